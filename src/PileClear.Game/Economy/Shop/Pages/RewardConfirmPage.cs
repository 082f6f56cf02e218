/*
 * Shows the goods just granted and, on closing, plays the flights of their coins and lives.
 * Prepare fills one cell per good, reusing cells from earlier openings, and adds up the coins and
 * buff time of the whole bundle. Both the close and the claim button lead to OnCloseClick, which
 * uses those sums. The wallet is not changed here: the goods are already granted, and claiming
 * only dismisses the page.
 */
using PileClear.Content.Tables.Kinds;
using PileClear.Content.Tables.Reading;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.UI.Effects.Flights;

namespace PileClear.Game.Economy.Shop.Pages;

/// <summary>
/// The goods of a bundle that the shop has just granted; closing it flies its coins and lives to their counters.
/// Arguments: the goods and the shop row's id.
/// </summary>
public sealed class RewardConfirmPage : GamePage<RewardConfirmUI>
{
    private const int FlightOrder = 3002;

    /// <summary>
    /// Cells are kept between openings and only switched off when spare, so the list grows to the
    /// largest bundle shown so far; five is just its starting capacity.
    /// </summary>
    private readonly List<RewardCell> _itemList = new(5);
    private int _ID;
    private int _rewardCoinCount;
    private int _rewardHpBuffCount;

    public override void Init()
    {
        base.Init();
        View.TitleText.Text = Say("29");
        View.ClaimBtn.Label.Text = Say("6");
        BindOnce(View.CloseBtn, OnCloseClick);
        BindOnce(View.ClaimBtn, OnCloseClick);
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        DevAnalyze.SetProSceneTag(SceneTag.RewardConfirm);
        // A first argument that is null or not a list of goods gives an empty page, with no
        // flights on closing.
        var goods = args[0] as IReadOnlyList<ConfigIdCount> ?? [];
        for (var i = 0; i < goods.Count; i++)
        {
            var row = i < _itemList.Count ? _itemList[i] : CreateItem();
            // A good whose id has no row is still shown, as kind None with its plain count.
            var type = UserWalletDataManager.Instance.GetConfig(goods[i].Id)?.Type ?? PropsType.None;
            InitItem(row, goods[i].Count, type);
        }

        // After a bundle of five, one of two reuses the first two cells and switches off the other
        // three.
        foreach (var spare in _itemList.Skip(goods.Count))
        {
            spare.SetActive(false);
        }

        // Laid out only after the cells are switched on or off, so that the grid is arranged for
        // the current ones.
        Layout.Rebuild(View.Rows.Rect);
        // Without a whole number as second argument the report carries id 0.
        _ID = args[1] as int? ?? 0;
        _rewardCoinCount = UserWalletDataManager.Instance.CalculateCoinCountInPackage(goods);
        _rewardHpBuffCount = UserWalletDataManager.Instance.CalculateBuffCountInPackage(goods);
        AnlDlgBundle.Show(true, _ID);
    }

    /// <summary>"x1000", "24h"; nothing under the no-ads good.</summary>
    public static string AmountText(PropsType type, int count) => type switch
    {
        PropsType.NoAds => "",
        PropsType.Buff => $"{count / 3600:00}h",
        _ => $"x{count}",
    };

    private RewardCell CreateItem()
    {
        var cell = new RewardCell(200, Tone.Neutral);
        // The grid becomes the parent once, here; a reused cell stays in it and keeps its place.
        cell.Transform.SetParent(View.Rows.Transform);
        _itemList.Add(cell);
        return cell;
    }

    private static void InitItem(RewardCell row, int count, PropsType type)
    {
        row.SetActive(true);
        row.Show(Goods.IconOf(type), AmountText(type, count));
    }

    private void OnCloseClick()
    {
        DevAnalyze.BackToLastSceneTag();
        // The page closes first and the flights start after it; the sums they need are fields set
        // in Prepare. A sum of zero starts no flight.
        ClosePage();
        if (_rewardCoinCount > 0)
        {
            CoinEffectManager.Instance.PlayCoinAnimWithTopRect(_rewardCoinCount, null, FlightOrder);
        }

        if (_rewardHpBuffCount > 0)
        {
            HPLifeEffectManager.Instance.PlayHPLifeAnim(true, _rewardHpBuffCount, null, FlightOrder);
        }
    }
}
