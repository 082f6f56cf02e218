namespace PileClear.Game.Services.Ads.Sdk;

/// <summary>An ad network that the ad SDK can report as the one that served an advertisement.</summary>
public sealed class AdPlatform
{
    private static readonly Dictionary<string, AdPlatform> ByName = [];

    public static readonly AdPlatform PLEXA = new("plexaads");
    public static readonly AdPlatform OBRANT = new("obrant");
    public static readonly AdPlatform HOUSE = new("house");
    public static readonly AdPlatform UNKNOWN = new("unknown");

    private AdPlatform(string name)
    {
        Name = name;
        ByName[name] = this;
    }

    public string Name { get; }

    /// <summary>The network of that name in any letter case, else <see cref="UNKNOWN"/>.</summary>
    public static AdPlatform FromName(string? name) =>
        ByName.GetValueOrDefault(name?.ToLowerInvariant() ?? "") ?? UNKNOWN;

    public override string ToString() => Name;

    public override int GetHashCode() => Name.GetHashCode();
}
