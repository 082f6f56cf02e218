namespace PileClear.Game.UI.Effects;

/// <summary>One showing of an effect. Positions are in the world, where x runs across the screen and z up it.</summary>
public sealed class EffectInfo(EffectType type)
{
    public EffectType Type { get; set; } = type;
    public Vector3 OriginPos { get; set; }

    /// <summary>Where the effect glides to; in a plain showing zero means that it stays.</summary>
    public Vector3 TargetPos { get; set; }

    /// <summary>In a plain showing zero keeps the template's scale.</summary>
    public Vector3 OriginScale { get; set; }

    /// <summary>In a plain showing zero means no change of scale.</summary>
    public Vector3 TargetScale { get; set; }

    /// <summary>The local rotation at the end of an arrival flight.</summary>
    public Quaternion RotEnd { get; set; } = Quaternion.Identity;

    /// <summary>The local rotation with which an arrival flight takes off.</summary>
    public Quaternion RotStart { get; set; } = Quaternion.Identity;

    /// <summary>Unless positive, an effect that is not kept lasts as long as its root particle system.</summary>
    public float Duration { get; set; } = -1;

    /// <summary>The order of particles, sprites and meshes; images and texts keep that of their canvas.</summary>
    public int SoringOrder { get; set; }

    public Transform? Parent { get; set; }

    /// <summary>The ease of the motion across the screen.</summary>
    public Ease CurveX { get; set; } = Ease.Linear;

    /// <summary>The ease of the motion up the screen.</summary>
    public Ease CurveY { get; set; } = Ease.Linear;

    public Curve? CustomCurveX { get; set; }
    public Curve? CustomCurveY { get; set; }
    public float DelayTime { get; set; }

    /// <summary>How long a plain showing stays after its callback.</summary>
    public float DelayDestroy { get; set; }

    /// <summary>Called when the showing ends.</summary>
    public Action<SceneObject>? Callback { get; set; }

    public bool IsWorldEffect { get; set; }

    /// <summary>
    /// Whether the instance stays until the caller returns it with <see cref="EffectManager.PushEffect"/>.
    /// </summary>
    public bool IsKeep { get; set; }

    /// <summary>When false, the effect is lifted high above the heap.</summary>
    public bool IgnoreEffectWorldPosYAdd { get; set; } = true;

    /// <summary>Called each time an instance is prepared for this showing.</summary>
    public Action<SceneObject>? EffectInitCallBack { get; set; }

    /// <summary>The instance, bound as soon as the showing has been asked for.</summary>
    public SceneObject? Target { get; private set; }

    public void SetTarget(SceneObject? target) => Target = target;
}
