/*
 * Tests for null and destruction in one call, which null references may make because these are
 * extension methods.
 */
using System.Diagnostics.CodeAnalysis;

namespace PileClear.Engine.Scene;

/// <summary>One test for "there, and not destroyed".</summary>
public static class Presence
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? thing) => thing is { IsDestroyed: false };

    /// <summary>
    /// Follows the owner's flag, set only after its children and components are destroyed.
    /// </summary>
    public static bool IsAlive([NotNullWhen(true)] this Transform? thing) => thing is { Owner.IsDestroyed: false };
}
