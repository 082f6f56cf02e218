namespace PileClear.Game.Level.State;

// STUB
public static class WorldDataDefine
{
    public static void ReadConfig()
    {
    }
}
