namespace PileClear.Game.UI.Common;

/// <summary>An empty page that the pointer passes through, whatever is put on it.</summary>
public sealed class EffectUI : BaseUI
{
    public EffectUI() => Group.BlocksRaycasts = false;
}
