namespace PileClear.Game.Main.Avatar;

// STUB
public sealed class AvatarManager
{
    public static AvatarManager Instance { get; private set; } = null!;

    public static void Create() => Instance = new AvatarManager();
}
