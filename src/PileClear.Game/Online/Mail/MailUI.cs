/*
 * Builds the widget trees of three mail dialogs: the mailbox list, one mail with its gifts, and
 * the question before deleting. Each constructor lays out its dialog in one nested expression and
 * stores the parts in get-only properties as it goes. Button texts start empty or unset and no
 * click handler is attached here, so the page that owns a view has to fill the texts and add the
 * listeners through those properties.
 */
namespace PileClear.Game.Online.Mail;

/// <summary>The mailbox: the player's mails, claimable ones first.</summary>
public sealed class MailUI : BaseUI
{
    public MailUI()
    {
        DeleteAllBtn = TextButton(Tone.Danger, "", 420, 130, icon: "glyph_trash").Named("DeleteClaimed");
        DeleteAllTextText = DeleteAllBtn.Label;
        // The same button under a second name, typed as a plain widget, so hiding one hides the
        // other.
        DeleteAllGo = DeleteAllBtn;
        MailScroll = new ScrollView().Sized(ContentWidth + 100, 1000).Named("MailList");
        ContentTrans = MailScroll.Content;
        EmptyGo = new ListNotice(onPanel: true);
        LoadingGo = new ListNotice(onPanel: true);
        LoadingGo.ShowLoading();
        // The title and close button get their properties while the arguments are evaluated. The
        // scroll view and both notices must exist before this call, and the notices share the
        // list's place at (0, 0), so whoever fills the list has to switch them.
        Build(Dialog(TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            Group(ContentWidth + 100, 1020, Inset(ContentWidth + 120, 1020).Stretched(), MailScroll.At(0, 0), EmptyGo.At(0, 0),
                LoadingGo.At(0, 0)),
            DeleteAllGo));
    }

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public Widget DeleteAllGo { get; }
    public ToneButton DeleteAllBtn { get; }
    public Label DeleteAllTextText { get; }
    public ScrollView MailScroll { get; }
    public RectTransform ContentTrans { get; }
    public ListNotice EmptyGo { get; }
    public Label EmptyText => EmptyGo.Message;
    public ListNotice LoadingGo { get; }
}

/// <summary>One mail: its gifts and the button that claims them.</summary>
public sealed class MailClaimUI : BaseUI
{
    public MailClaimUI()
    {
        GiftBgTrans = Row(24).Named("MailGifts");
        ContinueBtn = TextButton(Tone.Go, "", 460, 150).Named("ClaimMail");
        ContinueTextText = ContinueBtn.Label;
        Build(Dialog(Tone.Reward, TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            FromTextText = Note().Said(),
            ContentTxtText = Body(lines: 5).Said(),
            Inset(ContentWidth, 260).With(GiftBgTrans.At(0, 0)),
            ContinueBtn));
        // The title is assigned inside the Build expression, so it can be marked as literal text
        // only afterwards. Sender and body get the same treatment in place, which keeps markup in
        // a mail from being interpreted.
        TitleTextText.Said();
    }

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public Label FromTextText { get; }
    public Label ContentTxtText { get; }
    public Widget GiftBgTrans { get; }
    public ToneButton ContinueBtn { get; }
    public Label ContinueTextText { get; }
}

/// <summary>Asks whether to delete every mail whose gift has been claimed.</summary>
public sealed class MailDeleteUI : BaseUI
{
    /// <summary>
    /// Two answers and the gap between them fill the content width exactly: 2 * AnswerWidth + Gap =
    /// ContentWidth.
    /// </summary>
    private const float AnswerWidth = (ContentWidth - Gap) / 2;

    /// <summary>
    /// The null stands where the other two dialogs pass a close button, so this one offers just
    /// cancel and delete.
    /// </summary>
    public MailDeleteUI() => Build(Dialog(Tone.Danger, TitleTextText = Title(), null,
        Icon("glyph_trash", 180).Tinted(Palette.PanelText),
        ContentTextText = Body(lines: 3),
        Row(CancelBtnBtn = TextButton(Tone.Neutral, width: AnswerWidth).Named("CancelDelete"),
            DeleteBtnBtn = TextButton(Tone.Danger, width: AnswerWidth).Named("ConfirmDelete")).OneTextSize()));

    public Label TitleTextText { get; }
    public Label ContentTextText { get; }
    public ToneButton DeleteBtnBtn { get; }
    public Label DeleteTextText => DeleteBtnBtn.Label;
    public ToneButton CancelBtnBtn { get; }
    public Label CancelTextText => CancelBtnBtn.Label;
}
