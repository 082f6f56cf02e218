using PileClear.Game.UI.Layouts;

namespace PileClear.Game.UI.Pages;

/// <summary>
/// The view of a page. A subclass builds its tree in its constructor and keeps the nodes that its page needs in
/// properties, after which those nodes are named.
/// </summary>
public abstract class BaseUI : Widget, IRTL
{
    public const float BackdropAlpha = 0.9f;

    protected BaseUI()
    {
        Rect.Size = Screen.Size;
        Canvas = Owner.Add<Canvas>();
        Raycaster = Owner.Add<Raycaster>();
        Group = Owner.Add<CanvasGroup>();
        Content = RectTransform.Create(nameof(Content), Transform);
        Content.Stretch();
    }

    public Canvas Canvas { get; }
    public Raycaster Raycaster { get; }
    public CanvasGroup Group { get; }

    /// <summary>The parent of what is on the page; it fills the screen.</summary>
    public RectTransform Content { get; }

    /// <summary>What the page's way in and out moves; with none, they take no time.</summary>
    public virtual RectTransform? MovingContent => Content;

    /// <summary>The backdrop that dims and shields all below the page.</summary>
    public Image? BlackImage { get; private set; }

    protected virtual bool HasBackdrop => true;

    /// <summary>Applies this class's rows of a direction's layout file to the nodes that they name.</summary>
    public virtual void OnRTLChanged(bool isRTL)
    {
        foreach (var row in RTLManager.GetConfig(isRTL, GetType().Name))
        {
            if (Transform.FindDeep(row.Id) is RectTransform node)
            {
                row.DecodeUI(node);
            }
        }
    }

    /// <summary>Puts nodes on the page, later ones on top.</summary>
    protected void Build(params IEnumerable<Component?> content)
    {
        if (HasBackdrop)
        {
            BlackImage ??= Owner.Add(new Image { Color = Color.Black.WithAlpha(BackdropAlpha) });
        }

        foreach (var node in content)
        {
            node?.Transform.SetParent(Content);
        }

        this.NameNodes();
    }

    // Again, for the properties that the constructor set after building.
    protected override void OnCreated() => this.NameNodes();
}
