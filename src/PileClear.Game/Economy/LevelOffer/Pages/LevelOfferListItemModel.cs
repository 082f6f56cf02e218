namespace PileClear.Game.Economy.LevelOffer.Pages;

/// <summary>One row of the step list: the step it shows.</summary>
public sealed record LevelOfferListItemModel(LevelOfferItemInfo ItemInfo);
