/*
 * Follows the game from its splash to running play and checks when it saves and when a new day
 * begins. Each test launches a TestDevice and drives it in a callback, which waits for a state,
 * changes the coins or flags in StoreRoot.Inst and looks at the outcome. What was saved is judged
 * by the file through SavedCoins or by a second launch, never by the live store alone.
 */
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Days;
using PileClear.Game.Foundation.Launch;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Foundation.Splash;
using PileClear.Game.Foundation.Store;

namespace PileClear.Game.Tests.Foundation;

public sealed class LaunchTests
{
    [Fact]
    public void A_launch_goes_from_the_splash_to_a_running_game_and_closing_saves()
    {
        using var device = new TestDevice(options: new() { Language = "ar" });
        device.Launch(static game =>
        {
            var splashClosings = new List<bool>();
            // Records whether the splash still counts as showing when the message arrives. The
            // single true expected below also proves that the message came once.
            Messager.Add(MessageCmd.OnStartupDestroy, () => splashClosings.Add(StartupManager.IsShowing));
            game.UntilSeen("جارٍ التحميل.").UntilSeen("جارٍ التحميل...", seconds: 1.2f);

            game.Until(() => StartUp.Instance is null, 1);
            Assert.Equal([true], splashClosings);
            Assert.True(GameManager.Instance.HasInit && EnvDataManager.Instance.IsFirstSession);
            Assert.False(StartupManager.IsShowing || SoundManager.Instance.IsMute);
            // Nothing here asks for a save, so the second launch finds 41 only if closing wrote
            // it.
            StoreRoot.Inst.GameLife.UserCoin = 41;
        });

        device.Launch(static game =>
        {
            game.Started();
            Assert.Equal((41, false), (StoreRoot.Inst.GameLife.UserCoin, EnvDataManager.Instance.IsFirstSession));
        });
    }

    [Fact]
    public void The_splash_writes_each_loading_dot_in_over_its_half_second()
    {
        using var device = new TestDevice();
        var texts = device.Launch(static game =>
        {
            // Sampling has to begin with the animation, so this waits until the splash has a
            // running tween.
            game.Until(static () => StartUp.Instance is { } splash && Tween.AllOf(splash).Count > 0, what: "the dots");

            // Sampled a quarter and a half of a second into each step.
            return Enumerable.Range(0, 6)
                .Select(_ => game.Frames(15).Texts().Single(static text => text.StartsWith("Loading"))).ToArray();
        });

        // Each pair is one step of half a second: a quarter in, the new dot is not there yet, and
        // at the half it is.
        Assert.Equal(["Loading", "Loading.", "Loading.", "Loading..", "Loading..", "Loading..."], texts);
    }

    [Fact]
    public void Pausing_saves_except_during_the_set_up_and_just_after_the_save_for_an_advertisement()
    {
        using var device = new TestDevice(record: """{"GameLife":{"UserCoin":1}}""");
        device.Launch(static game =>
        {
            var savedWhenTold = new List<int>();
            // Reads the file as the message arrives, so the list shows whether the save came
            // before the message.
            Messager.Add<bool>(MessageCmd.OnApplicationPause, _ => savedWhenTold.Add(SavedCoins()));
            game.Until(() => GameManager.Instance != null);
            // The manager exists but its set-up is not finished, so the pause must leave the old 1
            // in the file and send no message.
            Assert.Equal(1, PauseWith(2));
            Assert.Empty(savedWhenTold);

            game.Started();
            Assert.Equal(3, PauseWith(3));
            // Leaving and returning each send the message, and the new amount is already on disk
            // the first time.
            Assert.Equal([3, 3], savedWhenTold);

            StoreRoot.Inst.GameLife.UserCoin = 4;
            // This message saves the 4 by itself. A pause 0.8 seconds later must not save again,
            // so 5 is not written, but after another 0.2 seconds a pause saves as usual.
            Messager.Dispatch(MessageCmd.OnBeforeInterOrVideoShow);
            game.Wait(0.8f);
            Assert.Equal(4, PauseWith(5));
            game.Wait(0.2f);
            Assert.Equal(6, PauseWith(6));

            int PauseWith(int coins)
            {
                StoreRoot.Inst.GameLife.UserCoin = coins;
                game.Minimise().Restore();
                return SavedCoins();
            }
        });
    }

    [Fact]
    public void Playing_past_midnight_begins_a_new_day_within_a_minute()
    {
        var options = new DriverOptions
        {
            Now = new DateTime(2027, 1, 5, 23, 59, 40),
            Settings = new Dictionary<string, string> { ["ab.inter_interval"] = "45" },
        };
        using var device = new TestDevice(finishedLevels: 1, options: options);
        device.Launch(static game =>
        {
            game.Started();
            Assert.Equal(45, AbManager.GetData().inter_interval);
            StoreRoot.Inst.GameLife.FreeReviveUsed = true;
            game.Wait(55);
            Assert.Equal((1, true), (StoreRoot.Inst.Common.PlayDays, StoreRoot.Inst.GameLife.FreeReviveUsed));
            game.Wait(6);
            Assert.Equal((2, false), (StoreRoot.Inst.Common.PlayDays, StoreRoot.Inst.GameLife.FreeReviveUsed));
        });
    }

    /// <summary>
    /// Decodes the file afresh each time, so coins that are only in memory do not show.
    /// </summary>
    private static int SavedCoins() =>
        StoreSerializer.Decode<StoreRoot>(StoreManager.OpenFile().Load()).GameLife.UserCoin;
}
