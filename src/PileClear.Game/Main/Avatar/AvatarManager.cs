namespace PileClear.Game.Main.Avatar;

// STUB
public sealed class AvatarManager
{
    public static AvatarManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new AvatarManager();

    // STUB: shows the player's chosen avatar.
    public void LoadCurrentAvatar(Image image) => image.Sprite = SpriteLibrary.Get("av_1");
}
