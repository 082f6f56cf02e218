namespace PileClear.Game.UI.Effects;

// STUB
public sealed class EffectManager
{
    public static EffectManager Instance { get; private set; } = null!;

    public static void Create(SceneObject go) => Instance = new EffectManager();

    public void ToastText(string text)
    {
    }
}
