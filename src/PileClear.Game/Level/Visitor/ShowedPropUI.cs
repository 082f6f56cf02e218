namespace PileClear.Game.Level.Visitor;

/// <summary>The gift area that the visit's view has shown, for a command to animate.</summary>
public sealed class ShowedPropUI
{
    public Transform? Parent { get; set; }
    public Image? Image { get; set; }
    public Label? Text { get; set; }
    public Transform? ModelTrans { get; set; }
}
