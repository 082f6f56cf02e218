using PileClear.Content.Sounds;
using PileClear.Game.DevTools;
using PileClear.Game.Economy;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Foundation.Launch;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.Foundation.Splash;
using PileClear.Game.Level;
using PileClear.Game.Main;
using PileClear.Game.Online;
using PileClear.Game.Pk;
using PileClear.Game.Services;
using PileClear.Game.UI;
using PileClear.Game.World;

namespace PileClear.Game;

/// <summary>The game's one scene, and all that a host needs to know of the game.</summary>
public static class GameScene
{
    /// <summary>Fills the current stage, once its device is installed. The next frame begins the launch.</summary>
    public static void Build()
    {
        Launcher.OnAssemblesLoaded();
        RegisterResources();
        Launcher.OnSplashShow();
        Launcher.AppStart();

        var canvas = Canvas.CreateScreen("UICanvas");
        var (worldCamera, uiCamera) = (NewWorldCamera(), Camera.UI!);
        worldCamera.Owner.Add(new Aspector(worldCamera, uiCamera));
        var splash = new StartUp();
        splash.Owner.Spawn(canvas.Transform);
        new Launcher(splash, canvas, worldCamera, uiCamera).Owner.Spawn();
        Launcher.OnSceneLoaded();
    }

    /// <summary>Puts every sprite, sound, table, text and template under its resource path.</summary>
    public static void RegisterResources()
    {
        CompiledContent.Register();
        SpriteLibrary.Register();
        SoundLibrary.Register();
        UITemplates.Register();
        WorldTemplates.Register();
        LevelTemplates.Register();
        MainTemplates.Register();
        EconomyTemplates.Register();
        OnlineTemplates.Register();
        PkTemplates.Register();
        ServicesTemplates.Register();
        DevToolsTemplates.Register();
    }

    private static Camera NewWorldCamera()
    {
        var camera = new SceneObject("MainCamera").Spawn().Add(new Camera(CameraRole.World));
        camera.Transform.Position = CameraManager.Position;
        camera.Transform.Rotation = Euler.Rotation(CameraManager.Angle, 0, 0);
        return camera;
    }
}
