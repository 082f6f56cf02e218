using PileClear.Content.Tables.Kinds;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Level.BoosterChoice;
using PileClear.Game.Level.Props;

namespace PileClear.Game.Level.Fail;

/// <summary>
/// Suggests a booster after a level has been failed twice. Arguments: the booster and the callback run after the
/// page has closed, which opens the failed level's dialog. Confirming chooses the booster for the retry.
/// </summary>
public sealed class LevelFailPropUseGuildPage : GamePage<LevelFailPropUseGuideUI>
{
    private PropsType _propsType;
    private Action? _closeAction;

    public override void Init()
    {
        base.Init();
        BindOnce(View.CloseBtn, OnCloseClick);
        BindOnce(View.ConfirmBtn, OnConfirmClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        _propsType = args.Get<PropsType>(0);
        _closeAction = args.Optional<Action>(1);
        AnlDlgUseProp.Show(_propsType);
        View.PropIcon.Sprite = SpriteLibrary.Get(GameItemTypeEx.GetPropsIconName(_propsType));
        View.TitleText.Text = LocaleManager.Translate(TextKey.UseABooster);
        View.Desc.Text = LocaleManager.Translate(TextKey.BoosterHelps);
        View.ConfirmBtn.Label.Text = LocaleManager.Translate(TextKey.UseIt);
    }

    public override void Clear()
    {
        base.Clear();
        _closeAction = null;
    }

    private void OnConfirmClick()
    {
        AnlDlgUseProp.ClkUse();
        if (!BoosterItemSelectStateMgr.Instance.IsSelectedItemsContain(_propsType))
        {
            BoosterItemSelectStateMgr.Instance.AddItemToSelectedItems(_propsType);
        }

        ClosePanel();
    }

    private void OnCloseClick() => ClosePanel();

    private void ClosePanel()
    {
        var close = _closeAction;
        ClosePage();
        close?.Invoke();
    }
}
