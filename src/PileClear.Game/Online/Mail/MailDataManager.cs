using System.Globalization;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Store;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.RespData;

namespace PileClear.Game.Online.Mail;

/// <summary>
/// The player's mails: the service's list merged with the states saved on the device, less what this version may not
/// show and what has ended, claimable ones first and the newest first within each group.
/// </summary>
public sealed class MailDataManager
{
    private const int VersionParts = 3;

    private List<MailDataBean>? _localMailList;

    public static MailDataManager Instance { get; private set; } = null!;

    private static Dictionary<string, MailStat> Saved => StoreRoot.Inst.LocalMailStat.MailStat;

    public static void Create()
    {
        Instance = new MailDataManager();
        Messager.Add(MessageCmd.OnMailResponse, Instance.OnServerMailReq);
        Messager.Add(MessageCmd.OnLocalMailListUpdate, Instance.LocalMailUpdate);
    }

    public static PropsType IdToPropsType(int id) => id is >= (int)PropsType.Coin and <= (int)PropsType.Clock
        ? (PropsType)id
        : PropsType.None;

    /// <summary>1 when the mail needs a later version than this one, or names none that reads; 0 or -1 otherwise.</summary>
    public static int CompareVersion(EmailRespData record) => CompareVersion(record.min_version, Application.Version);

    public static int CompareVersion(string? minVersion, string appVersion)
    {
        var wanted = (minVersion ?? "").Split('.');
        var have = appVersion.Split('.');
        if (wanted.Length != VersionParts || have.Length < VersionParts)
        {
            return 1;
        }

        for (var i = 0; i < VersionParts; i++)
        {
            if (!int.TryParse(wanted[i], NumberStyles.None, CultureInfo.InvariantCulture, out var low)
                || !int.TryParse(have[i], NumberStyles.None, CultureInfo.InvariantCulture, out var mine))
            {
                return 1;
            }

            if (low != mine)
            {
                return low > mine ? 1 : -1;
            }
        }

        return 0;
    }

    public List<MailDataBean>? GetCurMailList() => _localMailList;

    public bool HasNoClaimMail() => Saved.Values.Any(static state => state == MailStat.Claim);

    public void RequestMailList() => Messager.Dispatch(MessageCmd.OnMailResponse);

    /// <summary>Marks the mail claimed and pays its gifts in one save; a gift this version does not know is skipped.</summary>
    public void MailClaim(MailDataBean bean)
    {
        if (Saved.GetValueOrDefault(bean.Mail_ID) != MailStat.Claim)
        {
            return;
        }

        StoreManager.Instance.SaveTogether(() =>
        {
            Saved[bean.Mail_ID] = MailStat.Claimed;
            foreach (var gift in bean.Data.common_items ?? [])
            {
                if (IdToPropsType(gift.item_id) is not PropsType.None and var type && gift.count > 0)
                {
                    UserWalletDataManager.Instance.AddGameItemCountFromMail(type, gift.count);
                }
            }
        });
        RequestMailList();
    }

    public void MailDelete()
    {
        foreach (var id in Saved.Where(static pair => pair.Value == MailStat.Claimed).Select(static pair => pair.Key).ToList())
        {
            Saved[id] = MailStat.Expire;
        }

        RequestMailList();
    }

    public void MergerReqAndLocal(EmailRespData[]? records)
    {
        if (records is not { Length: > 0 })
        {
            _localMailList = [];
            StoreRoot.Inst.LocalMailStat.Reset();
            return;
        }

        var listed = records.Select(static record => record.id ?? "").ToHashSet();
        foreach (var gone in Saved.Keys.Where(id => !listed.Contains(id)).ToList())
        {
            Saved.Remove(gone);
        }

        List<MailDataBean> claimable = [], claimed = [];
        foreach (var record in records)
        {
            if (record.id is null || CompareVersion(record) == 1)
            {
                continue;
            }

            var expired = IsExpire(record);
            if (!Saved.TryGetValue(record.id, out var state))
            {
                Saved[record.id] = expired ? MailStat.Expire : MailStat.Claim;
                if (!expired)
                {
                    claimable.Add(new MailDataBean(record, MailStat.Claim));
                }
            }
            else if (expired)
            {
                Saved[record.id] = MailStat.Expire;
            }
            else if (state != MailStat.Expire)
            {
                (state == MailStat.Claim ? claimable : claimed).Add(new MailDataBean(record, state));
            }
        }

        _localMailList = CombineMailList(claimable, claimed);
    }

    public static List<MailDataBean>? MailSort(List<MailDataBean> list) =>
        list.Count == 0 ? null : [.. list.OrderByDescending(static bean => bean.CreateTime)];

    public static List<MailDataBean>? CombineMailList(List<MailDataBean> claimable, List<MailDataBean> claimed) =>
        (claimable.Count, claimed.Count) switch
        {
            (0, 0) => null,
            (0, _) => MailSort(claimed),
            (_, 0) => MailSort(claimable),
            _ => [.. MailSort(claimable)!, .. MailSort(claimed)!],
        };

    public void LocalMailUpdate() =>
        _localMailList = [.. (_localMailList ?? []).Where(static bean => Saved.GetValueOrDefault(bean.Mail_ID) != MailStat.Expire)];

    private static bool IsExpire(EmailRespData record) => record.end_time < new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    private void OnServerMailReq() => MatchApiManager.Instance?.Email(0, result =>
    {
        if (result.IsOk && result.Data is not null)
        {
            MergerReqAndLocal(result.Data);
            Messager.Dispatch(MessageCmd.OnMailListUpdate);
        }
        else
        {
            Messager.Dispatch(MessageCmd.OnMailRequestError);
        }
    }, out _);
}
