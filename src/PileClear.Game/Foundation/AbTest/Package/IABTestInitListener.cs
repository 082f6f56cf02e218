namespace PileClear.Game.Foundation.AbTest.Package;

/// <summary>Hears the experiment store's first result.</summary>
public interface IABTestInitListener
{
    /// <param name="isRemote">Whether values from the server were applied.</param>
    void OnInitResult(bool isRemote);
}
