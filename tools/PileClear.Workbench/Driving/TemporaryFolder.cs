namespace PileClear.Workbench.Driving;

/// <summary>A fresh folder that goes, with all in it, when it is disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pile-clear-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
