using PileClear.Workbench.Isolation;

namespace PileClear.Game.Tests;

/// <summary>A device with the game installed, for a test to launch as often as its story needs.</summary>
/// <param name="finishedLevels">With this or a record, the player has already seen the tap guide.</param>
/// <param name="record">JSON that is merged into the saved record before the first launch.</param>
/// <param name="options">Anything else about the device, such as its language, country or clock.</param>
public sealed class TestDevice(int? finishedLevels = null, string? record = null, DriverOptions? options = null)
    : VirtualDevice((options ?? new DriverOptions()) with
    {
        FinishedLevels = finishedLevels ?? options?.FinishedLevels,
        Record = record ?? options?.Record,
    });
