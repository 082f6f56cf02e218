using PileClear.Engine.Animation;
using PileClear.Engine.Particles;

namespace PileClear.Game.Foundation.Utilities;

/// <summary>Sorts, plays and stops all the parts of a visual effect.</summary>
public static class EffectUtils
{
    private const float PulseSeconds = 0.1f;

    /// <summary>Moves every renderer below an object to a sorting layer and up by some orders.</summary>
    public static void FixEffectRenderers(SceneObject go, int deltaOrder, SortingLayer sortingLayer = SortingLayer.UI)
    {
        foreach (var renderer in go.AllBelow<Renderer>())
        {
            renderer.SortingOrder += deltaOrder;
            renderer.SortingLayer = sortingLayer;
        }
    }

    /// <summary>Stops what the icon was doing and pulses it once.</summary>
    public static Sequence IconScaleAnim(Transform transform, Vector3 startScale, Vector3 targetScale)
    {
        transform.KillTweens();
        return new Sequence(transform)
            .Append(transform.ScaleTo(targetScale, PulseSeconds))
            .Append(transform.ScaleTo(startScale, PulseSeconds));
    }

    public static void PlayAllAnimationsAndParticles(SceneObject go)
    {
        foreach (var animator in go.AllBelow<Animator>().Where(animator => animator.Clips.Count > 0))
        {
            animator.Play(animator.AutoPlay ?? animator.Clips[0].Name);
        }

        PlayAllParticles(go);
    }

    public static void PlayAllParticles(SceneObject go) => ActiveParticles(go).ForEach(system => system.Play());

    public static void StopAllParticles(SceneObject go, bool clear)
    {
        foreach (var system in ActiveParticles(go))
        {
            system.Stop();
            if (clear)
            {
                system.Clear();
            }
        }
    }

    private static List<ParticleSystem> ActiveParticles(SceneObject go) =>
        go.AllBelow<ParticleSystem>().FindAll(system => system.Owner.IsActive);
}
