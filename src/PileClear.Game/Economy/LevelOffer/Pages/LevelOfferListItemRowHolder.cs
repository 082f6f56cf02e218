using PileClear.Game.UI.Effects;

namespace PileClear.Game.Economy.LevelOffer.Pages;

/// <summary>One step of the chain in the list: its goods, and a button, a lock or a check mark.</summary>
public sealed class LevelOfferListItemRowHolder : Widget
{
    public const float Height = 250;

    private const int EffectOrder = 3100;
    private const float EffectScale = 0.8f;

    public LevelOfferListItemRowHolder()
    {
        var bg = Plate(SOfferBgController.DefaultColorA, 40).Stretched(10, 8, 10, 8);
        BgController = new SOfferBgController(bg);
        ContentController = new SOfferContentController();
        Button = TextButton(Tone.Go, width: 250, height: 130);
        ButtonLock = Icon("icon_lock", 80).Pinned(Anchor.Left, 10, 0).Directed();
        Check = Icon("icon_check", 150);
        Root = Layer(bg, Plate(Color.White.WithAlpha(0.35f), 30).Stretched(24, 22, 310, 22).Directed(),
            ContentController.Pinned(Anchor.Left, 330, 0).Directed(),
            Group(260, 150, Button.With(ButtonLock), Check).Pinned(Anchor.Right, -150, 0).Directed());
        this.Sized(ContentWidth + 180, Height).With(Root);
    }

    public Widget Root { get; }
    public SOfferBgController BgController { get; }
    public SOfferContentController ContentController { get; }
    public ToneButton Button { get; }
    public Label ButtonText => Button.Label;
    public Image ButtonLock { get; }
    public Image Check { get; }
    public Sequence? AnimSeq { get; set; }

    /// <summary>The button gives way to the check mark, and the row shrinks away.</summary>
    public void AnimButtonToCheck(Action? cb1, Action? cb2)
    {
        Check.SetActive(true);
        Check.Transform.LocalScale = Vector3.Zero;
        AnimSeq = new Sequence(Root.Transform)
            .Append(Button.Transform.ScaleTo(0, 0.25f))
            .Call(PlayEffect)
            .Call(cb1)
            .Append(Check.Transform.ScaleTo(1, 0.25f).Eased(Ease.OutBack))
            .Interval(0.2f)
            .Append(Root.Transform.ScaleTo(0, 0.5f))
            .Call(cb2);
    }

    /// <summary>A sparkle where the check mark appears.</summary>
    public void PlayEffect() => EffectManager.Instance.ShowEffect(new EffectInfo(EffectType.CommonUIFeedBack)
    {
        OriginPos = Check.Transform.Position,
        SoringOrder = EffectOrder,
        EffectInitCallBack = effect => effect.Transform.LocalScale = new Vector3(EffectScale),
    });

    /// <summary>Before the row is used again: its sequence ends and its scales are whole.</summary>
    public void Recycle()
    {
        AnimSeq?.Kill();
        AnimSeq = null;
        Root.Transform.LocalScale = Button.Transform.LocalScale = Check.Transform.LocalScale = Vector3.One;
    }
}
