/*
 * Drives the sound, pool, callback and pointer services on a bare stage, where time moves only
 * when a test calls Run. Each test sets up one service, queues its work, steps through frames and
 * compares a list of what was heard, loaded or called. The pool tests share the Entry class, which
 * counts how often the pool hands it a result. One of them also relies on real threads, so it
 * waits on the clock instead of on frames.
 */
using System.Collections.Concurrent;
using PileClear.Content.Sounds;
using PileClear.Engine.Input;
using PileClear.Engine.Resources;
using PileClear.Game.Foundation.Pointer;
using PileClear.Game.Foundation.Pools;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Routines;
using PileClear.Game.Foundation.Sound;

namespace PileClear.Game.Tests.Foundation;

public sealed class SceneServiceTests : BareStageTest
{
    // Some milliseconds of work a template, long enough for loads on a pool of threads to overlap.
    private const int LoadingSpins = 100_000;

    // A bound on waiting for work that takes milliseconds, so that a fault fails rather than hangs.
    private static readonly TimeSpan MakingPatience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Four requests are left out or delayed for different reasons. BtnClick comes before the
    /// set-up is complete and is dropped, and Hint comes after the switch is off. Close was asked
    /// for before the switch went off, so it still plays once its delay is over.
    /// </summary>
    [Fact]
    public void Sounds_wait_for_the_set_up_obey_the_switch_and_clamp_their_pitch()
    {
        LoadSave("{}");
        LoadTables();
        SoundLibrary.Register();
        var host = new SceneObject("Host").Spawn();
        SoundManager.Create(host, isHighDevice: false);
        var (sound, played) = (SoundManager.Instance, new List<(string, float)>());
        Stage.Current.Mixer.Played += (clip, pitch) => played.Add((clip.Name, pitch));

        sound.LoadConfig();
        sound.PlaySound(SoundIndex.BtnClick);
        sound.SetMute(false);
        PreloadSoundHandler.HandleGameStart();
        // Level 30 is far outside the usual pitch steps, and the expected 2.996 shows it being
        // held at a top value.
        sound.PlaySound(SoundIndex.MatchSuccess, 0, (PitchLevel)30);
        sound.PlaySound(SoundIndex.Close, delay: 0.5f);
        sound.SwitchSound(on: false, changeSetting: true);
        sound.PlaySound(SoundIndex.Hint);
        // After 0.4 seconds the 0.5 second delay is still running, so only MatchSuccess has
        // played; the next 0.2 seconds carry it past the end.
        Run(0.4f);
        Assert.Single(played);
        Run(0.2f);

        Assert.Equal([("MatchSuccess", 2.996f), ("Close", 0.943f)], played);
        Assert.False(StoreRoot.Inst.Settings.IsSoundOn);
    }

    [Fact]
    public void Templates_are_preloaded_one_at_a_time_past_missing_and_loaded_ones()
    {
        Assets.RegisterTemplate("Prefab/Toy", () => new SceneObject(""));
        // Three entries share one path but are separate objects, so each needs its own hand-over
        // even when the template is already known.
        Entry[] entries = [new("Prefab/Toy"), new("Prefab/Missing"), new("Prefab/Toy"), new("Prefab/Toy")];
        GameObjectPool.Setup();
        var pool = GameObjectPool.Instance;
        pool.PreloadAsync(entries[..2]);
        pool.PreloadAsync(entries[2..]);
        // Loading the third entry at once, while it also waits in the queue, checks that the queue
        // passes over it later: its count must stay at 1.
        pool.LoadImmediate(entries[2]);

        Run(0);
        Assert.Equal([1, 0, 1, 0], entries.Select(entry => entry.Loads));
        Run(0.1f);
        Assert.Equal([1, 1, 1, 1], entries.Select(entry => entry.Loads));
        // The missing template is still handed over, as null. Its entry therefore counts one load
        // but reports nothing loaded, and the queue moves on instead of stopping there.
        Assert.Equal([true, false, true, true], entries.Select(entry => entry.HasGameObjectLoaded()));
        Assert.False(pool.IsPreloading);
    }

