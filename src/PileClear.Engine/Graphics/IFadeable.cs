namespace PileClear.Engine.Graphics;

/// <summary>A component that tweens and clips can fade.</summary>
public interface IFadeable
{
    /// <summary>From 0 for unseen to 1 for solid.</summary>
    float Alpha { get; set; }
}
