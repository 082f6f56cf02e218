using System.Collections;
using PileClear.Content.Sounds;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.Level.Roles.Receivers;
using PileClear.Game.Level.Visitor;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.Level.Roles;

/// <summary>
/// Plays a visit: the character enters, casts, shows its gift and leaves, and only then does the gift act on the
/// level. A stop of the level in between cancels the gift and closes the visit.
/// </summary>
public sealed class LevelRoleManager
{
    public const string LogTag = "[LevelRole]";

    private Component _host = null!;
    private Spawn _spawn = null!;
    private LevelRole _curNpcType;
    private BoosterCommand? _boosterCommand;
    private AbsBoosterCommandReceiver? _npcCommandReceiver;
    private NpcController? _uiNpcController;
    private Routine? _execution;

    // Counts the visits begun and ended, so that a callback of a visit that a stop ended is let go.
    private int _visit;

    /// <summary>From the gift's show to the visit's end.</summary>
    public bool IsPlaying { get; set; }

    public LevelRole CurrentRole => _curNpcType;

    public void Init(Component host, Spawn spawn) => (_host, _spawn) = (host, spawn);

    /// <summary>Plays a visit; the command's completion, set by the caller, runs once when it has ended.</summary>
    public void Perform(LevelRole role, BoosterCommand command)
    {
        (_curNpcType, _boosterCommand) = (role, command);
        var visit = ++_visit;
        UIManager.Instance.OpenPage(UIType.WorldNpc);
        var page = UIManager.Instance.GetPage<WorldNpcPage>(UIType.WorldNpc);
        _uiNpcController = role == LevelRole.Angel ? page?.LoadAngel() : page?.LoadDevil();
        if (_uiNpcController is not { } character)
        {
            Dispatch(command);
            return;
        }

        character.Owner.SetActive(true);
        character.PlayEnterAnim(() =>
        {
            if (visit == _visit)
            {
                character.PlayMagicAnim(() =>
                {
                    if (visit == _visit)
                    {
                        Dispatch(command);
                    }
                }, null);
            }
        });
        SoundManager.Instance.PlaySound(role == LevelRole.Angel ? SoundIndex.AngelRelease : SoundIndex.DevilLaugh);
    }

    /// <summary>A stop of the level: the gift is cancelled and will not act.</summary>
    public void OnGameEnd()
    {
        IsPlaying = false;
        _npcCommandReceiver?.Cancel();
        _npcCommandReceiver = null;

        // The visit ends here without acting, whether its gift was handed over or not, and its page closes.
        if (_boosterCommand != null)
        {
            _visit++;
            _execution?.Stop();
            Log.Info($"{LogTag} the visit ended with the level");
            Finish(complete: false);
        }
    }

    private static AbsBoosterCommandReceiver MakeReceiver(BoosterCommand command) => command switch
    {
        BoosterSpawn => new NpcSpawnReceiver(),
        BoosterCollect => new BoosterCollectReceiver(),
        BoosterAddTime => new BoosterAddTimeReceiver(),
        BoosterRewardStar => new BoosterRewardStarReceiver(),
        BoosterMinusTime => new BoosterMinusTimeReceiver(),
        _ => throw new ArgumentOutOfRangeException(nameof(command), "未实现的Command Type"),
    };

    private void Dispatch(BoosterCommand command)
    {
        var receiver = MakeReceiver(command);
        receiver.Init(_host, _spawn);
        _npcCommandReceiver = receiver;
        _execution = _host.StartRoutine(Execute(receiver, command));
    }

    private IEnumerator Execute(AbsBoosterCommandReceiver receiver, BoosterCommand command)
    {
        IsPlaying = true;
        yield return receiver.Show(command);

        var left = _uiNpcController is null;
        _uiNpcController?.PlayExitAnim(() => left = true);
        yield return Wait.Until(() => left);

        // Stopped during the visit: the gift does not act, and the level does not hear of its end.
        if (_npcCommandReceiver != receiver)
        {
            yield break;
        }

        yield return receiver.PerformAct();
        Finish(complete: true);
    }

    private void Finish(bool complete)
    {
        IsPlaying = false;
        var command = _boosterCommand;
        (_npcCommandReceiver, _boosterCommand, _execution) = (null, null, null);
        if (complete)
        {
            command?.OnComplete?.Invoke();
        }

        UIManager.Instance.ClosePage(UIType.WorldNpc);
    }
}
