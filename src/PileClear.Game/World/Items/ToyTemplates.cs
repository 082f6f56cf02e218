using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Engine.Modelling;
using PileClear.Engine.Physics;
using PileClear.Engine.Resources;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.World.Items;

/// <summary>
/// The toys as templates: a root that tweens and the finger move, and under it the mesh with its body. Models are built
/// when a template is loaded, which may be on another thread.
/// </summary>
public static class ToyTemplates
{
    public const string MeshName = "Mesh";
    private const float AngularDrag = 2;

    // The collected pose stands a toy on its head; a template half-turned about its face sets that right.
    private static readonly Quaternion Upright = Euler.Rotation(0, 0, 180);

    // How a toy faces the camera: its front up and back along the camera's tilt.
    private static readonly Quaternion FacingCamera = Euler.Rotation(-115, 0, 0);

    public static void Register()
    {
        foreach (var kind in ConfObject.Data.Values)
        {
            var row = kind;
            Assets.Register(row.Path, () => Of(row.Name, ToyCatalogue.ModelOf(row), Upright));
        }

        // The first level's toys lie still in a fixed pose; their models are turned so that it shows their fronts.
        foreach (var name in Spawn.GuideTemplateNames)
        {
            var guide = name;
            Assets.Register(Spawn.GuideTemplateFolder + guide, () =>
            {
                var kind = ConfObject.Data.Values.First(row => row.Name == guide);
                var pose = guide == "sheep" ? Euler.Rotation(-90, 0, 180) : Euler.Rotation(90, 0, 0);
                return Of(guide, Turned(ToyCatalogue.ModelOf(kind), Quaternion.Inverse(pose) * FacingCamera), Upright);
            });
        }
    }

    private static Template Of(string name, Model model, Quaternion meshRotation) => new(name, () =>
    {
        var root = new SceneObject(name);
        var mesh = new SceneObject(MeshName, root.Transform);
        mesh.Transform.LocalRotation = meshRotation;
        mesh.Add(new MeshRenderer(model.Mesh));
        mesh.Add(new Collider { Hull = Hull.Of(model.Hull), Surface = model.Mesh });
        mesh.Add(new RigidBody { Drag = 1, AngularDrag = AngularDrag });
        mesh.Add<WidgetInvisibleNotify>();
        root.Add<MatchWidget>().Bind();
        return root;
    });

    private static Model Turned(Model model, Quaternion turn)
    {
        var vertices = model.Mesh.Vertices.ToArray();
        var turned = Array.ConvertAll(vertices, vertex => vertex with
        {
            Position = turn.Rotate(vertex.Position), Normal = turn.Rotate(vertex.Normal),
        });
        return new Model(new Mesh(turned, model.Mesh.Indices.ToArray()), Array.ConvertAll(model.Hull, point => turn.Rotate(point)));
    }
}
