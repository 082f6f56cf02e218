using Microsoft.Extensions.Time.Testing;

// There is one current stage in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace PileClear.Engine.Tests;

/// <summary>A headless stage in a temporary folder. An exception that the test has not taken fails it.</summary>
public sealed class TestStage : IDisposable
{
    public const float FrameLength = 1 / 60f;

    private readonly List<Exception> _exceptions = [];

    public TestStage(Func<StageOptions, StageOptions>? adjust = null)
    {
        var options = new StageOptions { DataFolder = Folder, Clock = Clock, Seed = 1, Lockstep = true };
        Stage = new Stage(adjust?.Invoke(options) ?? options);
        Log.Written += entry => _exceptions.AddRange(entry.Exception is null ? [] : [entry.Exception]);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("pile-clear-").FullName;
    public FakeTimeProvider Clock { get; } = new();
    public Stage Stage { get; }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameLength));
            Stage.Step(FrameLength);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameLength));

    /// <summary>The exceptions logged so far, which then no longer fail the test.</summary>
    public Exception[] TakeExceptions()
    {
        Exception[] taken = [.. _exceptions];
        _exceptions.Clear();
        return taken;
    }

    public void Dispose()
    {
        Stage.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(_exceptions);
    }
}
