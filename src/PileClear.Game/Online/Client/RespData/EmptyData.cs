namespace PileClear.Game.Online.Client.RespData;

/// <summary>The data of a success that has nothing to tell.</summary>
public sealed class EmptyData;
