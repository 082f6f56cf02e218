/*
 * Builds the editor's nodes and exposes them for ChangeAvatarPage, which fills in the title and
 * confirm texts and attaches the listeners.
 */
namespace PileClear.Game.Main.Avatar;

/// <summary>The avatar editor: the chosen picture and the nickname above a grid of the six pictures.</summary>
public sealed class ChangeAvatarUI : BaseUI
{
    /// <summary>
    /// Must not exceed the number of names in AvatarManager, as the page looks up one name for each
    /// item.
    /// </summary>
    public const int Count = 6;

    public ChangeAvatarUI()
    {
        AvatarImage = Art("av_1").Sized(210);
        AvatarBtn = Hotspot(230, 230, Disc(Color.White, 230), AvatarImage);
        NickNameInputField = TextField(Say(TextKey.NicknameHint), limit: 16, width: 600);
        // The page finds the items by these names, counted from 1, so a change here must be made
        // in its Init as well.
        AvatarItems = [.. Enumerable.Range(1, Count).Select(i => new AvatarItem().Named($"AvatarItem_{i}"))];
        // Six cells in three columns make two rows: 2 x 200 plus a gap of 40 is 440, within the
        // height of 500.
        AvatarSelectArea = Inset(ContentWidth, 500).With(new GridLayout
        {
            CellSize = new Vector2(200, 200),
            Spacing = new Vector2(40, 40),
            Columns = 3,
        }.Stretched(20).With(AvatarItems)).Named(nameof(AvatarSelectArea));
        ConfirmButton = TextButton(Tone.Go);
        ConfirmText = ConfirmButton.Label;
        Build(Dialog(TitleText = Title(), CloseButton = CloseButton(),
            AvatarBtn,
            Row(16, Icon("glyph_edit", 64).Tinted(Palette.PanelText), NickNameInputField),
            Heading(Say(TextKey.ChooseAvatar)).Tinted(Palette.PanelText),
            AvatarSelectArea,
            ConfirmButton));
    }

    public Label TitleText { get; }
    public Button CloseButton { get; }
    public Button AvatarBtn { get; }
    public Image AvatarImage { get; }
    public InputField NickNameInputField { get; }
    public Widget AvatarSelectArea { get; }
    public IReadOnlyList<AvatarItem> AvatarItems { get; }
    public ToneButton ConfirmButton { get; }
    public Label ConfirmText { get; }
}
