namespace PileClear.Game.Foundation.Resources;

/// <summary>The loading of <see cref="ResManager"/>, as an object that can be handed on.</summary>
public sealed class ResLoader
{
    /// <inheritdoc cref="ResManager.Load{T}"/>
    public T? Load<T>(string path, Transform? parent = null) where T : class => ResManager.Load<T>(path, parent);
}
