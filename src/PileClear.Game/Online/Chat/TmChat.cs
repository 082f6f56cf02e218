/*
 * Builds the chat page once and refills it at each opening. Prepare loads the rows from
 * TeamChatListDataManager's history, asks for the team info and starts the chat poll; Clear
 * empties the list and stops what is still running. Poll results arrive as two Messager events: a
 * refresh rebuilds the rows from the history, an append merges new entries and takes out removed
 * ones. Presses for lives, help and bonuses disable their button and open LoadingPage, and the
 * answer's callback undoes both before it looks at the outcome.
 */
using System.Collections;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Dates;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Toasts;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Lives;
using PileClear.Game.Online.Polling;
using PileClear.Game.Online.Teams;
using PileClear.Game.Online.TeamUI;
using PileClear.Game.UI.Common;
using PileClear.Game.UI.Effects.Flights;
using PileClear.Game.UI.Keyboard;

namespace PileClear.Game.Online.Chat;

/// <summary>
/// The team chat: the team's head, the history of texts, requests for lives and bonuses, a button to write, and
/// the request for lives with its cooldown. It shows the chat data and turns presses into its requests.
/// </summary>
public sealed class TmChat : TeamChildPage
{
    private const float KeyboardDebounce = 0.2f;
    private const int FlightOrder = 3002;
    /// <summary>
    /// Used as the team size while no team info has arrived.
    /// </summary>
    private const int DefaultMemberCount = 50;

    private readonly Image _teamIconImage;
    private readonly Label _teamNameText;
    private readonly Label _onlineText;
    private readonly ScrollView _chatScrollRect;
    private readonly RecyclingList<MessageBean, ChatRow> _items;
    private readonly ListNotice _emptyNotice;
    private readonly Widget _askLivesGrayArea;
    private readonly Label _askLivesGrayTimeText;
    private readonly ToneButton _askLivesGrayButton;
    private readonly Widget _askLivesArea;
    private readonly ToneButton _askLivesButton;
    private readonly ToneButton _chatButton;
    /// <summary>
    /// Kept through Clear, so the next opening shows the last known name and icon until a new
    /// answer comes.
    /// </summary>
    private TeamInfoData? _teamInfoData;
    private int _totalMemberCount = DefaultMemberCount;
    /// <summary>
    /// Null while no cooldown is ticking. UpdateAskLivesUI relies on that to start just one repeat,
    /// so whoever stops it must also set it to null.
    /// </summary>
    private Routine? _askLifeTick;
    /// <summary>
    /// Negative infinity lets the first press through, whatever the clock reads.
    /// </summary>
    private float _lastCallKeyboardTime = float.NegativeInfinity;
    private Routine? _keyboardWait;
    private RequestDisposable? _teamInfoReq;

    public TmChat()
    {
        _teamIconImage = OnlineLook.TeamBadge(130);
        _teamNameText = Caption(size: 52).Said().Leading().Sized(560, 70);
        _onlineText = Caption(size: 36).Leading().Sized(560, 50);
        var head = Row(24, _teamIconImage, Column(4, _teamNameText, _onlineText)).Top(6);
        _chatScrollRect = new ScrollView().Stretched(20, 160, 20, 200).Named("ChatList");
        _items = OnlineLook.List(_chatScrollRect, new ChatAdapter(this), spacing: 12);
        _emptyNotice = new ListNotice();
        _emptyNotice.Show("glyph_chat", Say(TextKey.ChatEmpty));
        _chatButton = TextButton(Tone.Neutral, "", 440, 150, icon: "glyph_chat").Named("ChatButton");
        _askLivesButton = TextButton(Tone.Go, "", 440, 150, icon: "icon_heart").Named("AskLives");
        _askLivesArea = Group(440, 150, _askLivesButton);
        _askLivesGrayButton = TextButton(Tone.Locked, "", 440, 150, icon: "icon_timer").Named("AskLivesWait");
        _askLivesGrayTimeText = Caption(size: 34, on: Tone.Locked).Sized(400, 44).Pinned(Anchor.Bottom, 0, 18);
        _askLivesGrayArea = Group(440, 150, _askLivesGrayButton, _askLivesGrayTimeText);
        // Both ask areas lie in one group of their own size, so switching which one is active
        // swaps the buttons in place.
        var bar = Row(40, _chatButton, Group(440, 150, _askLivesArea, _askLivesGrayArea)).Pinned(Anchor.Bottom, 0, 100);
        this.With(Plate(Palette.Well.WithAlpha(0.35f), 40).Stretched(10, 150, 10, 190), head, _chatScrollRect,
            _emptyNotice.At(0, 40), bar);
    }

