/*
 * Maps the role it is built with to a set of clip names and hands those names to the animator of
 * the Puppet on the same owner. OnCreated fills both fields, so the Play methods work only once
 * the component has been created.
 */
using PileClear.Content.Characters;
using PileClear.Game.Level.Roles;

namespace PileClear.Game.Level.Visitor;

/// <summary>The visiting angel or devil on its template: plays its animations by name.</summary>
public sealed class NpcRole(LevelRole roleType) : Component
{
    private NpcAnimDefine _animDefine = null!;
    private Animator _graphic = null!;

    public LevelRole Type => roleType;

    /// <summary>Where the character's spell leaves its wand.</summary>
    public Transform? WandTip => Owner.TryGet<Content.Characters.Visitor>()?.WandTip;

    public void PlayIdle(bool loop) => Play(_animDefine.AnimIdle, loop, null);

    public void PlayMagic(Action? onComplete) => Play(_animDefine.AnimMagic, false, onComplete);

    public void PlayEndA(Action? onComplete) => Play(_animDefine.AnimEndA, false, onComplete);

    public void PlayEndB(Action? onComplete) => Play(_animDefine.AnimEndB, false, onComplete);

    /// <summary>
    /// A role other than Angel or Devil throws here, at creation, rather than later when the first
    /// animation is asked for.
    /// </summary>
    protected override void OnCreated()
    {
        _animDefine = roleType switch
        {
            LevelRole.Angel => NpcAnimDefine.Angel(),
            LevelRole.Devil => NpcAnimDefine.Devil(),
            _ => throw new InvalidOperationException($"Undefined RoleType {roleType}"),
        };
        _graphic = Owner.Get<Puppet>().Animator;
    }

    private void Play(string clip, bool loop, Action? onComplete) => _graphic.Play(clip, loop, onComplete);
}
