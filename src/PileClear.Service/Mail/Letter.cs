namespace PileClear.Service.Mail;

/// <summary>A mail as the operator writes it. It is listed from its start to its end.</summary>
public sealed record Letter(string Title, string Content, DateTimeOffset Start, DateTimeOffset End)
{
    public const string DefaultSender = "Pile Clear";
    public const string AnyVersion = "0.0.0";

    /// <summary>A user id, or null for everyone.</summary>
    public string? Recipient { get; init; }

    public string Sender { get; init; } = DefaultSender;

    /// <summary>Older games do not show the mail.</summary>
    public string MinVersion { get; init; } = AnyVersion;

    public IReadOnlyList<Gift> Gifts { get; init; } = [];
}
