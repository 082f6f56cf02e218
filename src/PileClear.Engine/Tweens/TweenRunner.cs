namespace PileClear.Engine.Tweens;

// STUB
internal sealed class TweenRunner
{
    public void Step()
    {
    }
}
