namespace PileClear.Engine.Text;

/// <summary>
/// Labels that are drawn at one size, such as those of buttons side by side: each fits on its own, and all take the
/// smallest of those sizes. A label that is switched off or empty has no say.
/// </summary>
public sealed class SizeGroup
{
    private readonly List<Label> _members = [];

    public SizeGroup(params IEnumerable<Label> labels)
    {
        foreach (var label in labels)
        {
            label.SizeGroup?._members.Remove(label);
            label.SizeGroup = this;
            _members.Add(label);
        }
    }

    /// <summary>The size that the members share, or none while none of them is drawn.</summary>
    internal float? Size
    {
        get
        {
            float? smallest = null;
            foreach (var label in _members)
            {
                if (label.IsRunning && label.Text != "" && label.OwnFit.Setting.FontSize is var size
                    && (smallest is null || size < smallest))
                {
                    smallest = size;
                }
            }

            return smallest;
        }
    }
}
