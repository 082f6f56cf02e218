using PileClear.Content.Sounds;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Sound;

namespace PileClear.Game.Economy.PiggyBank.Pages;

/// <summary>
/// Coins dropping into the bank, with a clink for each, or a rattle when the bank was already full. It has no place in
/// the page table: whoever shows it lays it on a canvas and calls <see cref="Prepare"/>, and takes it away again once
/// the completion callback has run. Arguments: the coins before the drop, the coins after it, the completion callback.
/// </summary>
public sealed class PiggyBankAnimPage : Widget
{
    private const int Full = 600;
    private const float Drop = 1;
    private const float FullRattle = 1.7f;
    private const float Settle = 0.3f;
    private const int CoinSounds = 10;
    private const float FirstCoinSound = 1.2f;
    private const float CoinSoundGap = 0.1f;
    private const int RattleSounds = 7;
    private const float FirstRattleSound = 1.4f;
    private const float RattleSoundGap = 0.07f;

    private Widget? _effect;

    public PiggyBankAnimPage() => this.Stretched();

    /// <summary>How long the drop runs before it calls back: 3 s for a full bank, else 1.3 s.</summary>
    public static float Length(int start) => Drop + (start >= Full ? FullRattle : 0) + Settle;

    public void Prepare(object?[] args)
    {
        DevAnalyze.SetProSceneTag(SceneTag.PiggyBankAnimation);
        var start = args is [int before, ..] ? before : 0;
        var done = args is [_, _, Action callback, ..] ? callback : null;
        StartRoutine(Play(start, done));
    }

    public void Clear()
    {
        Transform.KillTweens();
        StopAllRoutines();
        _effect?.Owner.Destroy();
        _effect = null;
    }

    private System.Collections.IEnumerator Play(int start, Action? done)
    {
        // One frame for the canvas to settle, so that the coins fall from where the bank is drawn.
        yield return null;
        _effect?.Owner.Destroy();
        _effect = CoinDrop(start >= Full);
        _effect.Transform.SetParent(Transform);
        _effect.Rect.AnchoredPosition = Vector2.Zero;

        var sounds = new Sequence(Transform);
        var (count, first, gap, sound) = start >= Full
            ? (RattleSounds, FirstRattleSound, RattleSoundGap, SoundIndex.PiggyLose)
            : (CoinSounds, FirstCoinSound, CoinSoundGap, SoundIndex.PiggyGetCoin);
        for (var i = 0; i < count; i++)
        {
            sounds.Insert(first + gap * i, () => SoundManager.Instance.PlaySound(sound));
        }

        new Sequence(Transform).Interval(Length(start)).Call(() =>
        {
            DevAnalyze.BackToLastSceneTag();
            done?.Invoke();
        });
    }

    // The bank, with coins that fall into its slot one after another; a full bank shakes them back out instead.
    private static Widget CoinDrop(bool full)
    {
        var piggy = Icon("icon_piggy", 420).At(0, -120);
        var effect = Group(0, 0, Radiance(900).At(0, -120), piggy);
        for (var i = 0; i < CoinSounds; i++)
        {
            var coin = Icon("icon_coin", 110).At((i % 3 - 1) * 60, 620);
            effect.With(coin);
            var delay = FirstCoinSound - 0.5f + CoinSoundGap * i;
            var landing = full ? new Vector2((i % 2 == 0 ? -1 : 1) * (260 + 20 * i), -300) : new Vector2(0, 20);
            new Sequence(coin.Transform)
                .Interval(delay)
                .Append(coin.Rect.AnchoredMoveTo(landing, 0.5f).Eased(full ? Ease.OutQuad : Ease.InQuad))
                .Join(coin.Transform.ScaleTo(full ? 0.9f : 0.3f, 0.5f))
                .Call(() => coin.SetActive(full));
        }

        var shake = new Sequence(piggy.Transform).Interval(FirstCoinSound - 0.2f);
        for (var i = 0; i < (full ? 6 : 2); i++)
        {
            shake.Append(piggy.Transform.LocalRotateTo(new Vector3(0, 0, i % 2 == 0 ? 8 : -8), 0.08f));
        }

        shake.Append(piggy.Transform.LocalRotateTo(Vector3.Zero, 0.08f));
        return effect;
    }
}
