using System.Collections;
using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Foundation.Splash;

/// <summary>The splash: the title screen, with a loading text under it.</summary>
public sealed class StartUp : Widget
{
    private const int Steps = 3;
    private const float StepSeconds = 0.5f;

    private readonly StartUpUI _ui;
    private Sequence? _anim;

    public StartUp() => _ui = new StartUpUI(this);

    /// <summary>The splash, for as long as it exists.</summary>
    public static StartUp? Instance { get; private set; }

    public static string GetLoadingString(string loadingStr, int step) =>
        loadingStr + new string('.', step is > 0 and < Steps ? step : Steps);

    public void SetLoadingText() => _ui.LoadingText.Text = LocaleManager.Translate(TextKey.Loading);

    /// <summary>Ends once the dots have begun to count; the action runs when they have finished.</summary>
    public IEnumerator PlayStartAnimation(Action animEndAction)
    {
        yield return null;
        var text = LocaleManager.Translate(TextKey.Loading);
        _ui.LoadingText.Text = text;
        _ui.LoadingText.SetActive(true);

        // Each step writes its longer text in over the one before, so a new dot lands as its step ends.
        _anim = new Sequence(this);
        foreach (var step in Enumerable.Range(1, Steps))
        {
            _anim.Append(_ui.LoadingText.TypeTo(GetLoadingString(text, step), StepSeconds));
        }

        _anim.OnComplete(() =>
        {
            _anim = null;
            animEndAction();
        });
    }

    public void UnloadImage() => _ui.Backdrop.Sprite = null;

    protected override void OnCreated()
    {
        Instance = this;
        _ui.LoadingText.Text = "";
    }

    protected override void OnDestroyed()
    {
        _anim?.Kill();
        Instance = null;
    }
}
