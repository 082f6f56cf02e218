namespace PileClear.Engine.Modelling;

/// <summary>The sides from which a stamp is pressed. Its plane is (x, y), on the flanks (z, y), else (x, z).</summary>
[Flags]
public enum Side
{
    Front = 1,
    Back = 2,
    Right = 4,
    Left = 8,
    Top = 16,
    Bottom = 32,
    Faces = Front | Back,
    Flanks = Right | Left,
    Ends = Top | Bottom,
    Round = Faces | Flanks,
}
