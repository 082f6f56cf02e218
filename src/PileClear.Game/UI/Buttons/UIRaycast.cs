namespace PileClear.Game.UI.Buttons;

/// <summary>Draws nothing, but catches the pointer: an invisible touch area or shield.</summary>
public sealed class UIRaycast : Graphic
{
    protected override void Draw(DrawList list, Color tint)
    {
    }
}
