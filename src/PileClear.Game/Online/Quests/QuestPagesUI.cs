/*
 * Builds the widget trees of four team quest dialogs and exposes their labels, buttons and cards
 * as properties. The constructors read no quest and attach no handlers, so other code has to fill
 * and wire a page through those properties. Three of the pages hold a QuestCard, whose ShowQuest
 * and ShowContributors draw the quest.
 */
namespace PileClear.Game.Online.Quests;

/// <summary>The running quest, the quest whose goal is reached, and the chest of an ended one.</summary>
public class TeamQuestOnlineUI : BaseUI
{
    public TeamQuestOnlineUI()
    {
        Card = new QuestCard();
        InfoGo = Card;
        LoadingGo = new ListNotice(onPanel: true);
        LoadingGo.ShowLoading();
        // The group matches the card's own size: QuestCard's default list of 520 plus its fixed
        // 520 gives the 1040 used here.
        Build(Dialog(Tone.Event, TitleTextText = Title(), CloseButtonBtn = CloseButton(),
            Group(ContentWidth + 100, 1040, InfoGo, LoadingGo.At(0, 0))));
    }

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public QuestCard Card { get; }
    public Widget InfoGo { get; }
    public ListNotice LoadingGo { get; }
}

/// <summary>
/// Inherits the layout whole, countdown line included, so a change to the base reaches both pages.
/// </summary>
public sealed class TeamQuestFinishUI : TeamQuestOnlineUI;

public sealed class TeamQuestRewardUI : BaseUI
{
    public TeamQuestRewardUI()
    {
        // The shorter list makes the card 520 + 280 = 800 high beneath the chest, and an ended
        // quest has no countdown to show.
        Card = new QuestCard(listHeight: 280, withTime: false);
        BoxTrans = Icon("icon_chest5", 300).Bobbing(10);
        OpenBtn = TextButton(Tone.Go, "", 460, 150).Named("OpenChest");
        OpenTextText = OpenBtn.Label;
        InfoGo = Column(10, Group(500, 320, Glow(420), BoxTrans), Card, OpenBtn);
        Build(Dialog(Tone.Event, TitleTextText = Title(), CloseButtonBtn = CloseButton(), InfoGo));
    }

    public Label TitleTextText { get; }
    public Button CloseButtonBtn { get; }
    public Widget InfoGo { get; }
    public QuestCard Card { get; }
    public Image BoxTrans { get; }
    public ToneButton OpenBtn { get; }
    public Label OpenTextText { get; }
}

/// <summary>An invitation to join the team quest.</summary>
public sealed class GuideTeamDialogUI : BaseUI
{
    /// <summary>
    /// Halving ContentWidth less one Gap lets both buttons and a Gap between them add up to
    /// ContentWidth.
    /// </summary>
    public GuideTeamDialogUI() => Build(Dialog(Tone.Event, TitleTextText = Title(), null,
        Group(600, 340, Glow(380), Icon("icon_chest5", 280).Bobbing(10)),
        ContentTextText = Body(lines: 3),
        Row(LaterBtnBtn = TextButton(Tone.Neutral, width: (ContentWidth - Gap) / 2).Named("QuestLater"),
            OkBtnBtn = TextButton(Tone.Go, width: (ContentWidth - Gap) / 2).Named("QuestJoin")).OneTextSize()));

    public Label TitleTextText { get; }
    public Label ContentTextText { get; }
    public ToneButton OkBtnBtn { get; }
    public Label OkBtnTextText => OkBtnBtn.Label;
    public ToneButton LaterBtnBtn { get; }
    public Label LaterBtnTextText => LaterBtnBtn.Label;
}
