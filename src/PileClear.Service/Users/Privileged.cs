using System.Text.Json.Serialization;

namespace PileClear.Service.Users;

/// <summary>An answer about a player, which tells whether they hold the gold pass.</summary>
internal abstract record Privileged
{
    [JsonIgnore]
    public long GoldUntil { get; init; }

    public Privileges UserPrivileges => new(GoldUntil > 0 ? new Pass(GoldUntil) : null);

    internal sealed record Privileges(Pass? GoldPass);

    internal sealed record Pass(long ExpireTime);
}
