namespace PileClear.Game.UI.Common;

/// <summary>A spinner on a light veil.</summary>
public sealed class LoadingUI : BaseUI
{
    public LoadingUI() => Build(
        new Image { Color = Color.Black.WithAlpha(0.55f) }.Stretched(),
        Loading = Group(0, 0, Spinner(260), Icon("icon_star", 110).Pulsing(0.12f)).Hidden());

    public Widget Loading { get; }

    protected override bool HasBackdrop => false;
}
