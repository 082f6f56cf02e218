/*
 * Finds the nodes that clips name and remembers how each driven property stood at rest. Bind gives
 * one slot per channel, in channel order, and clips that drive the same property of the same node
 * share a slot. Values are combined with the rest value, not with the current one, so repeated
 * frames do not add up.
 */
namespace PileClear.Engine.Animation;

/// <summary>The node properties that an animator has driven, each with the value that it had at rest.</summary>
internal sealed class Rig(Transform root)
{
    private readonly Dictionary<(string Node, NodeProperty Property), Slot> _slots = [];

    /// <summary>The slot of each of a clip's channels.</summary>
    public Slot[] Bind(AnimationClip clip) => [.. clip.Channels.Select(channel => SlotOf(clip, channel))];

    private Slot SlotOf(AnimationClip clip, AnimationClip.Channel channel)
    {
        if (!_slots.TryGetValue((channel.Node, channel.Property), out var slot))
        {
            var node = (channel.Node == AnimationClip.Self ? root : root.FindDeep(channel.Node))
                ?? throw new InvalidOperationException($"\"{clip.Name}\" finds no \"{channel.Node}\" in {root}");
            // Stored only once the node is found; later clips then reuse the node and its rest
            // value without another search.
            _slots[(channel.Node, channel.Property)] = slot = new Slot(node, channel.Property);
        }

        return slot;
    }

    internal sealed class Slot(Transform node, NodeProperty property)
    {
        private readonly float _rest = property.Read(node);
        private float? _shown;
        private float _blendFrom;

        /// <summary>
        /// Blends start from the value last written here, or from rest if there was none.
        /// </summary>
        public void BeginBlend() => _blendFrom = _shown ?? _rest;

        public void Show(float value, float weight) => Write(property.Combine(_rest, value), weight);

        public void ShowRest(float weight) => Write(_rest, weight);

        private void Write(float value, float weight)
        {
            // With a rest of 10, an added value of 6 and a blend from 10, a weight of 0.5 writes
            // 13.
            _shown = property.Keying == Keying.Switches ? value : float.Lerp(_blendFrom, value, weight);
            property.Write(node, _shown.Value);
        }
    }
}
