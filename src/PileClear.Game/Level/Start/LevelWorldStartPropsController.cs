using System.Collections;
using PileClear.Game.Level.Props;
using PileClear.Game.World.Levels;
using PileClear.Game.World.Spawning;
using PileClear.Game.World.Zone;

namespace PileClear.Game.Level.Start;

/// <summary>
/// Applies, between the spawn of a level and its clock, the visitor, the chosen boosters and the guides, one after
/// another. Each node costs a frame more than its own wait.
/// </summary>
public sealed class LevelWorldStartPropsController
{
    private readonly Component _host;
    private bool _flowRunningFlag;
    private Routine? _routine;
    private Flow? _flow;

    private LevelWorldStartPropsController(Component host) => _host = host;

    public bool IsRunning => _flowRunningFlag;

    /// <summary>A new flow on a new controller. Its routines run on the world zone unless another host is given.</summary>
    public static Flow CreateFlow(IBoosterPropsConsumer consumer, Component? host = null) =>
        new(new LevelWorldStartPropsController(host ?? WorldManager.Instance), consumer);

    public void StartFlow(Flow flow)
    {
        (_flowRunningFlag, _flow) = (true, flow);
        _routine = _host.StartRoutine(ProcessNode(flow));
    }

    public void OnNodeProcessEnd(Flow flow, bool toBeContinue)
    {
        if (_flowRunningFlag && toBeContinue && flow == _flow)
        {
            StartFlow(flow);
        }
    }

    /// <summary>Ends the flow where it is: a level that stops takes its pending boosters and guides with it.</summary>
    public void StopFlow()
    {
        _flowRunningFlag = false;
        _routine?.Stop();
        _routine = null;
        _flow?.Clear();
    }

    private IEnumerator ProcessNode(Flow flow)
    {
        yield return null;
        switch (flow.Pop())
        {
            case null:
                _flowRunningFlag = false;
                OnNodeProcessEnd(flow, false);
                yield break;
            case WaitSpawnCompleteNode wait:
                yield return Wait.While(() => wait.Spawn.IsSpawning);
                break;
            case { Callback: { } callback }:
                callback();
                break;
            case { Interval: > 0 and var seconds }:
                yield return Wait.Seconds(seconds);
                break;
            case { Prop: { } prop, Options: var options }:
                var ended = false;
                flow.Consumer.ConsumeBoosterProps(prop, () =>
                {
                    // An item that ends twice would skip the next one.
                    if (!ended)
                    {
                        ended = true;
                        OnNodeProcessEnd(flow, true);
                    }
                }, options);
                yield break;
        }

        OnNodeProcessEnd(flow, true);
    }

    /// <summary>The queue of one pre-level flow.</summary>
    public sealed class Flow
    {
        private readonly Queue<PropsNode> _queue = new();
        private readonly LevelWorldStartPropsController _controller;

        internal Flow(LevelWorldStartPropsController controller, IBoosterPropsConsumer consumer) =>
            (_controller, Consumer) = (controller, consumer);

        public IBoosterPropsConsumer Consumer { get; }

        public LevelWorldStartPropsController Controller => _controller;

        public int Count => _queue.Count;

        public Flow AppendProp(IBoosterProp prop, BoosterPropsOption? options) =>
            Append(new PropsNode { Prop = prop, Options = options });

        public Flow AppendCallback(Action callback) => Append(new PropsNode { Callback = callback });

        public Flow AppendInterval(float seconds) => Append(new PropsNode { Interval = seconds });

        /// <summary>Waits for the spawner only when it is spawning now.</summary>
        public Flow WaitSpawnComplete(Spawn spawn) => spawn.IsSpawning ? Append(new WaitSpawnCompleteNode(spawn)) : this;

        public Flow Start()
        {
            _controller.StartFlow(this);
            return this;
        }

        /// <summary>Stops the flow; nothing of it runs any more.</summary>
        public void Stop() => _controller.StopFlow();

        public PropsNode? Pop() => _queue.TryDequeue(out var node) ? node : null;

        internal void Clear() => _queue.Clear();

        private Flow Append(PropsNode node)
        {
            _queue.Enqueue(node);
            return this;
        }
    }
}
