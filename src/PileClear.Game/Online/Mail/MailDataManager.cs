/*
 * Gives the mailbox its one manager through Instance, which is null until Create has run.
 */
namespace PileClear.Game.Online.Mail;

// STUB
public sealed class MailDataManager
{
    public static MailDataManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new MailDataManager();

    // STUB
    public bool HasNoClaimMail() => false;

    // STUB
    public void RequestMailList()
    {
    }
}
