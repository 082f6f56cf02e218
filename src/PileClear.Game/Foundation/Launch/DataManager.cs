/*
 * Brings the data owners into being in two stages. CreateEnv makes the install and calendar-day
 * facts on its own, while Create makes the rest in one fixed sequence. GameManager.Setup calls
 * Create as its first step and then uses several of these owners through their Instance, so a new
 * owner has to be added here before any set-up step can reach it.
 */
using PileClear.Game.Analytics.Levels;
using PileClear.Game.Economy.Chests;
using PileClear.Game.Economy.DailyBonus;
using PileClear.Game.Economy.LevelOffer;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Economy.Pass;
using PileClear.Game.Economy.Payments;
using PileClear.Game.Economy.PiggyBank;
using PileClear.Game.Economy.Shop;
using PileClear.Game.Economy.SpecialOffer;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Days;
using PileClear.Game.Level.Boosters;
using PileClear.Game.Level.Difficulty;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Avatar;
using PileClear.Game.Main.Map;
using PileClear.Game.Main.Rateus;
using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Countries;
using PileClear.Game.Online.Lives;
using PileClear.Game.Online.Mail;
using PileClear.Game.Online.Quests;
using PileClear.Game.Online.Teams;
using PileClear.Game.Pk.Daily;
using PileClear.Game.Pk.World;

namespace PileClear.Game.Foundation.Launch;

/// <summary>Creates the owners of the saved record's parts. The order matters: later ones read earlier ones.</summary>
public static class DataManager
{
    /// <summary>
    /// Has to run before GameManager.Setup, which uses EnvDataManager.Instance without creating it.
    /// The constructor reads the saved common data and clears the saved first-session flag, so a
    /// second call in the same run would report IsFirstSession as false.
    /// </summary>
    public static void CreateEnv() => EnvDataManager.Create();

    /// <summary>
    /// Runs whole within one frame. Some owners need a further step that Setup takes later, such as
    /// PkFunctionDataManager.Init or SpecialOfferDataManager.Setup.
    /// </summary>
    public static void Create()
    {
        UserHpDataManager.Create();
        UserWalletDataManager.Create();
        LevelWorldDataManager.Create();
        PkWorldDataManager.Create();
        PkFunctionDataManager.Create();
        ShopDataManager.Create();
        RateusDataManager.Create();
        SpecialOfferDataManager.Create();
        SLevelOfferDataManager.Create();
        PiggyBankDataManager.Create();
        TeamDataManager.Create();
        TeamChatListDataManager.Create();
        ReceivedLifeDataManager.Create();
        TeamQuestDataManager.Create();
        PaymentDataManager.Create();
        TripDataManager.Create();
        TQLevelAnlManager.Create();
        LevelAlgParamDataManager.Create();
        DailyBonusDataManager.Create();
        PassDataManager.Create();
        LevelBoosterDataManager.Create();
        AvatarManager.Create();
        StarChestDataManager.Create();
        LevelChestDataManager.Create();
        PropsDataManager.Create();
        MailDataManager.Create();
        CountryDataManager.Create();
        ClickCountDataManager.Create();
    }
}
