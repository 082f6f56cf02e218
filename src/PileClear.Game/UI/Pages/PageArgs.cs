namespace PileClear.Game.UI.Pages;

/// <summary>Reads a page's arguments by position.</summary>
public static class PageArgs
{
    /// <summary>An argument that the caller must give.</summary>
    public static T Get<T>(this object?[] args, int position) => args.ElementAtOrDefault(position) is T value
        ? value
        : throw new InvalidCastException($"Argument {position} of the page must be a {typeof(T).Name}");

    /// <summary>An argument that may be left out or be none.</summary>
    public static T? Optional<T>(this object?[] args, int position) => args.Optional<T?>(position, default);

    /// <inheritdoc cref="Optional{T}(object[], int)"/>
    public static T Optional<T>(this object?[] args, int position, T fallback) =>
        args.ElementAtOrDefault(position) is null ? fallback : args.Get<T>(position);
}
