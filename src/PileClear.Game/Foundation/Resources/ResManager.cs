using PileClear.Engine.Resources;

namespace PileClear.Game.Foundation.Resources;

/// <summary>The packed resources by path, and the sprites of the atlases by name.</summary>
public static class ResManager
{
    private static readonly AtlasPool CommonAtlas = new("Atlas/Common");
    private static readonly AtlasPool LevelAtlas = new("Atlas/Level");
    private static readonly AtlasPool IconAtlas = new("Atlas/Icon");
    private static readonly AtlasPool ShopAtlas = new("Atlas/Shop");
    private static readonly AtlasPool TeamIconAtlas = new("Atlas/TeamIcon");
    private static readonly AtlasPool TeamAtlas = new("Atlas/Team");
    private static readonly AtlasPool TripAtlas = new("Atlas/Trip");
    private static readonly AtlasPool PkAtlas = new("Atlas/Pk");
    private static readonly AtlasPool DailyAtlas = new("Atlas/Daily");

    /// <summary>
    /// The resource at a path; none when there is none. Asking for a <see cref="SceneObject"/> gives a new copy of the
    /// template there, under the parent or at the top of the scene.
    /// </summary>
    public static T? Load<T>(string path, Transform? parent = null) where T : class => typeof(T) == typeof(SceneObject)
        ? Assets.Load<Template>(path)?.Instantiate(parent) as T
        : Assets.Load<T>(path);

    public static void LoadCommonSprite(Image image, string name) => CommonAtlas.LoadSprite(image, name);

    public static void LoadLevelSprite(Image image, string name) => LevelAtlas.LoadSprite(image, name);

    public static void LoadIconSprite(Image image, string name) => IconAtlas.LoadSprite(image, name);

    public static void LoadAvatarSprite(Image image, string name) => IconAtlas.LoadSprite(image, name);

    public static void LoadShopSprite(Image image, string name) => ShopAtlas.LoadSprite(image, name);

    public static void LoadTeamIconSprite(Image image, string name) => TeamIconAtlas.LoadSprite(image, name);

    public static void LoadTeamSprite(Image image, string name) => TeamAtlas.LoadSprite(image, name);

    public static void LoadTripSprite(Image image, string name) => TripAtlas.LoadSprite(image, name);

    public static void LoadPkSprite(Image image, string name) => PkAtlas.LoadSprite(image, name);

    public static Sprite? GetTeamIconSprite(string name) => TeamIconAtlas.LoadSprite(name);

    public static Sprite? GetDailyIconSprite(string name) => DailyAtlas.LoadSprite(name);

    public static void UnloadDailyAtlas() => DailyAtlas.Unload();
}
