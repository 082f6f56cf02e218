namespace PileClear.Game.UI.Layouts;

/// <summary>Something whose layout depends on the direction of the text.</summary>
public interface IRTL
{
    void OnRTLChanged(bool isRTL);
}
