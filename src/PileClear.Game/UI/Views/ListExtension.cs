namespace PileClear.Game.UI.Views;

/// <summary>Makes room in a list before it is filled.</summary>
public static class ListExtension
{
    public static void Reserve<T>(this List<T> list, int capacity) => list.Capacity = Math.Max(list.Capacity, capacity);
}
