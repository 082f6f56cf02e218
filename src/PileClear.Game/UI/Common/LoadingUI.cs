namespace PileClear.Game.UI.Common;

/// <summary>A spinner on a dark disc, over a light veil, so that it reads on any page.</summary>
public sealed class LoadingUI : BaseUI
{
    public LoadingUI() => Build(
        new Image { Color = Color.Black.WithAlpha(0.55f) }.Stretched(),
        Loading = Group(0, 0,
            Disc(Palette.Well.WithAlpha(0.8f), 340),
            Spinner(260),
            Icon("icon_star", 110).Pulsing(0.12f)).Hidden());

    public Widget Loading { get; }

    protected override bool HasBackdrop => false;
}
