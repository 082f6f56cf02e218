using System.Collections;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Main.Rateus;

/// <summary>Opens the rate-us prompt, by hand from the settings or by itself after a won level.</summary>
public sealed class RateusManager
{
    private bool _isPageOpening;

    public static RateusManager Instance { get; private set; } = null!;

    public bool IsPageOpening => _isPageOpening;

    public static void Create()
    {
        Instance = new RateusManager();
        Messager.Add(MessageCmd.OnRateusConfirm, Instance.OnRateusConfirm);
    }

    public void OpenPageManual()
    {
        AnlRateus.Show(AnlRateus.FromSetting);
        UIManager.Instance.OpenPage(UIType.Rateus, true);
        _isPageOpening = true;
    }

    public void OpenPageAutoShowed()
    {
        RateusDataManager.Instance.MarkRateusAutoShowed();
        UIManager.Instance.OpenPage(UIType.Rateus, false);
        _isPageOpening = true;
    }

    /// <summary>The pass pipeline's step: prompts when the rules say so, and waits until the prompt is closed.</summary>
    public IEnumerator WaitRateusConfirm(int passedLevel)
    {
        if (_isPageOpening || !RateusDataManager.Instance.CheckAutoShowAfterLevelPass(passedLevel))
        {
            yield break;
        }

        AnlRateus.Show(passedLevel == AbManager.GetData().rateus_first ? AnlRateus.FromLevel5
            : StoreRoot.Inst.Common.LiveDays != 0 ? AnlRateus.FromDay3
            : AnlRateus.FromDay0Period);
        OpenPageAutoShowed();
        while (_isPageOpening)
        {
            yield return null;
        }
    }

    public void OnRateusConfirm() => _isPageOpening = false;
}
