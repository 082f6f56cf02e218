/*
 * Builds one hidden swirl and two half-second clips that mirror each other in scale and fade;
 * ShowAnimation plays the one asked for and then runs the caller's callback.
 */
namespace PileClear.Game.Level.Hud;

public enum WorldLoadingType
{
    Open = 0,
    Close = 1,
}

/// <summary>A swirl on the heads-up display that gathers ("close") or scatters ("open") once.</summary>
public sealed class WorldLoadingPage : Widget
{
    private const string OpenClip = "open";
    private const string CloseClip = "close";
    private const int Track = 1;

    private readonly Animator _anim;

    public WorldLoadingPage()
    {
        var swirl = Spinner(220).Named("Swirl").Hidden();
        this.With(swirl);
        _anim = Owner.Add(new Animator(
            new AnimationClip(OpenClip).Show("Swirl", 0, 0.5f).Scale("Swirl", (0, 1), (0.5f, 2.4f))
                .Fade("Swirl", (0, 1), (0.5f, 0)),
            new AnimationClip(CloseClip).Show("Swirl", 0, 0.5f).Scale("Swirl", (0, 2.4f), (0.5f, 1))
                .Fade("Swirl", (0, 0), (0.5f, 1))));
    }

    public void ShowAnimation(WorldLoadingType type, Action? callback) =>
        _anim.Play(type == WorldLoadingType.Open ? OpenClip : CloseClip, loop: false, onComplete: () =>
        {
            // The animator stops before the callback runs, so a callback that starts the next clip
            // does not have it stopped here.
            _anim.Stop();
            callback?.Invoke();
        }, track: Track);
}