    public IReadOnlyList<MessageBean> Rows => _items.Items;

    public string OnlineText => _onlineText.Text;

    public override void Init(BasePage basePage, BaseUI baseUI)
    {
        base.Init(basePage, baseUI);
        _askLivesButton.Label.Text = _askLivesGrayButton.Label.Text = Say(TextKey.AskForLives);
        _chatButton.Label.Text = Say(TextKey.Send);
    }

    /// <summary>
    /// Pair each call with RemoveEvent. Bind clears a button before adding to it, but the two
    /// Messager subscriptions have no such step here.
    /// </summary>
    public override void AddEvent()
    {
        Messager.Add<CombinedPollResult>(MessageCmd.OnChatDataRefresh, OnPollRefresh);
        Messager.Add<AppendPollResult>(MessageCmd.OnChatDataAppend, OnPollAppend);
        Bind(_chatButton, OnChatClick);
        Bind(_askLivesButton, OnSendAskLifeClick);
        Bind(_askLivesGrayButton, OnGrayAskLifeClick);
    }

    public override void RemoveEvent()
    {
        Messager.Remove<CombinedPollResult>(MessageCmd.OnChatDataRefresh, OnPollRefresh);
        Messager.Remove<AppendPollResult>(MessageCmd.OnChatDataAppend, OnPollAppend);
        _chatButton.RemoveAllListeners();
        _askLivesButton.RemoveAllListeners();
        _askLivesGrayButton.RemoveAllListeners();
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // Without a team nothing below runs: no poll, no request, and the list stays as it was.
        if (TeamDataManager.Instance.GetTeamId() is null)
        {
            return;
        }

        // A request for lives that was still open when the page last closed may have left its
        // button disabled.
        _askLivesButton.Interactable = _chatButton.Interactable = true;
        PrepareItems();
        UpdateTeamInfoUI();
        RequestTeamInfo();
        StartRoutine(ScrollToBottom(fade: true));
        MatchApiManager.Instance.ChatPollController.StartTeamChatPoll();
        UpdateAskLivesUI();
    }

    public override void Clear()
    {
        base.Clear();
        _items.Reset([]);
        MatchApiManager.Instance.ChatPollController.StopTeamChatPoll();
        _askLifeTick?.Stop();
        _askLifeTick = null;
        // Ends the wait for the keyboard, so text confirmed after the page has closed is not sent.
        _keyboardWait?.Stop();
        _teamInfoReq?.Dispose();
    }

    /// <summary>
    /// Clears the button first, so binding again replaces the action and one press does not run it
    /// twice.
    /// </summary>
    private static void Bind(Button button, Action action)
    {
        button.RemoveAllListeners();
        button.AddListener(action);
    }

    /// <summary>
    /// Rebuilds the rows from the history. A null or empty history leaves the notice on that
    /// ClearAllItems has just turned on.
    /// </summary>
    private void PrepareItems()
    {
        // With the list emptied first, AppendNewItems finds no known ids and takes the history in
        // its own order.
        ClearAllItems();
        if (TeamChatListDataManager.Instance.GetHistory() is { Count: > 0 } history)
        {
            AppendNewItems(history);
        }
    }

    private void ClearAllItems()
    {
        _items.Reset([]);
        _emptyNotice.SetActive(true);
    }

