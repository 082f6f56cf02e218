namespace PileClear.Game.UI.Common;

/// <summary>A spinner on a light veil.</summary>
public sealed class LoadingUI : BaseUI
{
    public LoadingUI() => Build(
        new Image { Color = Color.Black.WithAlpha(0.55f) }.Stretched(),
        Loading = Theme.Icon("icon_star", 160).Spinning(seconds: 1.2f).Hidden());

    public Widget Loading { get; }

    protected override bool HasBackdrop => false;
}
