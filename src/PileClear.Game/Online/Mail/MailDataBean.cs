using PileClear.Game.Online.Client.RespData;

namespace PileClear.Game.Online.Mail;

/// <summary>One listed mail and where its gift stands.</summary>
public sealed class MailDataBean(EmailRespData data, MailStat type)
{
    public EmailRespData Data { get; } = data;
    public string Mail_ID { get; } = data.id ?? "";
    public MailStat Type { get; } = type;
    public long CreateTime { get; } = data.start_time;
}
