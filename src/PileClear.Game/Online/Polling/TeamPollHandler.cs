/*
 * Converts the raw answers of a poll into chat beans and merges them by time. Both entry points
 * return null for a failed poll and otherwise use Entries to build three typed lists.
 * HandleAllPollResult merges these into a fresh list, while HandleAppendPollResult compares them
 * with the list on screen, changes that list directly and reports what it did. CombineMessageList
 * relies on each input being in ascending order of creation time.
 */
using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.Polling;

/// <summary>Turns a chat poll into chat entries: a whole list, or a change of the list already shown.</summary>
public static class TeamPollHandler
{
    public static CombinedPollResult? HandleAllPollResult(PollResult poll)
    {
        if (!poll.Success)
        {
            return null;
        }

        var (texts, helps, bonuses) = Entries(poll, TeamChatListDataManager.GetNowTime(), TeamDataManager.Instance.GetMemberId());
        return new CombinedPollResult
        {
            MessageList = CombineMessageList(CombineMessageList(texts, helps), bonuses),
            OnlineCount = poll.ChatResp is { } chat ? [chat.online_count] : null,
        };
    }

    /// <summary>Updates, removes and appends in place. Text entries already shown are never appended again.</summary>
    public static AppendPollResult? HandleAppendPollResult(PollResult poll, List<MessageBean> shown)
    {
        if (!poll.Success)
        {
            return null;
        }

        var (texts, helps, bonuses) = Entries(poll, TeamChatListDataManager.GetNowTime(), TeamDataManager.Instance.GetMemberId());
        // These lookups are used up by the loop below: a match is taken out, so what remains
        // afterwards is new. ToDictionary throws if one answer holds the same ID twice.
        var newHelps = helps.ToDictionary(static bean => bean.ID);
        var newBonuses = bonuses.ToDictionary(static bean => bean.ID);
        HashSet<string> updatedHelps = [], removedHelps = [], updatedBonuses = [], removedBonuses = [];
        var shownTexts = new HashSet<string>();
        foreach (var bean in shown)
        {
            switch (bean)
            {
                // The shown bean is updated rather than replaced, so it keeps its place in the
                // list. This case must stand before the unguarded one, which takes the entries
                // without a match.
                case ChatLifeHelpBean help when newHelps.Remove(help.ID, out var newer):
                    help.UpdateData(newer.Data);
                    help.IsContributed = newer.IsContributed;
                    updatedHelps.Add(help.ID);
                    break;
                // A request for lives that the answer no longer lists counts as gone. For shown
                // requests A and B and an answer with B and C, A is removed, B updated and C
                // appended.
                case ChatLifeHelpBean help:
                    removedHelps.Add(help.ID);
                    break;
                case ChatGoldPassBean bonus when newBonuses.Remove(bonus.ID, out var newer):
                    bonus.UpdateData(newer.Data);
                    bonus.Expired = newer.Expired;
                    updatedBonuses.Add(bonus.ID);
                    break;
                case ChatGoldPassBean bonus:
                    removedBonuses.Add(bonus.ID);
                    break;
                // Texts are neither updated nor removed; their IDs are collected just to keep
                // repeats out.
                case ChatMessageBean text:
                    shownTexts.Add(text.ID);
                    break;
            }
        }

        // Removal waits until the loop is over, because changing a list while foreach walks it
        // throws.
        shown.RemoveAll(bean => bean switch
        {
            ChatLifeHelpBean => removedHelps.Contains(bean.ID),
            ChatGoldPassBean => removedBonuses.Contains(bean.ID),
            _ => false,
        });
        // Filtering the answer's lists, instead of taking the dictionaries' values, keeps the
        // order that the merge depends on.
        var appended = CombineMessageList(
            [.. texts.Where(text => !shownTexts.Contains(text.ID))],
            [.. helps.Where(help => newHelps.ContainsKey(help.ID))]);
        if (newBonuses.Count > 0)
        {
            appended = CombineMessageList(appended, [.. bonuses.Where(bonus => newBonuses.ContainsKey(bonus.ID))]);
        }

        // New entries go to the end and are sorted only among themselves, not against those
        // already shown. The result's AppendMessageList holds the same bean objects as the shown
        // list.
        shown.AddRange(appended);
        return new AppendPollResult
        {
            AppendMessageList = appended,
            UpdatedLifeHelpIDSet = updatedHelps,
            RemovedLifeHelpIDSet = removedHelps,
            UpdatedGoldPassIDSet = updatedBonuses,
            RemovedGoldPassIDSet = removedBonuses,
            OnlineCount = poll.ChatResp is { } chat ? [chat.online_count] : null,
        };
    }

    /// <summary>Merges by creation time; on equal times the second list's entry comes first.</summary>
    public static List<MessageBean> CombineMessageList(IReadOnlyList<MessageBean>? first, IReadOnlyList<MessageBean>? second)
    {
        // A null or empty side yields a copy of the other, so the caller gets a new list here as
        // well and may change it without touching the inputs.
        if (first is not { Count: > 0 })
        {
            return [.. second ?? []];
        }

        if (second is not { Count: > 0 })
        {
            return [.. first];
        }

        var merged = new List<MessageBean>(first.Count + second.Count);
        var (i, j) = (0, 0);
        while (i < first.Count && j < second.Count)
        {
            // The strict comparison decides ties. First times 1, 5 and second times 5, 7 give 1,
            // the second's 5, the first's 5, then 7.
            merged.Add(first[i].CreateTime < second[j].CreateTime ? first[i++] : second[j++]);
        }

        // One of the two lists is used up by now, so only one of these calls adds anything.
        merged.AddRange(first.Skip(i));
        merged.AddRange(second.Skip(j));
        return merged;
    }

    /// <summary>
    /// Missing answers and missing lists are read as empty. When the player's own ID is null, no
    /// entry is marked as theirs.
    /// </summary>
    private static (List<ChatMessageBean> Texts, List<ChatLifeHelpBean> Helps, List<ChatGoldPassBean> Bonuses) Entries(
        PollResult poll, long now, string? me)
    {
        List<ChatMessageBean> texts = [];
        List<ChatLifeHelpBean> helps = [];
        List<ChatGoldPassBean> bonuses = [];
        foreach (var message in poll.ChatResp?.messages ?? [])
        {
            texts.Add(new ChatMessageBean(message) { IsMe = me is not null && message.member_id == me });
        }

        foreach (var bonus in poll.ChatResp?.bonuses ?? [])
        {
            // Bonuses of other types are left out of the chat.
            if (bonus.bonus_type == BonusData.BonusTypeGoldPass)
            {
                // A bonus whose expire time equals now has not expired yet.
                bonuses.Add(new ChatGoldPassBean(bonus) { Expired = bonus.expire_time < now });
            }
        }

        foreach (var request in poll.LifeResp?.lives ?? [])
        {
            helps.Add(new ChatLifeHelpBean(request)
            {
                IsMe = me is not null && request.member_id == me,
                IsContributed = me is not null && (request.contributors ?? []).Contains(me),
            });
        }

        return (texts, helps, bonuses);
    }
}
