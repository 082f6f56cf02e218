using PileClear.Content.Sprites.Pk;
using PileClear.Content.Sprites.Team;
using PileClear.Content.Sprites.Trip;
using PileClear.Content.Toys.Pictures;
using PileClear.Engine.Graphics;
using PileClear.Engine.Resources;

namespace PileClear.Content.Sprites;

/// <summary>
/// Every sprite of the game. An SVG file anywhere below <c>Sprites/Atlas</c> is a sprite of that atlas, named after
/// the file; one called <c>name.toned.svg</c> gives <c>name_green</c>, <c>name_blue</c> and so on for each tone.
/// </summary>
public static class SpriteLibrary
{
    private const string Folder = "Sprites/";
    private const string Extension = ".svg";
    private const string Toned = ".toned";

    private static readonly Dictionary<string, Entry> Entries =
        SvgFiles().Concat(DrawnInCode()).ToDictionary(entry => entry.Name);

    public static IEnumerable<string> AtlasNames => Entries.Values.Select(entry => entry.Atlas).Distinct().Order();

    public static bool Has(string name) => Entries.ContainsKey(name);

    public static Sprite Get(string name) =>
        Entries.GetValueOrDefault(name)?.Sprite.Value ?? throw new KeyNotFoundException($"No sprite is called \"{name}\"");

    public static Sprite Get(string name, Tone tone) => Get($"{name}_{tone.Name}");

    public static SpriteAtlas Atlas(string atlas) =>
        new(Entries.Values.Where(entry => entry.Atlas == atlas).Select(entry => entry.Sprite.Value));

    /// <summary>Makes each atlas a resource, at "Atlas/" and its name.</summary>
    public static void Register()
    {
        foreach (var atlas in AtlasNames)
        {
            Assets.Register($"Atlas/{atlas}", () => Atlas(atlas));
        }
    }

    /// <summary>Families of sprites that are composed rather than drawn one by one.</summary>
    private static IEnumerable<Entry> DrawnInCode() =>
    [
        .. LogoLetters.Entries(),
        .. Avatars.Entries(),
        .. TeamBadges.Entries(),
        .. PkMedals.Entries(),
        .. TripTiles.Entries(),
        .. CountryFlags.Entries().Select(static flag => Entry.Svg("TeamIcon", flag.Name, () => flag.Svg)),
    ];

    private static IEnumerable<Entry> SvgFiles() =>
        from resource in typeof(SpriteLibrary).Assembly.GetManifestResourceNames()
        let path = resource.Replace('\\', '/')
        where path.StartsWith(Folder) && path.EndsWith(Extension)
        from entry in SpritesOf(resource, atlas: path.Split('/')[1], Path.GetFileNameWithoutExtension(path))
        select entry;

    private static IEnumerable<Entry> SpritesOf(string resource, string atlas, string name) => name.EndsWith(Toned)
        ? Tone.All.Select(tone => Entry.Svg(atlas, $"{name[..^Toned.Length]}_{tone.Name}", () => tone.Repaint(Read(resource))))
        : [Entry.Svg(atlas, name, () => Read(resource))];

    private static string Read(string resource)
    {
        using var reader = new StreamReader(typeof(SpriteLibrary).Assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }

    /// <summary>A sprite's place in the library; the sprite is made when it is first asked for.</summary>
    internal sealed record Entry(string Atlas, string Name, Lazy<Sprite> Sprite)
    {
        public static Entry Svg(string atlas, string name, Func<string> svg) =>
            new(atlas, name, new Lazy<Sprite>(() => SvgSprite.Parse(name, svg())));
    }
}
