/*
 * Runs the magnet as a chain of tweens and routines. Begin picks the pairs into _matchWidgets,
 * which the later steps read; the magnet then flies in or appears in place, StartMagnetPower pulls
 * the pairs in one after another, MagnetPowerEnd sends it off, and EndMagnet reports the result.
 * OnGameEnd can cut the chain at any step. Init has to run before the first use.
 */
using System.Collections;
using PileClear.Content.Sounds;
using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Sound;
using PileClear.Game.World.Items;
using PileClear.Game.World.Spawning;

namespace PileClear.Game.World.Boosters;

/// <summary>
/// The magnet booster: a magnet flies in over the arena, the picked pairs fly to its two poles two by two, and it
/// flies off with them.
/// </summary>
public sealed class MagnetManager : Component
{
    /// <summary>
    /// Receives the number of pairs found, which can differ from the number asked for.
    /// </summary>
    public delegate void MagnetEndAction(int pairs);

    private const float FlySeconds = 0.5f;
    private const float PairGap = 0.2f;
    private const float LeaveDelay = 0.5f;
    /// <summary>
    /// Added to half the view's width, so that the flights start and end past the screen's edge.
    /// </summary>
    private const float BeyondView = 3;

    private Transform _left = null!;
    private Transform _right = null!;
    /// <summary>
    /// The resting place, read once in OnCreated before any flight moves the magnet; the flights
    /// are measured from it.
    /// </summary>
    private Vector3 _magnetCenterPosition;
    private Spawn _spawn = null!;
    private Dictionary<int, List<MatchWidget>> _matchWidgets = [];
    private MagnetEndAction? _magnetEndAction;

    public bool IsPlaying { get; set; }

    /// <summary>The magnet itself, which is hidden between uses.</summary>
    private SceneObject Magnet => Transform.Child(0).Owner;

    public void Init(Spawn spawn) => _spawn = spawn;

    public void PerformMagnet(MagnetEndAction? endAction, int pairs, bool isFree)
    {
        Begin(endAction, pairs);
        Magnet.SetActive(true);
        Magnet.Transform.Position = _magnetCenterPosition with { X = -ViewHalfWidth() - BeyondView };
        Magnet.Transform.MoveTo(_magnetCenterPosition, FlySeconds).Eased(Ease.OutBack).OnComplete(StartMagnetPower);
        // Runs as soon as the flight has been started, so the sound and the charge do not wait for
        // the magnet to arrive.
        Finish(isFree);
    }

    public void PerformMagnetStyle2(MagnetEndAction? endAction, int pairs, bool isFree)
    {
        Begin(endAction, pairs);
        Magnet.SetActive(true);
        Magnet.Transform.Position = _magnetCenterPosition;
        // Reads the pairs that Begin picked, so it has to follow Begin.
        StartMagnetPower();
        Finish(isFree);
    }

    /// <summary>
    /// Reports the pose at which PerformMagnetStyle2 shows the magnet. The position comes from the
    /// stored centre, since the magnet itself lies past the right edge after a flight.
    /// </summary>
    public void PrepareMagnetStyle2(out Vector3 position, out Quaternion rotation, out Vector3 scale)
    {
        Magnet.SetActive(true);
        (position, rotation, scale) = (_magnetCenterPosition, Magnet.Transform.Rotation, Magnet.Transform.WorldScale);
        Magnet.SetActive(false);
    }

    public void OnGameEnd()
    {
        IsPlaying = false;
        // Both routines and tweens are stopped, because each can start the next step of the chain.
        StopAllRoutines();
        Magnet.Transform.KillTweens();
        Magnet.SetActive(false);
    }

    protected override void OnCreated()
    {
        var magnet = Magnet.Transform;
        (_left, _right) = (magnet.Child(0), magnet.Child(1));
        _magnetCenterPosition = magnet.Position;
        Magnet.SetActive(false);
    }

    /// <summary>
    /// Takes the camera size as half the view's height: a size of 10 on a 1080 by 1920 screen gives
    /// 5.625.
    /// </summary>
    private static float ViewHalfWidth() => Camera.World!.Size * Screen.Width / Screen.Height;

    private void Begin(MagnetEndAction? endAction, int pairs)
    {
        DevAnalyze.SetProSceneTag(SceneTag.Magnet);
        // Picked before the message is sent, because the message carries the lists.
        _matchWidgets = _spawn.GetPairedMatchWidgets(pairs, Spawn.PickWidgetStrategy.Res_Normal_Buf_Box);
        Messager.Dispatch<ICollection<List<MatchWidget>>>(MessageCmd.OnMagnetCollectStart, _matchWidgets.Values);
        (_magnetEndAction, IsPlaying) = (endAction, true);
    }

    private void Finish(bool isFree)
    {
        SoundManager.Instance.PlaySound(SoundIndex.Magnet, 0, PitchLevel.Level5);
        if (!isFree)
        {
            UserWalletDataManager.Instance.ConsumeGameItem(PropsType.Magnet, 1, notifyChange: true);
        }
    }

    private void StartMagnetPower()
    {
        var delay = 0f;
        foreach (var list in _matchWidgets.Values)
        {
            // A list of three gives up its first two toys; a longer one is taken in steps of two,
            // so five toys make two pairs and the last stays behind.
            if (list.Count is 2 or 3)
            {
                StartRoutine(MagnetItemCollect(list[0], list[1], delay));
                delay += PairGap;
            }
            else
            {
                for (var i = 0; i + 1 < list.Count; i += 2)
                {
                    StartRoutine(MagnetItemCollect(list[i], list[i + 1], delay));
                    delay += PairGap;
                }
            }
        }

        // Three pairs start at 0, 0.2 and 0.4 s, which leaves delay at 0.6, so the magnet sets off
        // 1.1 s after the pull began.
        StartRoutine(MagnetPowerEnd(delay + LeaveDelay));
    }

    private IEnumerator MagnetItemCollect(MatchWidget first, MatchWidget second, float delay)
    {
        yield return Wait.Seconds(delay);
        // Tested after the wait, as the toy may have been destroyed meanwhile.
        if (first.IsAlive())
        {
            first.OnMagnet(_left);
            second.OnMagnet(_right);
        }
    }

    private IEnumerator MagnetPowerEnd(float delay)
    {
        yield return Wait.Seconds(delay);
        // Leaves on the right, opposite the side from which PerformMagnet brings it in.
        Magnet.Transform.MoveTo(_magnetCenterPosition with { X = ViewHalfWidth() + BeyondView }, FlySeconds)
            .Eased(Ease.InBack)
            .OnComplete(EndMagnet);
    }

    private void EndMagnet()
    {
        DevAnalyze.BackToLastSceneTag();
        // Held locally, so the count below stays that of this use even if a listener starts
        // another magnet and replaces the field.
        var lists = _matchWidgets;
        Messager.Dispatch<ICollection<List<MatchWidget>>>(MessageCmd.OnMagnetCollectEnd, lists.Values);
        Magnet.SetActive(false);
        // Lowered before the end action runs, so the action already sees the magnet as finished.
        IsPlaying = false;
        // Halving rounds down as the pairing does: lists of 3 and 5 toys count 1 + 2 = 3 pairs.
        _magnetEndAction?.Invoke(lists.Values.Sum(static list => list.Count / 2));
    }
}
