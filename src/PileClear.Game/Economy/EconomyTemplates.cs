/*
 * Fills the page table for the economy screens, pairing each page class, which holds the
 * behaviour, with the class that builds its widgets, under one UIType key.
 */
using PileClear.Game.Economy.Chests.Pages;
using PileClear.Game.Economy.DailyBonus.Pages;
using PileClear.Game.Economy.LevelOffer.Pages;
using PileClear.Game.Economy.Pass.Pages;
using PileClear.Game.Economy.Lives.Pages;
using PileClear.Game.Economy.PiggyBank.Pages;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Economy.Shop.Pages;
using PileClear.Game.Economy.SpecialOffer.Pages;

namespace PileClear.Game.Economy;

/// <summary>Puts the templates of the shop, the offers and the rewards under their resource paths.</summary>
public static class EconomyTemplates
{
    /// <summary>
    /// A new economy page needs its own line here, with a key that no other page uses.
    /// </summary>
    public static void Register()
    {
        PageTable.Register<LifeRecoverPage, LifeRecoverUI>(UIType.LifeRecover);
        PageTable.Register<FreeLivesPage, FreeLivesUI>(UIType.FreeLives);
        PageTable.Register<PiggyBankPage, PiggyBankUI>(UIType.PiggyBank);
        PageTable.Register<PiggyBankOpenPage, PiggyBankOpenUI>(UIType.PiggyBankOpen);
        PageTable.Register<ShopPage, ShopUI>(UIType.Shop);
        PageTable.Register<RewardConfirmPage, RewardConfirmUI>(UIType.RewardConfirmDialog);
        PageTable.Register<BuyBoosterItemPage, BuyBoosterItemUI>(UIType.BuyBoosterItemPanel);
        PageTable.Register<SpecialOfferBundlePage, SpecialOfferBundleUI>(UIType.SpecialOfferBundle);
        PageTable.Register<SpecialOfferAdsPage, SpecialOfferAdsUI>(UIType.SpecialOfferAds);
        PageTable.Register<ChestOpenEffectPage, ChestOpenEffectUI>(UIType.ChestOpenEffect);
        PageTable.Register<StarChestOpenEffectPage, StarChestOpenEffectUI>(UIType.StarChestOpenEffect);
        PageTable.Register<DailyRewardPage, DailyRewardUI>(UIType.DailyReward);
        // The second type must be the one the page is built on: LevelOfferPage derives from
        // GamePage<LevelOfferUI>, so it is paired with LevelOfferUI.
        PageTable.Register<LevelOfferPage, LevelOfferUI>(UIType.LevelOffer);
        PageTable.Register<PassDetailPage, PassDetailUI>(UIType.PassDetail);
        // Page and key differ in name here: PassClaimableRewardPage goes under UIType.PassReward,
        // so look it up by the key.
        PageTable.Register<PassClaimableRewardPage, PassRewardUI>(UIType.PassReward);
        PageTable.Register<GoldPassPurchasePage, GoldPassPurchaseUI>(UIType.GoldPassPurchase);
    }
}
