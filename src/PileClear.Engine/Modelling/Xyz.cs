namespace PileClear.Engine.Modelling;

/// <summary>A point or a size as a recipe writes it: (x, y, z), (x, y) with z 0, or one number for all three.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) v) =>
        new(new Vector3((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz((double X, double Y) v) => new(new Vector3((float)v.X, (float)v.Y, 0));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 v) => new(v);

    public static implicit operator Vector3(Xyz v) => v.Vector;
}