    /// <summary>Adds rows for entries that the list does not show yet, in their order.</summary>
    private void AppendNewItems(IEnumerable<MessageBean> list)
    {
        // Works on a copy, so that all the new rows reach the list in one Reset.
        var shown = _items.Items.ToList();
        var known = shown.Select(static bean => bean.ID).ToHashSet();
        // Add returns false for an id already in the set, which drops entries on screen as well as
        // repeats within the incoming list. With c_1 and h_1 shown, an incoming c_1, c_2, c_2 adds
        // a single c_2.
        foreach (var bean in list.Where(bean => known.Add(bean.ID)))
        {
            shown.Add(bean);
            // An expired bonus still gets its row but is not reported as shown.
            if (bean is ChatGoldPassBean { Expired: false })
            {
                ScrChat.ShowRewardGoldPass();
            }
        }

        ShowItems(shown);
    }

    /// <summary>
    /// The notice follows the row count here, so callers need no special case for a list that has
    /// become empty.
    /// </summary>
    private void ShowItems(List<MessageBean> shown)
    {
        _items.Reset(shown);
        _emptyNotice.SetActive(shown.Count == 0);
    }

    private void OnPollRefresh(CombinedPollResult result)
    {
        PrepareItems();
        // Matches a list of exactly one number. Null, an empty list or a longer one leaves the
        // label as it was.
        if (result.OnlineCount is [var online])
        {
            ShowOnline(online);
        }

        StartRoutine(ScrollToBottom(fade: false));
    }

    // Rows that are updated in place are drawn again by the list's rebinding; only a change of count scrolls.
    private void OnPollAppend(AppendPollResult change)
    {
        // Counted before the append, so additions and removals can cancel out: 10 rows with one in
        // and one out are still 10, and the view stays where the player left it.
        var before = _items.Items.Count;
        AppendNewItems(change.AppendMessageList ?? []);
        var shown = _items.Items.ToList();
        // Removal follows the append, so an entry that one result both adds and removes ends up
        // gone. The sets are compared with the prefixed bean ID, and a null set removes nothing.
        shown.RemoveAll(bean => change.RemovedLifeHelpIDSet?.Contains(bean.ID) == true
            || change.RemovedGoldPassIDSet?.Contains(bean.ID) == true);
        ShowItems(shown);
        if (change.OnlineCount is [var online])
        {
            ShowOnline(online);
        }

        if (shown.Count != before)
        {
            StartRoutine(ScrollToBottom(fade: false));
        }
    }

    private void ShowOnline(int online) =>
        _onlineText.Text = LocaleManager.Translate(TextKey.OnlineCount, Say(TextKey.Online), online, _totalMemberCount);

    /// <summary>
    /// Draws whatever team info is held; with none, the name is empty and the total falls back to
    /// the default. ShowOnline uses the total on its next call.
    /// </summary>
    private void UpdateTeamInfoUI()
    {
        _teamNameText.Text = _teamInfoData?.name ?? "";
        TeamIconResManager.SetupTeamIcon(_teamIconImage, _teamInfoData?.icon);
        _totalMemberCount = _teamInfoData?.member_count ?? DefaultMemberCount;
    }

    /// <summary>
    /// Disposes an earlier request before a new one takes over its field. A failed answer, or one
    /// without data, leaves the head as it stands and shows no toast.
    /// </summary>
    private void RequestTeamInfo()
    {
        _teamInfoReq?.Dispose();
        MatchApiManager.Instance.TeamInfo(TeamDataManager.Instance.GetTeamId(), result =>
        {
            // The request is over, so Clear has nothing left to dispose.
            _teamInfoReq = null;
            if (result.HasData)
            {
                _teamInfoData = result.Data;
                UpdateTeamInfoUI();
            }
        }, out _teamInfoReq);
    }

    // Two frames, so that new rows have been laid out.
    private IEnumerator ScrollToBottom(bool fade)
    {
        var group = _chatScrollRect.Content.Owner.GetOrAdd<CanvasGroup>();
        // Not a gradual fade: the rows are hidden outright until the jump is done, so an opening
        // page does not flash another part of the list. Updates of an open page pass false and
        // keep the rows visible.
        if (fade)
        {
            group.Alpha = 0;
        }

        yield return null;
        yield return null;
        _items.JumpTo(_items.Items.Count - 1, alignment: 1);
        if (fade)
        {
            group.Alpha = 1;
        }
    }

