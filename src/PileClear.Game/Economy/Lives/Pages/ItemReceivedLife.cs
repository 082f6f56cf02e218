/*
 * Draws one gift row and passes a press of its button to whoever bound it. BindData stores the
 * gift and the callback, then RefreshUI writes the texts. Clear cuts the callback, after which a
 * press does nothing.
 */
using PileClear.Game.Online.Lives;

namespace PileClear.Game.Economy.Lives.Pages;

/// <summary>One life sent by a team mate, with its button to take it.</summary>
public sealed class ItemReceivedLife : Widget
{
    private Action<ItemReceivedLife>? _getAction;

    public ItemReceivedLife()
    {
        Icon = Theme.Icon("icon_heart", 110);
        PlayerNameText = Heading(size: 44).Literal().Leading();
        LabelText = Note().Leading();
        GetButton = TextButton(Tone.Go, Say("40"), width: 180, height: 110);
        this.Sized(ContentWidth - 20, FreeLivesUI.RowHeight - 10).With(
            Card(0, 0).Stretched(4),
            Icon.Pinned(Anchor.Left, 70, 0).Directed(),
            Column(0, PlayerNameText.Sized(340, 60), LabelText.Sized(340, 46)).Pivoted(Anchor.Left).Pinned(Anchor.Left, 140, 0).Directed(),
            GetButton.Pinned(Anchor.Right, -110, 4).Directed());
        // Attached once, and reads the field at the press, so a row bound again calls its newest
        // callback without listeners piling up.
        GetButton.AddListener(() => _getAction?.Invoke(this));
    }

    /// <summary>
    /// Starts as a blank record, so RefreshUI can run before the first BindData.
    /// </summary>
    public ReceivedLifeData Data { get; private set; } = new();
    public Image Icon { get; }
    public Label PlayerNameText { get; }
    public Label LabelText { get; }
    public ToneButton GetButton { get; }

    public void BindData(ReceivedLifeData data, Action<ItemReceivedLife> callback)
    {
        (Data, _getAction) = (data, callback);
        RefreshUI();
    }

    public void RefreshUI()
    {
        PlayerNameText.Text = Data.name;
        LabelText.Text = Say("202");
    }

    public void Clear() => _getAction = null;
}
