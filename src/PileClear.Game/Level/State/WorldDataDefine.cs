namespace PileClear.Game.Level.State;

// STUB
public static class WorldDataDefine
{
    public static void ReadConfig()
    {
    }

    public static float LevelTimeScale => 0.9375f;

    public static float LevelReviveGiftTime => 60.5f;
}
