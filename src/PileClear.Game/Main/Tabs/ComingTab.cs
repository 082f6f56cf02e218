using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Main.Tabs;

/// <summary>
/// What a tab shows until its feature is built: its emblem in a sunlit window and a line under it. Before the
/// feature's level it tells how far there is to go.
/// </summary>
public sealed class ComingTab : Widget
{
    private readonly Label _line;
    private readonly int _unlockLevel;
    private readonly string _lockedKey;
    private readonly string _openKey;

    public ComingTab(string emblem, Tone tone, int unlockLevel, string openKey)
    {
        (_unlockLevel, _lockedKey, _openKey) = (unlockLevel, TextKey.FinishMoreLevels, openKey);
        _line = Body(lines: 3).Tinted(Palette.PanelText).Sized(ContentWidth, 170);
        var card = Frame(DialogWidth, 720, tone).With(
            Showcase(tone, 380, Icon(emblem, 280).Bobbing(10)).Pinned(Anchor.Top, 0, -70),
            _line.Pinned(Anchor.Bottom, 0, 190));
        this.Stretched().With(card.At(0, -40));
    }

    /// <summary>Brings the line up to date with the player's progress.</summary>
    public void Refresh() =>
        _line.Text = Say(StoreRoot.Inst.GameLife.LastFinishedLevel >= _unlockLevel ? _openKey : _lockedKey);
}
