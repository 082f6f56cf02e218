namespace PileClear.Service;

/// <summary>The settings of one running service.</summary>
/// <param name="DataFolder">Where the database lives. It is created when missing.</param>
public sealed record ServiceOptions(string DataFolder)
{
    public const string DefaultSalt = "pc7!Toy#Box$Pair*19";
    public const int DefaultQuestGoal = 1000;
    public const int DefaultQuestHours = 48;

    /// <summary>What follows the device id in a token's digest. The game must use the same.</summary>
    public string Salt { get; init; } = DefaultSalt;

    /// <summary>The clock of every rule, and of the Date header.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    public TimeSpan QuestLength { get; init; } = TimeSpan.FromHours(DefaultQuestHours);

    /// <summary>The stars that a team must collect in a quest.</summary>
    public int QuestGoal { get; init; } = DefaultQuestGoal;

    /// <summary>Hears of unexpected failures, on any thread. The service itself prints nothing.</summary>
    public Action<Exception>? OnFailure { get; init; }

    /// <summary>Hears every SQL statement, on any thread, for tools that check query plans.</summary>
    public Action<string>? OnStatement { get; init; }
}
