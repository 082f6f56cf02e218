namespace PileClear.Game.Main.Page;

/// <summary>
/// Pages the main page's five swipe pages side by side: a swipe ends on a page, a tab tap or a call moves to one.
/// </summary>
public sealed class MainPageScrollView : Widget, IDragHandler
{
    public const float PAGE_MOVE_DURATION = 0.2f;

    // A mouse often stands still for the frame of its release; the swipe then counts its last movement before.
    private const float LastMovementWindow = 0.1f;

    private ScrollView _scrollRect = null!;
    private RectTransform[] _pageTransforms = [];
    private float _pageWidth;
    private float _pagePosDelta;
    private Tween? _moveTween;
    private Vector2 _lastMovement;
    private float _lastMovedAt = float.NegativeInfinity;

    public event Action<int>? OnPageChange;
    public event Action<int>? OnPageClick;

    public int PageIndex { get; private set; }

    public int PageCount => _pageTransforms.Length;

    public float NormalizedScrollPos
    {
        get => _scrollRect.NormalizedPosition;
        set => _scrollRect.NormalizedPosition = value;
    }

    /// <summary>Lays the pages out one screen wide each, side by side.</summary>
    public void Setup(ScrollView scrollRect, IReadOnlyList<RectTransform> pages)
    {
        (_scrollRect, _pageTransforms) = (scrollRect, [.. pages]);
        _pageWidth = scrollRect.Rect.Height * Screen.Width / Screen.Height;
        _pagePosDelta = 1f / (PageCount - 1);
        foreach (var (index, page) in _pageTransforms.Index())
        {
            (page.AnchorMin, page.AnchorMax, page.Pivot) = (Vector2.Zero, Vector2.UnitY, Vector2.Zero);
            page.SizeDelta = new Vector2(_pageWidth, 0);
            page.AnchoredPosition = new Vector2(index * _pageWidth, 0);
        }

        scrollRect.Content.SizeDelta = scrollRect.Content.SizeDelta with { X = _pageWidth * PageCount };
    }

    public void SetToPage(int index)
    {
        index = Clamp(index);
        _moveTween?.Kill();
        NormalizedScrollPos = GetPageScrollPos(index);
        Record(index);
    }

    public void MoveToPage(int index)
    {
        index = Clamp(index);
        PlayChangePageAnim(index);
        Record(index);
    }

    public void OnTabClick(int index)
    {
        index = Clamp(index);
        PlayChangePageAnim(index);
        PageIndex = index;
        OnPageClick?.Invoke(index);
    }

    public float GetPageScrollPos(int index) => index * _pagePosDelta;

    /// <summary>The page nearest the current position; exactly half way stays on the lower page.</summary>
    public int GetLocatedIndex()
    {
        var position = Math.Clamp(NormalizedScrollPos, 0, 1);
        var whole = (int)(position / _pagePosDelta);
        var rest = position - whole * _pagePosDelta;
        return whole + (rest > _pagePosDelta / 2 + 1e-6f ? 1 : 0);
    }

    /// <summary>The time a move takes from the current position: one page or more takes the whole duration.</summary>
    public float MoveDuration(int index) =>
        float.Lerp(0, PAGE_MOVE_DURATION, Math.Clamp(MathF.Abs(GetPageScrollPos(index) - NormalizedScrollPos) / _pagePosDelta, 0, 1));

    /// <summary>Where a drag that ends now goes, given the pointer's last movement.</summary>
    public int TargetAfterDrag(Vector2 lastMovement)
    {
        var target = GetLocatedIndex();
        if (MathF.Abs(lastMovement.X) > MathF.Abs(lastMovement.Y))
        {
            target += lastMovement.X > 0 ? -1 : 1;
        }

        return Clamp(target);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _moveTween?.Kill();
        (_lastMovement, _lastMovedAt) = (Vector2.Zero, float.NegativeInfinity);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.Delta != Vector2.Zero)
        {
            (_lastMovement, _lastMovedAt) = (pointer.Delta, Time.UnscaledNow);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var movement = pointer.Delta != Vector2.Zero ? pointer.Delta
            : Time.UnscaledNow - _lastMovedAt <= LastMovementWindow ? _lastMovement
            : Vector2.Zero;
        MoveToPage(TargetAfterDrag(movement));
    }

    private int Clamp(int index) => Math.Clamp(index, 0, PageCount - 1);

    private void Record(int index)
    {
        PageIndex = index;
        OnPageChange?.Invoke(index);
    }

    private void PlayChangePageAnim(int index)
    {
        _moveTween?.Kill();
        var (from, to) = (NormalizedScrollPos, GetPageScrollPos(index));
        _moveTween = Tween.Number(0, 1, MoveDuration(index), share => NormalizedScrollPos = float.Lerp(from, to, share))
            .Targeting(this);
    }
}
