/*
 * Gathers the sections of the saved player data in one object, reached through Inst. Each section
 * starts as an instance that Fresh has already reset, and Reset later puts those in place back to
 * their defaults by walking the Records list. Init then completes the two sections that can lack
 * entries.
 */
using PileClear.Game.Foundation.Store;

namespace PileClear.Game.Foundation.Records;

/// <summary>The one saved player record. Its owners change it in place; <see cref="StoreManager"/> writes it.</summary>
public sealed class StoreRoot : AbstractStoreRoot
{
    public CommonData Common = Fresh<CommonData>();
    public DailyBonusData DailyBonus = Fresh<DailyBonusData>();
    public GameLifeData GameLife = Fresh<GameLifeData>();
    public InGamePlayingData InGamePlaying = Fresh<InGamePlayingData>();
    public LevelLogConfigData LevelLogConfig = Fresh<LevelLogConfigData>();
    public LocalMailStatData LocalMailStat = Fresh<LocalMailStatData>();
    public TQLevelAnlData TQLevelAnl = Fresh<TQLevelAnlData>();
    public MarketData Market = Fresh<MarketData>();
    public PassData Pass = Fresh<PassData>();
    public PaymentData Payment = Fresh<PaymentData>();
    public Perfm Perfm = Fresh<Perfm>();
    public PiggyBankData PiggyBank = Fresh<PiggyBankData>();
    public PkData Pk = Fresh<PkData>();
    public PlayerProfileData PlayerProfile = Fresh<PlayerProfileData>();
    public RateusData Rateus = Fresh<RateusData>();
    public SLevelOfferData SLevelOffer = Fresh<SLevelOfferData>();
    public SettingsData Settings = Fresh<SettingsData>();
    public ShopData Shop = Fresh<ShopData>();
    public SpecialOfferData SpecialOffer = Fresh<SpecialOfferData>();
    public StarChestData StarChest = Fresh<StarChestData>();
    public UserTeamData UserTeam = Fresh<UserTeamData>();
    public TripData Trip = Fresh<TripData>();
    public UserHpData UserHp = Fresh<UserHpData>();

    /// <summary>The current record, from the moment the store has loaded it.</summary>
    public static StoreRoot Inst { get; set; } = null!;

    /// <summary>
    /// A section added as a field must be listed here too, or Reset passes it by. The array is
    /// built on each read, so it holds the instances that the fields hold at that moment.
    /// </summary>
    private IStoreRecord[] Records =>
    [
        Common, DailyBonus, GameLife, InGamePlaying, LevelLogConfig, LocalMailStat, TQLevelAnl, Market, Pass, Payment,
        Perfm, PiggyBank, Pk, PlayerProfile, Rateus, SLevelOffer, Settings, Shop, SpecialOffer, StarChest, UserTeam,
        Trip, UserHp,
    ];

    /// <summary>
    /// A level history of three entries, for example, gains two here, while one that already has
    /// five stays as it is.
    /// </summary>
    public override void Init()
    {
        Common.CompleteInstallVersion();
        GameLife.Recent5LevelHistory.Complete();
    }

    public override void Reset() => Array.ForEach(Records, record => record.Reset());

    private static T Fresh<T>() where T : IStoreRecord, new()
    {
        // The constructor alone is not enough, since some defaults are set only in Reset: lives
        // would start at 0 instead of 5, and the last claimed offer at 0 instead of -1.
        var record = new T();
        record.Reset();
        return record;
    }
}
