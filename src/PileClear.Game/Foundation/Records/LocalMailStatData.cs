using PileClear.Game.Online.Mail;

namespace PileClear.Game.Foundation.Records;

/// <summary>What the player has done with each mail, by mail id.</summary>
public sealed class LocalMailStatData : IStoreRecord
{
    public Dictionary<string, MailStat> MailStat = [];

    public void Reset() => MailStat = [];
}