    [Fact]
    public void Templates_are_made_ahead_on_another_thread_one_at_a_time_before_their_turn_to_be_taken()
    {
        string[] names = ["Duck", "Kite", "Bell", "Drum", "Boat", "Pear"];
        var (main, running, overlaps) = (Environment.CurrentManagedThreadId, 0, 0);
        var madeOn = new ConcurrentDictionary<string, int>();
        foreach (var name in names)
        {
            Assets.Register($"Prefab/{name}", () =>
            {
                // A result above 1 means another factory has entered and not yet left, which is an
                // overlap.
                if (Interlocked.Increment(ref running) > 1)
                {
                    Interlocked.Increment(ref overlaps);
                }

                Thread.SpinWait(LoadingSpins);
                Interlocked.Decrement(ref running);
                // The name is recorded last, after both counters are done with, so once all six
                // names are present the overlap count is final.
                madeOn[name] = Environment.CurrentManagedThreadId;
                return new Template(name, () => new SceneObject(name));
            });
        }

        Entry[] entries = [.. names.Select(static name => new Entry($"Prefab/{name}"))];
        GameObjectPool.Setup();
        var pool = GameObjectPool.Instance;
        pool.PreloadAsync(entries);

        // No frame runs, and still all of them are made.
        Assert.True(SpinWait.SpinUntil(() => madeOn.Count == names.Length, MakingPatience));
        Assert.Equal(0, overlaps);
        Assert.DoesNotContain(main, madeOn.Values);
        var taken = new List<string>();
        // Making and taking are separate: all six templates exist by now, yet each Run(0) hands
        // over just one more, in the order of the queue.
        for (var frame = 0; frame < names.Length; frame++)
        {
            Run(0);
            taken.Add(string.Concat(entries.Select(static entry => entry.Loads)));
        }

        Assert.Equal(["100000", "110000", "111000", "111100", "111110", "111111"], taken);
        Assert.False(pool.IsPreloading);
    }

    [Fact]
    public void A_callback_queued_by_a_queued_callback_waits_for_the_next_frame()
    {
        var proxy = new SceneObject("Proxy").Spawn().Add<CoroutineProxy>();
        var frames = new List<int>();
        proxy.InvokeInPlexaThread(null);
        // The inner callback joins the queue while the outer one is running. If the queue were
        // drained until empty, it would run in the same frame, and the two recorded frame numbers
        // could not differ.
        proxy.InvokeInPlexaThread(() => proxy.InvokeInPlexaThread(() => frames.Add(Time.FrameCount)));
        proxy.WaitForSeconds(0, () => frames.Add(Time.FrameCount));
        // A wait that is stopped before its first frame must not call back, or -1 would show up in
        // the list.
        proxy.WaitForSeconds(0, () => frames.Add(-1)).Stop();
        Run(0.1f);
        Assert.Equal([1, 2], frames);
    }

    [Theory]
    [InlineData(0.1f, "down up click")]
    [InlineData(0.5f, "down long up")]
    public void A_long_press_swallows_its_click(float held, string expected)
    {
        var widget = new Image();
        // The widget is put under a screen canvas so that a pointer at the middle of the screen
        // can reach it.
        widget.Rect.SetParent(Canvas.CreateScreen("Screen").Rect);
        var (listener, heard) = (widget.Owner.Add<InputListener>(), new List<string>());
        listener.OnDown += _ => heard.Add("down");
        listener.OnLongPress += _ => heard.Add("long");
        listener.OnUp += _ => heard.Add("up");
        listener.OnClick += _ => heard.Add("click");

        InputSystem.Current.PointerDown(Screen.Size / 2);
        Run(held);
        InputSystem.Current.PointerUp(Screen.Size / 2);
        // Running on after the release gives a late click time to arrive, so its absence after a
        // long press means something.
        Run(0.3f);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Counts each SetObj call, with a template or with null, so a test can tell an entry that was
    /// tried and failed from one that was never reached.
    /// </summary>
    private sealed class Entry(string path) : IPreloadEntry
    {
        private Template? _template;

        public string Path => path;

        public int Loads { get; private set; }

        public bool HasGameObjectLoaded() => _template != null;

        public void SetObj(Template? template) => (_template, Loads) = (template, Loads + 1);
    }
}
