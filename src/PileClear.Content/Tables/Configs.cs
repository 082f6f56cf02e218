/*
 * Pairs the name of each bundle entry with the function that builds its table, so that
 * ConfigLoader.LoadBundle can match entries to row classes. Init puts five of the names together
 * from the experiment values, which lets one row class be filled from a different entry for each
 * value. The items hold no rows: running a callback fills the static Data of that row's ConfTable.
 * A name that the bundle lacks raises no error there; its callback does not run and the table
 * keeps what it held.
 */
using PileClear.Content.Tables.Reading;
using PileClear.Content.Tables.Rows;

namespace PileClear.Content.Tables;

/// <summary>The list of the configuration tables. Each is compiled from the CSV file of its name.</summary>
public static class Configs
{
    /// <summary>Where the compiled tables are packed.</summary>
    public const string BundlePath = "Config/config";

    /// <summary>
    /// The text is both the key looked up in abConfig and the middle part of the entry name, so it
    /// must match the names in the bundle.
    /// </summary>
    public const string LevelExperiment = "new_level_03";
    public const string OutputExperiment = "new_output_01";

    /// <summary>Separates a table's name, the experiment that it varies by, and that experiment's value.</summary>
    public const char VariantMark = '#';

    /// <summary>The variants that the CSV files hold.</summary>
    public static IReadOnlyDictionary<string, string> ShippedVariants { get; } = new Dictionary<string, string>
    {
        [LevelExperiment] = "a",
        [OutputExperiment] = "on",
    };

    /// <summary>Every table, the five that vary under the names that these experiment values give them.</summary>
    public static IReadOnlyList<ConfigLoaderItem> Init(IReadOnlyDictionary<string, string> abConfig)
    {
        // The order is free, as LoadBundle looks tables up by name, but a repeated name makes its
        // ToDictionary throw.
        return
        [
            Table<ConfAiName>("ainame", row => new(row)),
            Table<ConfChestInfo>("chestinfo", row => new(row)),
            Table<ConfCountryCode>("countrycode", row => new(row)),
            Table<ConfDailyBonus>("dailybonus", row => new(row)),
            Table<ConfLevel>("level", row => new(row)),
            Table<ConfLevelAlg>("levelalg", row => new(row)),
            Table<ConfLevelChestPosition>("levelchestposition", row => new(row)),
            Table<ConfLevelOffer>("leveloffer", row => new(row)),
            Table<ConfLevelPro>("levelpro", row => new(row)),
            Table<ConfLevelRole>("levelrole", row => new(row)),
            Table<ConfLuckyWheel>("luckywheel", row => new(row)),
            Table<ConfObject>("object", row => new(row)),
            Table<ConfPassBak>("passbak", row => new(row)),
            Table<ConfPropsItem>("propsitem", row => new(row)),
            Table<ConfPurchase>("purchase", row => new(row)),
            Table<ConfPushRules>("pushrules", row => new(row)),
            Table<ConfShop>("shop", row => new(row)),
            Table<ConfMusic>("music", row => new(row)),
            Table<ConfSound>("sound", row => new(row)),
            Table<ConfTriggerRule>("triggerrule", row => new(row)),
            Table<ConfTriggerObjectRule>("triggerobjectrule", row => new(row)),
            Table<ConfLevelNew>(Variant("levelnew", LevelExperiment), row => new(row)),
            Table<ConfOther>(Variant("other", OutputExperiment), row => new(row)),
            Table<ConfPass>(Variant("pass", OutputExperiment), row => new(row)),
            Table<ConfPkAward>(Variant("pkaward", OutputExperiment), row => new(row)),
            Table<ConfStarChest>(Variant("starchest", OutputExperiment), row => new(row)),
        ];

        // With the shipped values, "levelnew" becomes "levelnew#new_level_03#a". An experiment
        // missing from abConfig throws instead of falling back to a plain name.
        string Variant(string table, string experiment) =>
            string.Join(VariantMark, table, experiment, abConfig[experiment]);
    }

    /// <summary>
    /// Fixes TRow inside the callback, so tables of different row types fit in one list.
    /// </summary>
    private static ConfigLoaderItem Table<TRow>(string name, Func<IConfigLoader, TRow> readRow)
        where TRow : ConfTable<TRow> => new(name, (loader, count) => ConfTable<TRow>.Create(loader, count, readRow));
}
