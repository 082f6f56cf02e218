/*
 * Keeps the member list and the measured sizes that rows and columns build on. Layout calls
 * CollectMembers, measures the members, then calls Remeasure, and only then Arrange, one axis at a
 * time. Subclasses supply the sums and the arrangement, and hand each member's start and length to
 * Place.
 */
using System.Runtime.InteropServices;

namespace PileClear.Engine.UI;

/// <summary>Places its node's active children, from the top-left.</summary>
public abstract class LayoutGroup : LayoutDriver, ILayoutElement
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<RectTransform> _members = [];
    private readonly LayoutSize[] _measured = new LayoutSize[2];

    public Insets Padding { get; set => Change(ref field, value); }
    public TextAnchor Alignment { get; set => Change(ref field, value); } = TextAnchor.MiddleCenter;

    /// <summary>Mirrors the whole arrangement, with its padding and alignment.</summary>
    public bool RightToLeft { get; set => Change(ref field, value); }

    /// <summary>
    /// A view into the list's own storage, so take it afresh after CollectMembers has run.
    /// </summary>
    internal ReadOnlySpan<RectTransform> Members => CollectionsMarshal.AsSpan(_members);

    /// <summary>
    /// Answers from the last Remeasure and computes nothing, so an outer group gets current numbers
    /// only once this one has been remeasured.
    /// </summary>
    public LayoutSize Measure(Axis axis) => _measured[(int)axis];

    internal void CollectMembers()
    {
        _members.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Layout.IsMember(Transform.Child(i)))
            {
                _members.Add((RectTransform)Transform.Child(i));
            }
        }
    }

    internal void Remeasure(Axis axis)
    {
        var (min, preferred, flexible) = MeasureMembers(axis);
        // Padding takes up room but is no weight, so the flexible share goes without it.
        _measured[(int)axis] = new LayoutSize(min + Padding.Along(axis), preferred + Padding.Along(axis), flexible);
    }

    internal abstract void Arrange(Axis axis);

    private protected abstract LayoutSize MeasureMembers(Axis axis);

    private protected float Room(Axis axis) => Rect.Size.Along(axis) - Padding.Along(axis);

    /// <summary>Where content of some length starts, measured from the left or the top edge.</summary>
    private protected float StartOf(Axis axis, float length) => axis == Axis.Horizontal
        ? Padding.Left + (Room(axis) - length) * ((int)Alignment % 3) / 2
        : Padding.Top + (Room(axis) - length) * ((int)Alignment / 3) / 2;

    private protected void Place(RectTransform member, Axis axis, float start, float length)
    {
        var pivot = member.Pivot.Along(axis);
        // Y runs up from the top edge, so starts count as negative: start 10, length 40 and pivot
        // 0.5 give -30. Mirrored in a width of 300, the same numbers give 250 + 20 = 270 across.
        var position = axis == Axis.Vertical ? -start - length * (1 - pivot)
            : (RightToLeft ? Rect.Width - start - length : start) + length * pivot;
        member.AnchorMin = member.AnchorMin.With(axis, TopLeft.Along(axis));
        member.AnchorMax = member.AnchorMax.With(axis, TopLeft.Along(axis));
        // With both anchors on one point their span is zero, which makes this the real length.
        member.SizeDelta = member.SizeDelta.With(axis, length);
        member.AnchoredPosition = member.AnchoredPosition.With(axis, position);
    }
}
