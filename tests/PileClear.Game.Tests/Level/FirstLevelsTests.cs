/*
 * Plays levels 1 to 13 in one launched game and checks at which level each new feature first shows
 * up. The callback given to Launch gathers plain values from the running game, and the assertions
 * look at them after it returns. Two message handlers feed the lists while the loop starts, solves
 * and leaves each level in turn.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Boosters;
using PileClear.Game.Level.Pass;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Tests.Level;

[PlaysLong]
public sealed class FirstLevelsTests
{
    [Fact]
    public void The_first_thirteen_levels_bring_combos_the_four_boosters_an_angel_a_devil_and_story_drops()
    {
        using var device = new TestDevice();
        var (angels, devils, drops, finished, seen) = device.Launch(static game =>
        {
            var drops = new List<int>();
            var seen = new List<(int Level, int MaxCombo, bool Hint, bool Freeze, bool Magnet, bool Clock)>();
            var maxCombo = 0;
            game.Started();
            // The level being played is not finished yet when the drop is reported, hence the + 1.
            // Several drops in one level add its number again, which Distinct removes later.
            Messager.Add(MessageCmd.OnDropExtraItems, () => drops.Add(StoreRoot.Inst.GameLife.LastFinishedLevel + 1));
            Messager.Add<LevelPassState>(MessageCmd.OnLevelSuccess, state => maxCombo = state.MaxCombo);
            for (var level = 1; level <= 13; level++)
            {
                game.Play().Wait(2);
                var bar = WorldManager.Instance.ComboBarView;
                var props = PropsDataManager.Instance;
                // Read before Solve, so that the flags belong to this level and not to what its
                // win may unlock.
                var (hint, freeze, magnet, clock) = (bar.HintItem.IsUnlocked, bar.FreezeItem.IsUnlocked,
                    props.HasPropUnlockAnimPlayed(PropsType.Magnet), props.HasPropUnlockAnimPlayed(PropsType.Clock));
                game.Solve().Home();
                seen.Add((level, maxCombo, hint, freeze, magnet, clock));
            }

            var life = StoreRoot.Inst.GameLife;
            return (life.EnterAngelCount, life.EnterDevilCount, drops.Distinct().ToList(), life.LastFinishedLevel, seen);
        });

        Assert.Equal((1, 1, 13), (angels, devils, finished));
        Assert.Equal([8, 12, 13], drops);

        // The first level of each: a combo beyond one match, then the hint and the freeze in the arena, and the magnet
        // and the clock unlocked on the booster choice before the level.
        Assert.Equal(3, seen.First(static level => level.MaxCombo > 1).Level);
        // These four levels are the unlock levels that ItemFactsTests expects: 4, 7, 10 and 13.
        Assert.Equal(4, seen.First(static level => level.Hint).Level);
        Assert.Equal(7, seen.First(static level => level.Freeze).Level);
        Assert.Equal(10, seen.First(static level => level.Magnet).Level);
        Assert.Equal(13, seen.First(static level => level.Clock).Level);
    }
}
