namespace PileClear.Game.Foundation.Store;

/// <summary>The base of a saved root.</summary>
public abstract class AbstractStoreRoot
{
    /// <summary>The version of the format that was stored; 0 when none was.</summary>
    public int Version;

    /// <summary>Completes what the stored text lacked. Runs after every decode.</summary>
    public abstract void Init();

    /// <summary>Puts every part back to the values of a fresh game.</summary>
    public abstract void Reset();
}
