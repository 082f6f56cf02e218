/*
 * Runs the mailbox and the two pages that it leads to. MailPage asks the manager for the list and
 * builds its rows when OnMailListUpdate arrives, not when the request is made. A claim press opens
 * MailClaimPage with the mail and its dates, and the delete button opens MailDeletePage. Both act
 * through MailDataManager and then open the mailbox again, whose Prepare requests the list afresh.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Online.Client.RespData;

namespace PileClear.Game.Online.Mail;

/// <summary>The mailbox, opened from the settings, which it returns to.</summary>
public sealed class MailPage : GamePage<MailUI>
{
    private readonly List<MailItem> _itemList = [];
    /// <summary>
    /// True from Prepare to Clear. A list update outside that span is ignored, so no rows are built
    /// for a page that is not shown.
    /// </summary>
    private bool _isOnMainPage;

    public override void Init()
    {
        base.Init();
        View.DeleteAllBtn.AddListener(() =>
        {
            UIManager.Instance.OpenPage(UIType.MailDeleteUI);
            ClosePage();
        });
        View.CloseButtonBtn.AddListener(() =>
        {
            View.LoadingGo.SetActive(false);
            UIManager.Instance.OpenPage(UIType.Setting, false);
            ClosePage();
        });
    }

    public override void AddEvent()
    {
        base.AddEvent();
        // Named methods, not lambdas, because Remove must be given a delegate equal to the one
        // added. Keep the two lists in step, or a listener outlives its page.
        Messager.Add(MessageCmd.OnMailListUpdate, MailListUpdate);
        Messager.Add(MessageCmd.OnMailRequestError, RequestError);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Messager.Remove(MessageCmd.OnMailListUpdate, MailListUpdate);
        Messager.Remove(MessageCmd.OnMailRequestError, RequestError);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // Set before the request below; an answer that came at once would otherwise be dropped by
        // MailListUpdate.
        _isOnMainPage = true;
        View.EmptyGo.SetActive(false);
        View.DeleteAllGo.SetActive(false);
        View.TitleTextText.Text = Say(TextKey.Messages);
        View.DeleteAllTextText.Text = Say(TextKey.DeleteClaimed);
        View.LoadingGo.ShowLoading();
        MailDataManager.Instance.RequestMailList();
    }

    public override void Clear()
    {
        base.Clear();
        _isOnMainPage = false;
        DestroyRows();
    }

    private void MailListUpdate()
    {
        if (!_isOnMainPage)
        {
            return;
        }

        View.LoadingGo.SetActive(false);
        var list = MailDataManager.Instance.GetCurMailList();
        // Null and an empty list are treated alike: the empty notice is shown, the delete button
        // hidden and the old rows removed.
        if (list is not { Count: > 0 })
        {
            View.EmptyGo.Show("icon_mail", Say(TextKey.NoMail));
            View.DeleteAllGo.SetActive(false);
            DestroyRows();
            return;
        }

        View.EmptyGo.SetActive(false);
        View.DeleteAllGo.SetActive(true);
        // Rows are built anew on each update and not reused; without this the new ones would lie
        // on top of the old.
        DestroyRows();
        for (var i = 0; i < list.Count; i++)
        {
            var row = new MailItem();
            row.Transform.SetParent(View.ContentTrans);
            // Rows hang from the top with a margin of 10: row 0 sits at -10, row 1 at -210, row 2
            // at -410.
            row.Pivoted(Anchor.Top).Pinned(Anchor.Top, 0, -MailItem.Height * i - 10);
            row.BindData(list[i], OnClaimClick);
            _itemList.Add(row);
        }

        // Rows are placed by hand, so the scroll area is told its length: three rows need 3 * 200
        // + 20 = 620, with 10 spare at each end.
        View.MailScroll.VirtualLength = MailItem.Height * list.Count + 20;
    }

    private void RequestError()
    {
        View.LoadingGo.SetActive(false);
        View.EmptyGo.ShowError();
    }

    private void OnClaimClick(MailItem row)
    {
        // Taken from the row before the page closes, because Clear destroys the rows. The order of
        // the arguments must match what MailClaimPage.Prepare reads: the mail first, then the
        // start date.
        var (start, expire) = row.Dates;
        UIManager.Instance.OpenPage(UIType.MailClaimUI, row.MailData, start, expire);
        ClosePage();
    }

    private void DestroyRows()
    {
        // Destroys the row's owner, then empties the list, so that a later call does not destroy
        // the same rows again.
        _itemList.ForEach(static row => row.Owner.Destroy());
        _itemList.Clear();
    }
}

/// <summary>One mail with its gifts; continuing claims them.</summary>
public sealed class MailClaimPage : GamePage<MailClaimUI>
{
    private const float BoosterGiftScale = 0.57f;

    /// <summary>
    /// The 5 is only the starting capacity; a mail with more gifts makes the list grow.
    /// </summary>
    private readonly List<Widget> _itemList = new(5);

    /// <summary>
    /// Null when the page was opened without a mail as first argument; continuing then claims
    /// nothing and only returns to the mailbox.
    /// </summary>
    public MailDataBean? Bean { get; private set; }

    public override void Init()
    {
        base.Init();
        View.ContinueBtn.AddListener(() =>
        {
            if (Bean is not null)
            {
                // Claimed before the mailbox opens, so the list requested there is asked for after
                // the claim.
                MailDataManager.Instance.MailClaim(Bean);
            }

            UIManager.Instance.OpenPage(UIType.MailUI);
            ClosePage();
        });
        View.CloseButtonBtn.AddListener(() =>
        {
            UIManager.Instance.OpenPage(UIType.MailUI);
            ClosePage();
        });
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // Matched by position and type. Anything but a mail in first place leaves Bean null, which
        // gives empty title and content and no gifts; a second argument that is not text leaves
        // the date empty.
        Bean = args is [MailDataBean bean, ..] ? bean : null;
        var start = args is [_, string date, ..] ? date : "";
        View.ContentTxtText.Text = Bean?.Data.i18n_content?.en ?? "";
        View.TitleTextText.Text = Bean?.Data.i18n_title?.en ?? "";
        View.FromTextText.Text = $"{Say(TextKey.MailFrom)} {Bean?.Data.sender} {start}";
        View.ContinueTextText.Text = Say(TextKey.Claim);
        // A mail without gifts has null here and simply skips the loop.
        foreach (var gift in Bean?.Data.common_items ?? [])
        {
            var item = MailGiftItem(gift);
            item.Transform.SetParent(View.GiftBgTrans.Transform);
            // Remembered for Clear; otherwise the gifts of one mail would still be there when the
            // next is opened.
            _itemList.Add(item);
        }
    }

    public override void Clear()
    {
        base.Clear();
        _itemList.ForEach(static item => item.Owner.Destroy());
        _itemList.Clear();
    }

    /// <summary>
    /// A gift: its picture at the picture's own size and "X" and its count; a gift that this version does not know
    /// shows a parcel. A booster's picture is drawn smaller, on a booster's tile of the same room, as on the
    /// booster buttons of a level, so the counts stay in one line.
    /// </summary>
    private static Widget MailGiftItem(MailData gift)
    {
        // Null for an item this version does not know, in which case the parcel picture set below
        // stays.
        var config = UserWalletDataManager.Instance.GetConfig(gift.item_id);
        var image = Art("icon_gift");
        image.PreserveAspect = true;
        Widget picture = image;
        if (config is not null)
        {
            ResManager.LoadIconSprite(image, config.Icon);
            // Only after the sprite is loaded, since the native size is that of the picture now
            // shown.
            image.SetNativeSize();
            // Compares by the order of the enum, so a kind placed between Hint and Clock is drawn
            // as a booster too.
            if (config.Type is >= PropsType.Hint and <= PropsType.Clock)
            {
                // A picture of 200 by 200 is drawn at 114 by 114, while its tile keeps the full
                // 200 by 200.
                image.Transform.LocalScale = new Vector3(BoosterGiftScale, BoosterGiftScale, 1);
                picture = Card(image.Rect.Size.X, image.Rect.Size.Y, Tone.Event).With(image.At(0, 0));
            }
        }

        var text = Heading($"X{gift.count}", 46).Sized(180, 60);
        return Column(6, picture, text);
    }
}

/// <summary>Asks before deleting the mails whose gifts have been claimed.</summary>
public sealed class MailDeletePage : GamePage<MailDeleteUI>
{
    public override void Init()
    {
        base.Init();
        View.DeleteBtnBtn.AddListener(() =>
        {
            // Takes no list, so the choice of mails is the manager's. It runs before the mailbox
            // opens, whose request then follows the deletion.
            MailDataManager.Instance.MailDelete();
            UIManager.Instance.OpenPage(UIType.MailUI);
            ClosePage();
        });
        // Goes back the same way as deleting does, but leaves the mails untouched.
        View.CancelBtnBtn.AddListener(() =>
        {
            UIManager.Instance.OpenPage(UIType.MailUI);
            ClosePage();
        });
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        View.TitleTextText.Text = Say(TextKey.DeleteClaimed);
        View.ContentTextText.Text = Say(TextKey.DeleteClaimedQuestion);
        View.DeleteTextText.Text = Say(TextKey.Delete);
        View.CancelTextText.Text = Say(TextKey.Cancel);
    }
}
