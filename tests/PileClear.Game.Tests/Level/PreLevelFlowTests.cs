/*
 * Checks the flow that brings a visitor and the chosen boosters at the start of a level. A flow is
 * a queue of waits, intervals, props and callbacks, made by CreateFlow for a consumer that
 * receives the props and a host component. The first test only pops the nodes and compares their
 * order; the others start the flow and move time on with Run. The consumer here holds back each
 * prop's end action, so the test decides when an item is over.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Level.Props;
using PileClear.Game.Level.Roles;
using PileClear.Game.Level.Start;
using PileClear.Game.Level.State;
using PileClear.Game.Tests.Foundation;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.Tests.Level;

public sealed class PreLevelFlowTests : BareStageTest
{
    private readonly Host _host;
    private readonly Consumer _consumer = new();

    public PreLevelFlowTests() => _host = new SceneObject("host").Spawn().Add<Host>();

    /// <summary>
    /// The numbers in the expected text are intervals. They stand only between items, so a lone
    /// clock has none, while the bonus row puts two between magnet and clock.
    /// </summary>
    [Theory]
    [InlineData(LevelRole.Angel, true, true, LevelType.Normal, "Angel 1 Magnet 1 Clock")]
    [InlineData(LevelRole.Devil, true, true, LevelType.Bonus, "Devil 1 Magnet 1 1 Clock")]
    [InlineData(LevelRole.None, false, true, LevelType.Bonus, "Clock")]
    [InlineData(LevelRole.None, true, false, LevelType.Normal, "Magnet")]
    [InlineData(LevelRole.Angel, false, true, LevelType.Normal, "Angel 1 Clock")]
    [InlineData(LevelRole.None, false, false, LevelType.Normal, "")]
    public void The_visitor_and_the_chosen_boosters_come_a_second_apart(
        LevelRole role, bool magnet, bool clock, LevelType type, string nodes)
    {
        var flow = LevelWorldStartPropsController.CreateFlow(_consumer, _host);
        var options = new LevelStartOptions(20) { HasMagnet = magnet, HasClock = clock };
        LevelWorldUtils.AutoConstructBoosterFlow(flow, options, role, type);
        var seen = new List<string>();
        // Pop gives null once the queue is empty. The flow is never started, so no time has to
        // pass.
        while (flow.Pop() is { } node)
        {
            seen.Add(node switch
            {
                { Prop: RoleBooster visit } => $"{visit.Role}",
                { Prop: PropsTypeBooster booster } => $"{booster.PropsType}",
                _ => $"{node.Interval}",
            });
        }

        Assert.Equal(nodes, string.Join(' ', seen));
    }

    [Fact]
    public void The_flow_waits_for_the_spawn_and_each_item_to_end_and_a_stop_drops_the_rest()
    {
        var spawn = new SceneObject("spawn").Spawn().Add<Spawn>();
        spawn.IsSpawning = true;
        var reached = new List<string>();
        var flow = LevelWorldStartPropsController.CreateFlow(_consumer, _host).WaitSpawnComplete(spawn)
            .AppendInterval(0.5f).AppendProp(new RoleBooster(LevelRole.Angel), null)
            .AppendCallback(() => reached.Add("timer on")).AppendInterval(0.5f)
            .AppendProp(new GuideBoosterProp(), null).Start();

        // The intervals add up to 1, so after 2 only the unfinished spawn can be holding the flow
        // back.
        Run(2);
        Assert.Empty(_consumer.Given);
        spawn.IsSpawning = false;
        // This is enough for the first interval of 0.5. The angel is then given, and the flow
        // stands still until its end action is called.
        Run(0.6f);
        Assert.Single(_consumer.Given);

        // The visit ends twice, as a careless receiver might; the flow goes on once.
        _consumer.EndLast();
        _consumer.EndLast();
        // Long enough to reach the callback but not to finish the next 0.5, so the stop falls in
        // the middle of an interval.
        Run(0.1f);
        Assert.Equal(["timer on"], reached);
        flow.Stop();
        // The rest of the interval would be over long before 2, so a single prop given means the
        // guide was dropped.
        Run(2);
        Assert.Single(_consumer.Given);
        Assert.False(flow.Controller.IsRunning);
    }

    [Fact]
    public void A_flow_built_after_the_spawn_has_no_wait_for_it()
    {
        var spawn = new SceneObject("spawn").Spawn().Add<Spawn>();
        var flow = LevelWorldStartPropsController.CreateFlow(_consumer, _host).WaitSpawnComplete(spawn);
        // The new spawn is not spawning, so no wait is added; this is decided while the flow is
        // built, not when it runs.
        Assert.Equal(0, flow.Count);
        // An empty flow may be started, and it ends by itself.
        flow.Start();
        Run(0.1f);
        Assert.False(flow.Controller.IsRunning);
    }

    private sealed class Host : Component;

    private sealed class Consumer : IBoosterPropsConsumer
    {
        private readonly List<Action> _ends = [];

        public List<IBoosterProp> Given { get; } = [];

        /// <summary>
        /// Keeps the end action without calling it; a flow that went on by itself would show up as
        /// a further entry in Given.
        /// </summary>
        public void ConsumeBoosterProps(IBoosterProp prop, Action consumeEndAction, BoosterPropsOption? options)
        {
            Given.Add(prop);
            _ends.Add(consumeEndAction);
        }

        /// <summary>
        /// Needs at least one prop to have been given, or the index throws.
        /// </summary>
        public void EndLast() => _ends[^1]();
    }
}
