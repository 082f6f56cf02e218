namespace PileClear.Game.Online.Mail;

/// <summary>Where a mail's gift stands. Saved as its number.</summary>
public enum MailStat
{
    Claim = 0,
    Claimed = 1,
    Expire = 2,
}
