/*
 * Shows what the bank holds and lets the player break it or move on. A click on the buy button
 * goes through PiggyBankHandler, which empties the bank and answers over Messager; the page hears
 * that answer, closes itself and opens the breaking scene with the sum. The other two buttons run
 * the caller's callback, if there is one, and close the page.
 */
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Level.Start;

namespace PileClear.Game.Economy.PiggyBank.Pages;

/// <summary>
/// The piggy bank: its coins, and from 300 a button that breaks it into the wallet. Arguments: where it was opened
/// from, and optionally what runs when the player leaves it.
/// </summary>
public sealed class PiggyBankPage : GamePage<PiggyBankUI>
{
    private Action? _backAction;

    public override void Init()
    {
        base.Init();
        View.TitleText.Text = Say("74");
        View.PriceText.Text = Say("6009");
        View.CollectBtn.Label.Text = Say("78");
        BindOnce(View.CloseBtn, OnButtonClose);
        BindOnce(View.BuyButton, OnButtonBuy);
        BindOnce(View.CollectBtn, OnCollectClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        // Taken from an array of exactly two elements; with any other length there is no callback,
        // and the collect button then starts a level.
        _backAction = args.Length == 2 ? args[1] as Action : null;
        UpdateUI();
        DevAnalyze.SetProSceneTag(SceneTag.PiggyBank);
        AnlPiggyBank.Show(args.Length > 0 ? args[0] as string : null);
        // Showing the page answers the request that AddCoinNumber raised when the coins passed 300
        // or 600.
        PiggyBankDataManager.Instance.WannaOpenUI = false;
    }

    public override void AddEvent()
    {
        Messager.Add<int>(MessageCmd.OnPiggyBankBuySuccess, OnPiggyBankBuySuccess);
        Messager.Add<string>(MessageCmd.OnPiggyBankBuyFail, OnPiggyBankBuyFail);
    }

    public override void RemoveEvent()
    {
        Messager.Remove<int>(MessageCmd.OnPiggyBankBuySuccess, OnPiggyBankBuySuccess);
        Messager.Remove<string>(MessageCmd.OnPiggyBankBuyFail, OnPiggyBankBuyFail);
    }

    public override void Clear()
    {
        base.Clear();
        _backAction = null;
    }

    public void UpdateUI()
    {
        var coins = PiggyBankDataManager.Instance.CoinNumber;
        // The cast keeps the fraction: 150 of 600 gives 0.25, where whole-number division would
        // give 0.
        View.FillBar.Value = (float)coins / PiggyBankDataManager.Capacity;
        View.FillBar.Label.Text = "";
        View.CoinNumberText.Text = $"{coins}";
        (View.LabelText1.Text, View.LabelText2.Text) = ($"{PiggyBankDataManager.OpensAt}", $"{PiggyBankDataManager.Capacity}");
        var openable = coins >= PiggyBankDataManager.OpensAt;
        View.BuyButton.SetActive(openable);
        View.CollectBtn.SetActive(!openable);
        // 299 coins pick "75" and the collect button, 300 to 599 pick "76" and the buy button, and
        // 600 picks "77".
        var key = !openable ? "75" : coins >= PiggyBankDataManager.Capacity ? "77" : "76";
        View.DescText.Text = Foundation.Locale.LocaleManager.TranslateReplaceLine(key);
        Layout.Rebuild(View.Content);
    }

    private void OnButtonBuy()
    {
        AnlPiggyBank.Claim();
        if (PiggyBankDataManager.Instance.IsCanBuy())
        {
            PiggyBankHandler.DoBuySuccess();
        }
        else
        {
            PiggyBankHandler.DoBuyFail(PiggyBankHandler.TooFewCoins);
        }
    }

    private void OnPiggyBankBuySuccess(int count)
    {
        // The callback is skipped here, since the player goes on to the breaking scene instead of
        // back to the caller.
        ClosePage(act: false);
        UIManager.Instance.OpenPage(UIType.PiggyBankOpen, count);
    }

    /// <summary>The bank fell below its opening sum while the page showed it: the page shows the bank as it is.</summary>
    private void OnPiggyBankBuyFail(string reason) => UpdateUI();

    private void OnCollectClick()
    {
        // Read before closing, because Clear drops the callback and a null seen afterwards would
        // not tell whether one was given.
        var startsLevel = _backAction is null;
        ClosePage(act: true);
        if (startsLevel)
        {
            LevelStartHandler.EnterCurrentLevelFromMain();
        }
    }

    private void OnButtonClose()
    {
        ClosePage(act: true);
        AnlPiggyBank.Close();
    }

    private void ClosePage(bool act)
    {
        if (act)
        {
            // Has to run before the page closes, as Clear sets the field to null.
            _backAction?.Invoke();
        }

        ClosePage();
        DevAnalyze.BackToLastSceneTag();
    }
}
