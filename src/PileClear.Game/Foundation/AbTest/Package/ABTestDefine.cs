/*
 * Holds strings that must match on both sides of a boundary: keys that ABTestReceiver takes out of
 * native messages, and places where DataMigrationTo4130 looks for old data.
 */
namespace PileClear.Game.Foundation.AbTest.Package;

/// <summary>The names that the experiment package shares with the native store.</summary>
public static class ABTestDefine
{
    public const int GroupIdMax = 1_000_000_000;
    public const string LocalCacheConfigName = "abtest_cache_config_v4";
    public const string PlayerGroupIdKey = "abtest-v4-groupId";
    public const string LogPrefixTag = "[ABTestLib]:";
    /// <summary>
    /// ABTestManager gives this name to the scene object that carries the receiver.
    /// </summary>
    public const string AbTestManagerGameObjectName = "ABTestManager";
    public const string EventNameKey = "eventNameKey";
    public const string UserPropertyKey = "userPropertyKey";
    public const string UserPropertyValue = "userPropertyValue";
    public const string EventPropertyKey = "eventPropertyKey";
    public const string EventPropertyValue = "eventPropertyValue";
    public const string ABTestConfigPathRelativeToAssets = "abTest/abTestConfig.json";
}
