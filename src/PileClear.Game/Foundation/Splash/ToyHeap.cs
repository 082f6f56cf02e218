using System.Collections;
using PileClear.Content.Toys;
using PileClear.Engine.Modelling;
using PileClear.Game.Foundation.Utilities;

namespace PileClear.Game.Foundation.Splash;

/// <summary>Real toys that drop into a mound. They are modelled on other threads, beside the launch.</summary>
internal sealed class ToyHeap : Widget
{
    private const float ToySize = 300;
    private const float ColumnStep = 192;
    private const float RowStep = 132;
    private const float DropHeight = 420;

    /// <summary>Neighbours stand this far behind one another, so that they overlap without cutting in.</summary>
    private const float DepthStep = 190;

    private static readonly string[][] Rows =
    [
        ["watermelon", "pig", "strawberry", "burger", "apple", "frog"],
        ["octopus", "banana", "ladybird", "donut", "tiger"],
        ["pineapple", "panda", "cupcake", "clownfish"],
        ["lollipop", "gift_box", "ice_cream"],
        ["duck", "duck"],
    ];

    // Its own generator, so that the picture is the same at every launch and the game's numbers are left alone.
    private readonly Random _jumble = new(11);

    protected override void OnStarted() => StartRoutine(Pour());

    private IEnumerator Pour()
    {
        var meshes = Rows.SelectMany(row => row).Distinct()
            .ToDictionary(name => name, name => new Job<Mesh>(() => ToyCatalogue.CloseUp(name)));
        foreach (var (row, names) in Rows.Index())
        {
            foreach (var (column, name) in names.Index())
            {
                yield return Wait.Until(() => meshes[name].IsDone);
                var x = (column - (names.Length - 1) / 2f) * ColumnStep * (1 + row * 0.06f);
                var depth = (2 * row - column % 2 - 2) * DepthStep;
                Drop(meshes[name].Result, new Vector3(x, row * RowStep + Jitter(22), depth));
                yield return null;
            }
        }
    }

    private void Drop(Mesh mesh, Vector3 place)
    {
        var model = new MeshRenderer(mesh).Transform;
        model.LocalPosition = -mesh.Bounds.Center;

        var toy = new SceneObject("Toy", Transform).Transform;
        toy.Adopt(model);
        toy.LocalEulerAngles = new Vector3(Jitter(10), 180 + Jitter(15), place.X / 22 + Jitter(12));
        toy.LocalPosition = place + Vector3.UnitY * DropHeight;
        toy.LocalScale = Vector3.Zero;
        toy.ScaleTo(ToySize / MathUtils.GetMaxComponent(mesh.Bounds.Size), 0.12f);
        toy.LocalMoveYTo(place.Y, 0.5f).Eased(Ease.OutBounce);
    }

    private float Jitter(float reach) => (_jumble.NextSingle() * 2 - 1) * reach;
}
