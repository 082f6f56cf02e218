namespace PileClear.Game.Analytics.Performance;

// STUB
public static class AnlActLoading
{
    public static void OnBeforeSceneLoad()
    {
    }

    public static void OnSceneLoaded()
    {
    }

    public static void OnAssemblesLoaded()
    {
    }

    public static void OnSplashShow()
    {
    }

    public static void OnLauncherAwake()
    {
    }

    public static void OnLauncherStart()
    {
    }

    public static void OnPPShow()
    {
    }

    public static void OnPPEnd()
    {
    }

    public static void OnEnterMain()
    {
    }
}