    private void OnChatClick()
    {
        // A press at 10.0 opens the keyboard, one at 10.15 is dropped because 0.15 is below 0.2,
        // and one at 10.25 passes. A dropped press does not move the saved time, so steady tapping
        // cannot block the button for good.
        if (Time.UnscaledNow - _lastCallKeyboardTime < KeyboardDebounce)
        {
            return;
        }

        _lastCallKeyboardTime = Time.UnscaledNow;
        // Only one wait may run; an earlier one left alive could still send its own text.
        _keyboardWait?.Stop();
        var keyboard = OnScreenKeyboard.Open("", TeamDefine.ChatTextInputCharLimit);
        _keyboardWait = StartRoutine(WaitKeyboard(keyboard));
        ScrChat.ClkChat();
    }

    /// <summary>
    /// Looks at the keyboard once per frame until it is done or canceled.
    /// </summary>
    private IEnumerator WaitKeyboard(OnScreenKeyboard keyboard)
    {
        while (true)
        {
            switch (keyboard.Status)
            {
                case KeyboardStatus.Done:
                    // Blank text ends the wait without sending. Other text goes out as typed, with
                    // its outer spaces.
                    if (!string.IsNullOrWhiteSpace(keyboard.Text))
                    {
                        TeamChatListDataManager.Instance.SendChatTextMessage(keyboard.Text, OnChatMessageSend);
                    }

                    yield break;
                case KeyboardStatus.Canceled:
                    yield break;
                default:
                    yield return null;
                    break;
            }
        }
    }

    /// <summary>
    /// Scrolls or reports the failure, but adds no row: rows enter only through PrepareItems and
    /// AppendNewItems.
    /// </summary>
    private void OnChatMessageSend(HttpResult<MessageData> result)
    {
        if (result.IsOk)
        {
            StartRoutine(ScrollToBottom(fade: false));
        }
        else
        {
            ToastUtil.ToastNetworkError();
        }
    }

    /// <summary>
    /// Asks for the remaining time afresh on each call instead of counting down itself, so a late
    /// tick cannot make it drift. Above 0 the waiting button and its time show; at 0 or below the
    /// ask button returns.
    /// </summary>
    private void UpdateAskLivesUI()
    {
        var left = TeamChatListDataManager.Instance.GetAskLiveCdRemainTime();
        _askLivesGrayArea.SetActive(left > 0);
        _askLivesArea.SetActive(left <= 0);
        if (left > 0)
        {
            _askLivesGrayTimeText.Text = TimeTextUtil.CastChatAskLivesCdTime(left);
            // Starts a repeat only if none is held. Each tick calls this method again, and the
            // call that finds no time left stops the repeat.
            _askLifeTick ??= Repeat(1, 1, UpdateAskLivesUI);
        }
        else
        {
            _askLifeTick?.Stop();
            _askLifeTick = null;
        }
    }

    private void OnGrayAskLifeClick() => ToastUtil.Toast(Say(TextKey.AskLivesWait));

    private void OnSendAskLifeClick()
    {
        // Checked before anything is disabled or sent. Holding exactly the maximum already refuses
        // the request.
        if (ReceivedLifeDataManager.Instance.GetReceivedListCount() >= TeamDefine.MaxReceivedLifeWhenAskLive)
        {
            ToastUtil.Toast(Say(TextKey.TooManyReceivedLives));
            return;
        }

        // OnSendAskLifeCallback undoes this and the loading page on success and failure alike.
        _askLivesButton.Interactable = false;
        LoadingPage.Open();
        TeamChatListDataManager.Instance.AskLives(OnSendAskLifeCallback);
    }

