/*
 * Hosts up to four child rows, one per kind of chat entry, and shows the one that fits the entry
 * it is bound to. Children are created when first needed and then kept, so scrolling reuses them.
 * HeightOf is static, so a place can be sized without building or binding a row.
 */
namespace PileClear.Game.Online.Chat;

/// <summary>A place in the chat list, which shows whichever kind of row its entry needs.</summary>
public sealed class ChatRow : Widget
{
    private ItemChatText? _mine;
    private ItemChatText? _theirs;
    private ItemChatHelp? _help;
    private ItemChatGoldPass? _bonus;

    public ChatRow() => this.Sized(ItemChat.Width, 200);

    public ItemChat? Shown { get; private set; }

    /// <summary>
    /// The kinds here must match those in Bind, or a row gets another kind's height.
    /// </summary>
    public static float HeightOf(MessageBean bean) => bean switch
    {
        ChatMessageBean text => ItemChatText.HeightOf(text),
        ChatLifeHelpBean => ItemChatHelp.Height,
        _ => ItemChatGoldPass.Height,
    };

    public void Bind(MessageBean bean, Action<ItemChatHelp> help, Action<ItemChatGoldPass> claim)
    {
        // Lets the previous child drop its callback before the place passes to another entry.
        Shown?.Clear();
        // The IsMe case must come before the general text case, which would also match it. Own and
        // team mates' texts need separate children because ItemChatText fixes its side when built.
        ItemChat row = bean switch
        {
            ChatMessageBean { IsMe: true } => _mine ??= Add(new ItemChatText(isMe: true)),
            ChatMessageBean => _theirs ??= Add(new ItemChatText(isMe: false)),
            ChatLifeHelpBean => _help ??= Add(new ItemChatHelp()),
            _ => _bonus ??= Add(new ItemChatGoldPass()),
        };
        // Kinds not created yet are null and skipped.
        foreach (var kind in new ItemChat?[] { _mine, _theirs, _help, _bonus })
        {
            kind?.SetActive(kind == row);
        }

        Shown = row;
        row.Prepare();
        switch ((row, bean))
        {
            case (ItemChatText text, ChatMessageBean message):
                text.BindData(message);
                break;
            case (ItemChatHelp helpRow, ChatLifeHelpBean request):
                helpRow.BindData(request, help);
                break;
            case (ItemChatGoldPass bonusRow, ChatGoldPassBean pass):
                bonusRow.BindData(pass, claim);
                break;
        }
    }

    private T Add<T>(T row) where T : ItemChat
    {
        this.With(row.Stretched());
        return row;
    }
}
