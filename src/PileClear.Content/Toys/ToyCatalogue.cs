using System.Collections.Concurrent;
using System.Numerics;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys.Recipes;
using PileClear.Engine.Maths;
using PileClear.Engine.Modelling;

namespace PileClear.Content.Toys;

/// <summary>
/// The models of all toys, by name. What else there is to know of a kind (id, theme, size, look-alikes, unlock level)
/// is its row of <see cref="ConfObject"/>.
/// </summary>
public static class ToyCatalogue
{
    /// <summary>A toy with fewer triangles than this can afford rounder curves.</summary>
    private const int FewTriangles = 520;

    private const float FinerDetail = 1.35f;
    private const float CloseUpDetail = 2;

    /// <summary>How deep a guide toy's flat face cuts into it, as a share of its depth.</summary>
    private const float GuideFooting = 0.25f;

    private static readonly Dictionary<string, Recipe> Recipes = new[]
    {
        FarmAnimals.Recipes, WildAnimals.Recipes, WingedAnimals.Recipes, SeaAnimals.Recipes, Produce.Recipes,
        Treats.Recipes, Vehicles.Recipes, Playthings.Recipes, Kitchen.Recipes, Household.Recipes,
        SchoolThings.Recipes, Instruments.Recipes, Letters.Recipes, Treasures.Recipes, Outdoors.Recipes,
        Specials.Recipes,
    }.SelectMany(shelf => shelf).ToDictionary();

    private static readonly ConcurrentDictionary<string, Model> Models = new();

    public static IReadOnlyCollection<string> Names => Recipes.Keys;

    /// <summary>The kind's model at its size, built on first use on any thread. It faces +z, with +y up.</summary>
    public static Model ModelOf(ConfObject kind) => Models.GetOrAdd(kind.Name, Build, kind.Size);

    /// <summary>The kind's model if it has been built by now, on whatever thread; none otherwise.</summary>
    public static Model? BuiltModelOf(ConfObject kind) => Models.GetValueOrDefault(kind.Name);

    /// <summary>
    /// The kind's model for a toy laid out by hand in a rotation of its own, as the first level's guide does: it stands
    /// on a flat face of its hull there, so that it stays where it was put.
    /// </summary>
    public static Model GuideModelOf(ConfObject kind, Quaternion pose) =>
        ModelOf(kind).StandingOn(Quaternion.Inverse(pose).Rotate(-Vector3.UnitY), GuideFooting);

    /// <summary>The longest distance across a toy of that size.</summary>
    public static float Diameter(WidgetSize size) => size switch
    {
        WidgetSize.s0 => 1.3f,
        WidgetSize.s1 => 1.6f,
        WidgetSize.s2 => 1.9f,
        WidgetSize.s3 => 2.2f,
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, "A toy needs a size."),
    };

    /// <summary>A new mesh of the toy with finer curves, for showing it large; neither centred nor sized.</summary>
    public static Mesh CloseUp(string name) => MeshOf(name, CloseUpDetail);

    internal static Mesh MeshOf(string name, float detail) => Recipes[name](new Figure(detail)).ToMesh();

    /// <summary>A new model of the kind of that name, as <see cref="ModelOf"/> builds it, for measuring.</summary>
    public static Model Build(string name, WidgetSize size)
    {
        var mesh = MeshOf(name, detail: 1);
        return Model.Fit(mesh.TriangleCount < FewTriangles ? MeshOf(name, FinerDetail) : mesh, Diameter(size));
    }
}