    private void OnSendAskLifeCallback(HttpResult<TeamLifeHelpData> result)
    {
        _askLivesButton.Interactable = true;
        LoadingPage.Close();
        if (result.IsOk)
        {
            ScrChat.ClkAskLives("success");
            // Reads the cooldown again, which swaps in the waiting button if one is now running.
            UpdateAskLivesUI();
        }
        else
        {
            ScrChat.ClkAskLives("fail");
            ToastUtil.ToastNetworkError();
        }
    }

    /// <summary>
    /// Rows are recycled, so this one may show another entry by the time the answer comes. The
    /// entry is therefore captured at the press, and row.Data is compared with it before the row is
    /// refreshed or used as the coins' starting point. A row without an entry, or a request that is
    /// already full, ignores the press.
    /// </summary>
    private void OnChatListHelpClick(ItemChatHelp row)
    {
        if (row.Data is not { } entry || entry.IsHelpMax())
        {
            return;
        }

        row.HelpButton.Interactable = false;
        LoadingPage.Open();
        TeamChatListDataManager.Instance.HelpMemberLiveAsk(entry, result =>
        {
            LoadingPage.Close();
            row.HelpButton.Interactable = true;
            // HasData rather than IsOk, so a success that brings no data pays no coins and shows
            // the error toast.
            if (!result.HasData)
            {
                ToastUtil.ToastNetworkError();
                return;
            }

            ReceivedLifeDataManager.Instance.RecordLifeHelpedID(entry.Data.request_id);
            UserWalletDataManager.Instance.AddCoinForHelpLiveAsk();
            // The wallet has already been credited; this is only the display. It starts from the
            // page when the row has moved on to another entry.
            FlyCoins(TeamDefine.CoinRewardAfterHelp, row.Data == entry ? row.HelpButton : this);
            if (row.Data == entry)
            {
                row.RefreshData();
            }

            ScrChat.ClkHelp();
        });
    }

    private void OnChatGoldPassClaimClick(ItemChatGoldPass row)
    {
        if (row.Data is not { } entry)
        {
            return;
        }

        // Tested before expiry, so a bonus that is both claimed and expired says that it was
        // claimed.
        if (entry.Data.received)
        {
            ToastUtil.Toast(Say(TextKey.BonusAlreadyClaimed));
            return;
        }

        if (entry.Expired)
        {
            ToastUtil.Toast(Say(TextKey.BonusExpired));
            return;
        }

        // Reported at the press, before the outcome is known, whereas ClkHelp is reported only
        // after a success.
        ScrChat.ClkRewardGoldPass();
        row.ClaimButton.Interactable = false;
        LoadingPage.Open();
        TeamChatListDataManager.Instance.ClaimGoldPass(entry, result =>
        {
            LoadingPage.Close();
            row.ClaimButton.Interactable = true;
            if (!result.IsOk)
            {
                ToastUtil.ToastNetworkError();
                return;
            }

            UserWalletDataManager.Instance.AddCoinForChatGoldPass();
            FlyCoins(ItemChatGoldPass.Coins, row.Data == entry ? row.ClaimButton : this);
            row.RefreshData();
        });
    }

    /// <summary>
    /// Plays the flight along two points, from the component to the effect's end position. It does
    /// not touch the wallet, which callers credit beforehand.
    /// </summary>
    private static void FlyCoins(int count, Component from) => CoinEffectManager.Instance.PlayCoinAnimWithTopRect(
        count, [from.Transform.Position, CoinEffectManager.Instance.EndPos], FlightOrder);

    /// <summary>
    /// Ties the recycling list to the page. Rows are created blank, and each binding gives them an
    /// entry and leads their presses back to the page's handlers.
    /// </summary>
    private sealed class ChatAdapter(TmChat chat) : IListAdapter<MessageBean, ChatRow>
    {
        public ChatRow CreateRow() => new();

        /// <summary>
        /// Worked out from the entry alone, so an entry can be measured without a row for it.
        /// </summary>
        public float LengthOf(MessageBean item) => ChatRow.HeightOf(item);

        public void Bind(ChatRow row, MessageBean item, int index) =>
            row.Bind(item, chat.OnChatListHelpClick, chat.OnChatGoldPassClaimClick);
    }
}
