using System.Collections;
using PileClear.Game.Level.Hud;
using PileClear.Game.Level.Visitor;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.Level.Roles.Receivers;

/// <summary>
/// Turns a visitor's command into what the player sees: first its gift beside the character, then, once the character
/// has gone, the gift acting on the level. A cancelled receiver acts no more.
/// </summary>
public abstract class AbsBoosterCommandReceiver
{
    /// <summary>The seconds in which a gift flies out of the character's hands.</summary>
    public const float MoveDurationWithAngelAnim = 0.25f;

    protected Component _host = null!;
    protected Spawn _spawn = null!;

    protected static WorldNpcPage? Page => UIManager.Instance.GetPage<WorldNpcPage>(UIType.WorldNpc);

    protected static WorldPanelPage? Hud => UIManager.Instance.GetPage<WorldPanelPage>(UIType.WorldPanel);

    protected static Vector3 MagicPos => Page?.Controller?.MagicPos ?? Vector3.Zero;

    public virtual void Init(Component host, Spawn spawn) => (_host, _spawn) = (host, spawn);

    public virtual IEnumerator Show(BoosterCommand command)
    {
        yield break;
    }

    public virtual void Cancel()
    {
    }

    public virtual IEnumerator PerformAct()
    {
        yield break;
    }

    /// <summary>Until the tween has run out, or been killed with its target.</summary>
    protected static IEnumerator Done(Tween tween)
    {
        var done = false;
        tween.OnComplete(() => done = true);
        yield return Wait.Until(() => done || !tween.IsActive);
    }

    /// <summary>Flies a shown gift to a point of the display, then hides it where it was.</summary>
    protected static IEnumerator FlyTo(Transform area, Vector3 target, float moveSeconds, Ease moveEase,
        float scale, float scaleSeconds, Ease scaleEase)
    {
        var (position, localScale) = (area.Position, area.LocalScale);
        area.KillTweens();
        yield return Done(new Sequence(area)
            .Join(area.MoveTo(target, moveSeconds).Eased(moveEase))
            .Join(area.ScaleTo(localScale * scale, scaleSeconds).Eased(scaleEase)));
        area.Owner.SetActive(false);
        (area.Position, area.LocalScale) = (position, localScale);
    }
}
