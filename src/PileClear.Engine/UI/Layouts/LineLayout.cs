namespace PileClear.Engine.UI;

/// <summary>
/// How a row or a column sizes its members in one direction. A <see cref="LayoutElement"/> overrides it.
/// </summary>
public enum ChildSizing
{
    /// <summary>Each keeps the size that it has.</summary>
    Own,

    /// <summary>Each gets what its label, image or group prefers.</summary>
    Preferred,

    /// <summary>As preferred, and then they grow to fill the group.</summary>
    Fill,
}

/// <summary>Lines its children up side by side.</summary>
public class RowLayout() : LineLayout(Axis.Horizontal);

/// <summary>Lines its children up from the top down.</summary>
public class ColumnLayout() : LineLayout(Axis.Vertical);

/// <summary>What rows and columns share.</summary>
public abstract class LineLayout(Axis direction) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }
    public ChildSizing ChildWidth { get; set => Change(ref field, value); }
    public ChildSizing ChildHeight { get; set => Change(ref field, value); }

    /// <summary>Whether the last child comes first.</summary>
    public bool Reversed { get; set => Change(ref field, value); }

    internal override void Arrange(Axis axis)
    {
        if (axis == direction)
        {
            LineUp();
            return;
        }

        foreach (var member in Members)
        {
            var (min, preferred, flexible) = Wish(member, axis);
            var length = MathF.Max(min, flexible > 0 ? Room(axis) : MathF.Min(preferred, Room(axis)));
            Place(member, axis, StartOf(axis, length), length);
        }
    }

    private protected override LayoutSize MeasureMembers(Axis axis)
    {
        var gaps = axis == direction ? Spacing * Math.Max(Members.Length - 1, 0) : 0;
        var total = new LayoutSize(gaps, gaps, 0);
        foreach (var member in Members)
        {
            var wish = Wish(member, axis);
            total = axis == direction
                ? new LayoutSize(total.Min + wish.Min, total.Preferred + wish.Preferred, total.Flexible + wish.Flexible)
                : total.Max(wish);
        }

        return total;
    }

    private void LineUp()
    {
        var total = MeasureMembers(direction);
        var spare = Room(direction) - total.Preferred;
        var growth = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        var slack = total.Preferred - total.Min;
        var squeeze = spare < 0 && slack > 0 ? MathF.Min(-spare / slack, 1) : 0;
        var start = StartOf(direction, float.Lerp(total.Preferred, total.Min, squeeze) + growth * total.Flexible);
        for (var i = 0; i < Members.Length; i++)
        {
            var member = Members[Reversed ? ^(i + 1) : i];
            var (min, preferred, flexible) = Wish(member, direction);
            var length = preferred + (min - preferred) * squeeze + growth * flexible;
            Place(member, direction, start, length);
            start += length + Spacing;
        }
    }

    private LayoutSize Wish(RectTransform member, Axis axis)
    {
        var sizing = axis == Axis.Horizontal ? ChildWidth : ChildHeight;
        if (sizing != ChildSizing.Own)
        {
            var wish = Layout.Measure(member, axis);
            return sizing == ChildSizing.Fill && Layout.Overrides(member, axis).Flexible < 0
                ? wish with { Flexible = 1 }
                : wish;
        }

        // A node that is given its size must not ask for that size again, or it could only ever grow.
        var overrides = Layout.Overrides(member, axis);
        var own = MathF.Max(member.Size.Along(axis), overrides.Min);
        return overrides is { Preferred: < 0, Flexible: <= 0 } ? new LayoutSize(own, own, 0) : overrides.Settled();
    }
}
