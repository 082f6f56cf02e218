using System.Collections.Concurrent;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys.Recipes;
using PileClear.Engine.Modelling;

namespace PileClear.Content.Toys;

/// <summary>
/// The models of all toys, by name. What else there is to know of a kind (id, theme, size, look-alikes, unlock level)
/// is its row of <see cref="ConfObject"/>.
/// </summary>
public static class ToyCatalogue
{
    private const float CloseUpDetail = 2;

    private static readonly Dictionary<string, Recipe> Recipes = new[]
    {
        FarmAnimals.Recipes, WildAnimals.Recipes, WingedAnimals.Recipes, SeaAnimals.Recipes, Produce.Recipes,
        Treats.Recipes, Vehicles.Recipes, Playthings.Recipes, Kitchen.Recipes, Household.Recipes,
        SchoolThings.Recipes, Instruments.Recipes, Letters.Recipes, Treasures.Recipes, Outdoors.Recipes,
        Specials.Recipes,
    }.SelectMany(shelf => shelf).ToDictionary();

    private static readonly ConcurrentDictionary<string, Model> Models = new();

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>The kind's model at its size, built on first use on any thread. Its best side is +z, with +y up.</summary>
    public static Model ModelOf(ConfObject kind) => Models.GetOrAdd(
        kind.Name,
        static (name, size) => Model.Fit(Recipes[name](new Figure()).ToMesh(), Diameter(size)),
        kind.Size);

    /// <summary>The longest distance across a toy of that size.</summary>
    public static float Diameter(WidgetSize size) => size switch
    {
        WidgetSize.s0 => 1.3f,
        WidgetSize.s1 => 1.6f,
        WidgetSize.s2 => 1.9f,
        WidgetSize.s3 => 2.2f,
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, "A toy needs a size."),
    };

    /// <summary>A new mesh of the toy with finer curves, for large pictures; it is neither centred nor sized.</summary>
    public static Mesh CloseUp(string name) => Recipes[name](new Figure(CloseUpDetail)).ToMesh();
}
