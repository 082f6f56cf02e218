using System.Reflection;

namespace PileClear.Engine.Scene;

/// <summary>All that the engine takes from outside. With the same options and input, a run repeats exactly.</summary>
public sealed record StageOptions
{
    /// <summary>The one folder in which everything is kept.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }

    /// <summary>The player's language, as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The player's country, as a two-letter code.</summary>
    public string Country { get; init; } = "JP";

    /// <summary>Whether the developer tools are switched on.</summary>
    public bool Developer { get; init; }

    /// <summary>What carries web requests; by default the network.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Named values that replace the game's defaults for keys, salts and addresses.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// Makes a frame wait for background work and web answers instead of polling them, so that a run faster than real
    /// time sees them on the same frame every time.
    /// </summary>
    public bool Lockstep { get; init; }

    /// <summary>
    /// Assemblies whose code the game compiles on another thread during the launch, in this order, so that the first
    /// frame to run a piece of it does not stop to compile it. It changes only when code is compiled.
    /// </summary>
    public IReadOnlyList<Assembly> CompiledAhead { get; init; } = [];

    /// <summary>How long a frame in lockstep waits for a web answer before it counts as a slow one.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>A listener to the log that is there from its very first line.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
