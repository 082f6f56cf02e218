using PileClear.Content.Toys;
using static PileClear.Game.World.Catalogue.GameWidgets;

namespace PileClear.Game.Level.Drops;

/// <summary>The kinds that one story drop may still choose, by the pools that its rule names.</summary>
public sealed class DropPickPools
{
    private static readonly int ThemeCount = Enum.GetValues<WidgetTheme>().Length;
    private static readonly int SizeCount = Enum.GetValues<WidgetSize>().Length;

    public HashSet<ObjInfo> UnlockNormalObjPool { get; } = [];
    public HashSet<ObjInfo>? SelectedSet { get; private set; }
    public HashSet<ObjInfo>[]? UnlockThemeObjPool { get; private set; }
    public HashSet<ObjInfo>[]? UnlockSizeObjPool { get; private set; }

    public void AskForSelected() => SelectedSet ??= [];

    public void AskForThemes() => UnlockThemeObjPool ??= [.. Enumerable.Range(0, ThemeCount).Select(_ => new HashSet<ObjInfo>())];

    public void AskForSizes() => UnlockSizeObjPool ??= [.. Enumerable.Range(0, SizeCount).Select(_ => new HashSet<ObjInfo>())];

    public void AddFree(ObjInfo kind)
    {
        UnlockNormalObjPool.Add(kind);
        UnlockThemeObjPool?[(int)kind.Theme].Add(kind);
        UnlockSizeObjPool?[(int)kind.Size].Add(kind);
    }

    /// <summary>Takes a chosen kind out of every pool, so that it is never chosen twice.</summary>
    public void Remove(ObjInfo kind)
    {
        UnlockNormalObjPool.Remove(kind);
        SelectedSet?.Remove(kind);
        UnlockThemeObjPool?[(int)kind.Theme].Remove(kind);
        UnlockSizeObjPool?[(int)kind.Size].Remove(kind);
    }
}
