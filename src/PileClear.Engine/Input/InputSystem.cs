namespace PileClear.Engine.Input;

// STUB
public sealed class InputSystem
{
    internal void Process()
    {
    }
}
