using PileClear.Engine.UI;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Level.Transition;
using PileClear.Game.Main.Avatar;
using PileClear.Game.Main.Page;
using PileClear.Game.Pk.World;
using PileClear.Game.Services.Ads;
using PileClear.Game.UI.Effects;

namespace PileClear.Game.Pk.Pages;

/// <summary>Over the arena during a match: the score bar, the frost while the player is frozen, and the way out.</summary>
public sealed class PkWorldPanelPage : GamePage<PkWorldPanelUI>
{
    private bool _isWorldStarted;
    private PkWorldDataManager _pkWorldDataManager = null!;
    private PkTopView _pkTopView = null!;

    public bool IsWorldStarted => _isWorldStarted;

    public override void Init()
    {
        base.Init();
        _pkTopView = View.TopViewGo;
        _pkTopView.Init();
        _pkWorldDataManager = PkWorldDataManager.Instance;
        View.IceDescTextText.Text = LocaleManager.Translate(TextKey.PkFrozen);
        View.BtnExitBtn.AddListenerStandard(OnExitClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        IsShowAnim = false;
        _pkTopView.Prepare();
        ResetUI(null);
    }

    public override void Clear()
    {
        _pkTopView.Clear();
        GameBannerManager.Instance?.Hide();
        base.Clear();
    }

    public override void AddEvent()
    {
        base.AddEvent();
        Messager.Add<int>(MessageCmd.OnComboChange, OnComboChange);
        Messager.Add<int>(MessageCmd.OnAiComboChanged, OnAiComboChanged);
        Messager.Add<PkStartState>(MessageCmd.OnPkWorldStart, OnPkWorldStart);
        Messager.Add(MessageCmd.OnPkWorldFinish, OnPkWorldFinish);
        Messager.Add<bool>(MessageCmd.OnTimeFreezeStateChange, OnTimeFreezeStateChange);
        Messager.Add<bool>(MessageCmd.OnAiFreezeStateChanged, OnAiFreezeStateChanged);
        Messager.Add<Transform>(MessageCmd.OnPropsUnlock, OnPropsUnlock);
    }

    public override void RemoveEvent()
    {
        base.RemoveEvent();
        Messager.Remove<int>(MessageCmd.OnComboChange, OnComboChange);
        Messager.Remove<int>(MessageCmd.OnAiComboChanged, OnAiComboChanged);
        Messager.Remove<PkStartState>(MessageCmd.OnPkWorldStart, OnPkWorldStart);
        Messager.Remove(MessageCmd.OnPkWorldFinish, OnPkWorldFinish);
        Messager.Remove<bool>(MessageCmd.OnTimeFreezeStateChange, OnTimeFreezeStateChange);
        Messager.Remove<bool>(MessageCmd.OnAiFreezeStateChanged, OnAiFreezeStateChanged);
        Messager.Remove<Transform>(MessageCmd.OnPropsUnlock, OnPropsUnlock);
    }

    private void ResetUI(PkStartState? state)
    {
        _pkTopView.ResetData();
        if (state is not null)
        {
            _pkTopView.SetUserInfo(AvatarManager.Instance.GetAvatarStr(), LocaleManager.Translate(TextKey.PkYou),
                state.AiData.Avatar, state.AiData.Name);
        }

        _pkTopView.ResetUI();
        View.ScreenIceGo.SetActive(false);
    }

    private void OnPkWorldStart(PkStartState state)
    {
        View.BtnExitBtn.Interactable = true;
        _isWorldStarted = true;
        ResetUI(state);
    }

    private void OnPkWorldFinish()
    {
        _isWorldStarted = false;
        View.BtnExitBtn.Interactable = false;
    }

    private void OnComboChange(int stars)
    {
        _pkTopView.SetMeScore(_pkWorldDataManager.Score);
        _pkTopView.PlayStarFly(stars, View.StarFlyCurveXGo.animationCurve, View.StarFlyCurveYGo.animationCurve);
        _pkTopView.PlayMeEffect(1.6f, 0.8f);
    }

    private void OnAiComboChanged(int stars)
    {
        _pkTopView.SetAiScore(_pkWorldDataManager.AiScore);
        _pkTopView.SetAiStarCount(_pkWorldDataManager.AiStarCount);
        _pkTopView.PlayAiEffect(1.6f, 0);
    }

    private void OnAiFreezeStateChanged(bool frozen) => _pkTopView.SetAiIceVisible(frozen);

    private void OnTimeFreezeStateChange(bool frozen)
    {
        View.ScreenIceGo.SetActive(frozen);
        if (!frozen)
        {
            return;
        }

        var frost = View.ScreenIceTrans;
        for (var child = 1; child < frost.ChildCount && child <= 4; child++)
        {
            if (frost.Child(child).Owner.TryGet<Image>() is { } image)
            {
                image.Color = Color.White.WithAlpha(0);
                image.ColorTo(Color.White, 0.4f);
            }
        }
    }

    // A booster that the combo bar unlocks springs its padlock over the panel.
    private void OnPropsUnlock(Transform item) =>
        StartRoutine(PropUnlockEffectUtil.PlayUnlockEffUIOnWorldPanel(item, View.ContentTrans.Transform));

    private void OnExitClick()
    {
        if (PkWorld.Instance is not { } world)
        {
            return;
        }

        world.SetUserInputEnable(false);
        UIManager.Instance.OpenPage(UIType.QuitPk, (Action<bool>)OnQuitAnswered);
    }

    private static void OnQuitAnswered(bool quit)
    {
        if (PkWorld.Instance is not { } world)
        {
            return;
        }

        if (!quit)
        {
            world.ResumeInput();
            return;
        }

        // The opponent stops at once: it must not finish the match behind the curtain.
        world.StopOpponent();
        TransitionLevelPage.OpenMainUIWithTransitionAnim(MainPage.StartFromPkExit, () => PkWorld.Instance?.Quit());
    }
}
