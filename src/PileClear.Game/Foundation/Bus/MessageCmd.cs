namespace PileClear.Game.Foundation.Bus;

/// <summary>The commands of the <see cref="Messager"/> bus. A command carries nothing unless it says so.</summary>
public enum MessageCmd
{
    OnPageOpen = 0,
    OnUpdate = 1,

    /// <summary>Carries bool paused.</summary>
    OnApplicationPause = 2,

    /// <summary>Carries int days passed.</summary>
    OnCrossDay = 3,

    /// <summary>Carries LevelStartState.</summary>
    OnWorldStart = 4,

    OnWorldFinish = 5,

    /// <summary>Carries int: the stars that the match has just earned.</summary>
    OnComboChange = 6,

    /// <summary>Carries bool paused.</summary>
    OnWorldPauseStateChange = 7,

    /// <summary>Carries bool visible.</summary>
    OnWorldTimeVisibilityChange = 8,

    /// <summary>Carries list of the two MatchWidget items cleared.</summary>
    OnCollected = 9,

    /// <summary>Carries collection of item lists.</summary>
    OnMagnetCollectStart = 10,

    /// <summary>Carries collection of item lists.</summary>
    OnMagnetCollectEnd = 11,

    OnDropExtraItems = 12,
    OnDropExtraItemsEnd = 13,
    OnBonusEventEnd = 14,

    /// <summary>Carries list of MatchWidget.</summary>
    OnBuffRemove = 15,

    /// <summary>Carries int coins, the point in the arena, CollectFromType.</summary>
    OnAddLevelCoin = 16,

    /// <summary>Carries LevelPassState.</summary>
    OnLevelSuccess = 17,

    /// <summary>Carries bool frozen.</summary>
    OnTimeFreezeStateChange = 18,

    OnUserCoinsChanged = 19,

    /// <summary>Carries int coins that arrived.</summary>
    OnCoinFlyAnimEnd = 20,

    /// <summary>Carries PropsType.</summary>
    OnUserItemsChanged = 21,

    /// <summary>Carries the unlocked booster button's node.</summary>
    OnPropsUnlock = 22,

    OnUserStarsChanged = 23,

    /// <summary>Carries ShopReason, shop row id.</summary>
    OnShopBuySuccess = 24,

    /// <summary>Carries ShopReason, shop row id.</summary>
    OnShopBuyFail = 25,

    /// <summary>Carries int coins.</summary>
    OnPiggyBankBuySuccess = 26,

    /// <summary>Carries the failure reason.</summary>
    OnPiggyBankBuyFail = 27,

    OnClockPropAct = 28,
    OnRateusConfirm = 29,
    OnRemoveAds = 30,
    OnSpecial = 31,
    OnHintBreathAnim = 32,
    OnFreezeBreathAnim = 33,
    OnUserRegistered = 34,
    OnUserLoginIn = 35,
    OnUserInfoChanged = 36,
    OnUserTeamChanged = 37,

    /// <summary>Carries PollResult.</summary>
    OnPollResponse = 38,

    /// <summary>Carries CombinedPollResult.</summary>
    OnChatDataRefresh = 39,

    /// <summary>Carries AppendPollResult.</summary>
    OnChatDataAppend = 40,

    /// <summary>Carries service result of TeamInfoData.</summary>
    OnTeamCreated = 41,

    /// <summary>Carries service result of TeamInfoData.</summary>
    OnTeamJoined = 42,

    /// <summary>Carries service result of EmptyData.</summary>
    OnLeaveTeam = 43,

    /// <summary>Carries service result of TeamInfoData.</summary>
    OnTeamInfoUpdate = 44,

    OnReceivedLivesFetchSuccess = 45,
    OnReceivedLivesFetchFailed = 46,
    OnReceivedLivesFetchCanceled = 47,

    /// <summary>Carries TeamQuestStat.</summary>
    OnTeamQuestStateRefresh = 48,

    OnTeamQuestStateOnlineUpdate = 49,

    /// <summary>Carries int count.</summary>
    OnReceivedLiveCountChanged = 50,

    /// <summary>Carries int count.</summary>
    OnChatCanHelpCountChanged = 51,

    /// <summary>Carries int level.</summary>
    OnTripNpcLeave = 52,

    /// <summary>Carries int level.</summary>
    OnTripNpcArrive = 53,

    OnTripPopupsShowed = 54,
    OnMailResponse = 55,
    OnMailRequestError = 56,
    OnStartupDestroy = 57,
    OnMainBackFromLaunch = 58,
    OnBeforeInterOrVideoShow = 59,

    /// <summary>Carries PkStartState.</summary>
    OnPkWorldStart = 60,

    OnPkWorldFinish = 61,

    /// <summary>Carries PkCompleteState.</summary>
    OnPkComplete = 62,

    /// <summary>Carries int opponent combo.</summary>
    OnAiComboChanged = 63,

    OnAiCompleted = 64,
    OnPkAiUseFreeze = 65,

    /// <summary>Carries bool frozen.</summary>
    OnAiFreezeStateChanged = 66,

    /// <summary>Carries list of PassRewardData.</summary>
    OnPassFinished = 67,

    OnPassGoldBuySuccess = 68,
    OnPassRewardClaim = 69,
    OnPassDetailPageClosed = 70,
    OnPiggyBankOpenSuccess = 71,
    OnLevelOfferOffline = 72,
    OnLevelOfferOnline = 73,

    /// <summary>Carries int offer id.</summary>
    OnLevelOfferRewarded = 74,

    /// <summary>Carries bool: true when the shop opens, false when it closes.</summary>
    OnShopDialogShow = 75,

    OnAvatarChanged = 76,
    OnSingleCoinFlyAnimEnd = 77,
    OnMailListUpdate = 78,
    OnLocalMailListUpdate = 79,
    OnClickGuideStart = 80,
    OnClickGuideEnd = 81,
}
