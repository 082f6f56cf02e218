namespace PileClear.Engine.Scene;

/// <summary>Names for the 32 layers, so that a part of the game can find a layer by what it holds.</summary>
public static class LayerNames
{
    public const int LayerCount = 32;

    private static readonly string?[] Names = new string?[LayerCount];

    /// <summary>Gives a layer its name; a name belongs to one layer at a time.</summary>
    public static void Name(int layer, string name)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, LayerCount);
        var held = Array.IndexOf(Names, name);
        if (held >= 0 && held != layer)
        {
            throw new ArgumentException($"the layer name \"{name}\" is already that of layer {held}", nameof(name));
        }

        Names[layer] = name;
    }

    /// <summary>The layer of that name, or -1 when no layer bears it.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    /// <summary>The layer's name, or an empty text for a layer without one.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < LayerCount ? Names[layer] ?? "" : "";
}
