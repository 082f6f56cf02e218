using Xunit.Abstractions;

[assembly: TestCollectionOrderer("PileClear.Game.Tests.LongestFirst", "PileClear.Game.Tests")]

namespace PileClear.Game.Tests;

/// <summary>
/// Marks a class whose tests play many levels or big heaps, and together take minutes: it starts before the others, so
/// that the run does not end waiting on it alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PlaysLongAttribute : Attribute;

/// <summary>Runs the classes marked <see cref="PlaysLongAttribute"/> first, and the rest in the order given.</summary>
public sealed class LongestFirst : ITestCollectionOrderer
{
    // The name that the runner gives the collection of a class of its own.
    private const string OfClass = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(static collection => PlaysLong(collection) ? 0 : 1);

    private static bool PlaysLong(ITestCollection collection) =>
        collection.DisplayName.StartsWith(OfClass, StringComparison.Ordinal)
        && typeof(LongestFirst).Assembly.GetType(collection.DisplayName[OfClass.Length..]) is { } type
        && type.IsDefined(typeof(PlaysLongAttribute), inherit: false);
}
