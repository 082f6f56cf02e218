namespace PileClear.Game.Services.Consent;

/// <summary>The geography service's answer: whether a player at this address must consent.</summary>
public sealed record PrivacyPolicyServerResponse(PrivacyPolicyServerResult? status, PrivacyPolicyServerData? data);

public sealed record PrivacyPolicyServerResult(int code, string? message);

public sealed record PrivacyPolicyServerData(
    string? ip, bool needPrivacyAgreement, PrivacyPolicyServerGeography? geography);

public sealed record PrivacyPolicyServerGeography(string? country, string? region, string? province, string? city);
