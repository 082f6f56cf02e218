namespace PileClear.Game.Online.Client.RespData;

public sealed class EmailRespData
{
    public string? id;
    public string? sender;
    public MailTitleData? i18n_title;
    public MailContentData? i18n_content;

    /// <summary>The lowest application version that may show the mail, in three dotted numbers.</summary>
    public string? min_version;

    public MailData[]? common_items;
    public int[]? iap_items;
    public long start_time;
    public long end_time;
}

public sealed class MailTitleData
{
    public string? zh_CN;
    public string? en;
}

public sealed class MailContentData
{
    public string? zh_CN;
    public string? en;
}

/// <summary>One gift of a mail.</summary>
public sealed class MailData
{
    public int item_id;
    public int count;
}
