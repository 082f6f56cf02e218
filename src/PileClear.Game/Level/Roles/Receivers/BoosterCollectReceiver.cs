/*
 * Shows the magnet on the page, then moves its model through the arena and waits for the magnet's
 * work to end. Show keeps the count and the widget; PerformAct needs that widget and a
 * MagnetManager, or it does nothing. CarryIntoArena turns the model's page pose into an arena
 * pose, from which a tween brings it to the pose given by PrepareMagnetStyle2.
 */
using System.Collections;
using PileClear.Game.Foundation.Cameras;
using PileClear.Game.Level.Visitor;
using PileClear.Game.World.Levels;

namespace PileClear.Game.Level.Roles.Receivers;

/// <summary>The angel's magnet: shown beside it, carried from the page into the arena, and let loose on the heap.</summary>
public sealed class BoosterCollectReceiver : AbsBoosterCommandReceiver
{
    private const float ShowSeconds = 1.5f;
    private const float BeforeFlight = 1;
    private const float TurnSeconds = 0.6f;
    private const float MoveSeconds = 0.4f;

    // The flat box on which the model lands: its upper face lies half its height above the magnet's centre.
    private const float BoxHalfHeight = 0.5f;

    private ShowedPropUI? _showedPropUI;
    private int _count;

    public override IEnumerator Show(BoosterCommand command)
    {
        _count = ((BoosterCollect)command).Count;
        if (Page?.SetShowMagnet() is not { ModelTrans: { } model } shown)
        {
            yield break;
        }

        _showedPropUI = shown;
        var (home, scale) = (model.Position, model.LocalScale);
        (model.Position, model.LocalScale) = (MagicPos, Vector3.Zero);
        yield return Done(new Sequence(model)
            .Join(model.MoveTo(home, MoveDurationWithAngelAnim).Eased(Ease.OutQuad))
            .Join(model.ScaleTo(scale, MoveDurationWithAngelAnim).Eased(Ease.OutQuad)));
        yield return Wait.Seconds(ShowSeconds);
    }

    public override void Cancel() => _showedPropUI = null;

    public override IEnumerator PerformAct()
    {
        if (_showedPropUI is not { ModelTrans: { } model } shown || LevelWorld.Instance?.MagnetManager is not { } magnet)
        {
            yield break;
        }

        model.KillTweens();
        // Saved before CarryIntoArena changes the pose; the model stays under its page parent, and
        // the next Show takes its home from there.
        var (parent, position, scale, rotation) = (model.Parent, model.Position, model.LocalScale, model.LocalRotation);
        magnet.PrepareMagnetStyle2(out var targetPosition, out var targetRotation, out var targetScale);
        CarryIntoArena(model, targetPosition.Y);

        yield return Wait.Seconds(BeforeFlight);
        // ScaleTo works on the local scale, so the parent's scale is divided out: a target of 2
        // under a parent of 4 needs 0.5.
        var parentScale = parent?.WorldScale ?? Vector3.One;
        yield return Done(new Sequence(model)
            .Join(model.ScaleTo(targetScale / parentScale, TurnSeconds).Eased(Ease.Linear))
            .Join(model.RotateTo(targetRotation, TurnSeconds).Eased(Ease.Linear))
            .Join(model.MoveTo(targetPosition, MoveSeconds).Eased(Ease.Linear)));
        // Hidden before the pose is put back, so the jump to the page is not seen.
        shown.Parent.Owner.SetActive(false);
        (model.Position, model.LocalScale, model.LocalRotation) = (position, scale, rotation);

        var ended = false;
        magnet.PerformMagnetStyle2(_ => ended = true, _count, true);
        yield return Wait.Until(() => ended);
    }

    // The model leaves the page at the point of the screen where it was, at the size that it had there.
    private static void CarryIntoArena(Transform model, float height)
    {
        if (CameraManager.Instance is not { } cameras)
        {
            return;
        }

        var screen = cameras.UI.WorldToScreenPoint(model.Position);
        var ray = cameras.Main.ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var top = height + BoxHalfHeight;
        // Finds where the ray meets the height top: from 11 down to 1 with a Y direction of -0.5,
        // the distance is 20. A level ray has no such point, and the model keeps its position.
        if (MathF.Abs(ray.Direction.Y) > float.Epsilon)
        {
            model.Position = ray.Origin + (ray.Direction * ((top - ray.Origin.Y) / ray.Direction.Y));
        }

        var parentScale = model.Parent?.WorldScale ?? Vector3.One;
        // Keeps the model's share of the view: a world scale of 2 at UI size 10 becomes 1 at main
        // size 5.
        model.LocalScale = model.WorldScale / cameras.UI.Size * cameras.Main.Size / parentScale;
        model.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, (CameraManager.Angle - 90) * MathF.PI / 180) *
            model.Rotation;
    }
}
