namespace PileClear.Engine.Input;

/// <summary>A clipboard that only this program sees; a host with a real one overrides the text.</summary>
public class Clipboard
{
    public virtual string Text { get; set; } = "";
}
