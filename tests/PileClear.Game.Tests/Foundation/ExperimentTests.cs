/*
 * Checks how experiment settings are read from text and how the experiment manager starts up on
 * what an earlier run left behind. The first test feeds one setting at a time to AbTestData and
 * compares the parsed result as JSON. The second prepares an old group id and a cache file, starts
 * ABTestManager, sends it two messages through NativeBridge and compares what a recording listener
 * heard.
 */
using Newtonsoft.Json;
using PileClear.Device;
using PileClear.Engine.Bridge;
using PileClear.Engine.Files;
using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.AbTest.Package;

namespace PileClear.Game.Tests.Foundation;

public sealed class ExperimentTests : BareStageTest
{
    /// <summary>
    /// For most keys one bad entry makes the whole result null, but a bad level_info gives an empty
    /// table. Of two entries for one level the first counts, so "lv3,0.6;lv3,0.9" gives 0.6, and
    /// blank entries are skipped. In "2,0.5;2,x;4,1" the bad entry repeats level 2, and levels 2
    /// and 4 are both kept.
    /// </summary>
    [Theory]
    [InlineData("level_scatter", "lv3,0.6;lv3,0.9; ;", "{3:0.6}")]
    [InlineData("level_scatter", "lv3,0.6;lvx,1", "null")]
    [InlineData("level_similar_set", "lv3,2;lv4,1.5", "null")]
    [InlineData("level_size_set", "lv5,1,2,3,4", "{5:[1,2,3,4]}")]
    [InlineData("level_size_set", "lv5,1,2,3", "null")]
    [InlineData("level_theme", "lv5,Animal,4;lv6", "{5:[1,4],6:[]}")]
    [InlineData("level_theme", "lv5,animal", "null")]
    [InlineData("combo", "c2,1.5;c3,2;", "[1.5,2.0]")]
    [InlineData("combo", "c3,1.2", "null")]
    [InlineData("combo", "c2,1.1,c3", "null")]
    [InlineData("combo", "off", "null")]
    [InlineData("level_info", "31,40,150;31,1,1;", "{31:{ID:31,Count:40,Time:150}}")]
    [InlineData("level_info", "31,40,150;32,44,x", "{}")]
    [InlineData("level_algorith_parameter", "0,0.5,1", "{0:{ID:0,TimeRatio:0.5,Rollback:1}}")]
    [InlineData("level_algorith_parameter", "0,1,0;2,0.8,1", "null")]
    [InlineData("level_fail_difficulty", "2,0.5;2,x;4,1", "{2:0.5,4:1.0}")]
    [InlineData("level_add_ratio", "1.5", "0.5")]
    [InlineData("level_add_difficulty", "-1", "2")]
    [InlineData("rateus_first", "soon", "0")]
    public void An_experiment_is_taken_whole_or_not_at_all(string key, string text, string expected)
    {
        var data = new AbTestData();
        data.LoadData(new Dictionary<string, object?> { [key] = text });
        object? parsed = key switch
        {
            "level_scatter" => data.GetResolvedLevelDispersion(),
            "level_similar_set" => data.GetResolvedLevelSimilar(),
            "level_size_set" => data.GetResolvedLevelSize(),
            "level_theme" => data.GetResolvedLevelTheme(),
            "combo" => data.GetResolvedCombo(),
            "level_info" => data.GetLevelTimeDict(),
            "level_algorith_parameter" => data.GetLevelAlgorithParameter(),
            "level_fail_difficulty" => data.GetResolvedLevelFailDifficulty(),
            "level_add_ratio" => data.GetResolvedLevelAddRatio(),
            "level_add_difficulty" => data.GetResolvedLevelAddDifficulty(),
            _ => data.rateus_first,
        };
        // Quotes are removed so that the expected texts above can be written without escapes.
        Assert.Equal(expected, JsonConvert.SerializeObject(parsed).Replace("\"", ""));
        // A setting that was not in the loaded text keeps its default, whatever became of the one
        // that was.
        Assert.Equal(30, data.inter_interval);
    }

    /// <summary>
    /// A group id in the preferences wins over the one in the cache, which counts only when there
    /// is no other. A readable cache file is deleted afterwards, while a damaged one stays where it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(7, null, 7, false)]
    [InlineData(7, """{"groupId":"3"}""", 7, false)]
    [InlineData(null, """{"groupId":"3"}""", 3, false)]
    [InlineData(7, "damaged", 7, true)]
    public void The_store_answers_and_takes_over_the_old_group(int? oldGroup, string? cache, int group, bool cacheStays)
    {
        var cachePath = Path.Combine(Folder, ABTestDefine.LocalCacheConfigName);
        DesktopDevice.Install(new DeviceOptions());
        if (oldGroup is { } id)
        {
            Preferences.Set(ABTestDefine.PlayerGroupIdKey, id);
        }

        if (cache != null)
        {
            File.WriteAllText(cachePath, cache);
        }

        var listener = new Listener();
        var manager = ABTestManager.Instance.Init(new() { InitListener = listener, EventListener = listener });
        // Both messages are sent before any frame has run, and the listener must still hear the
        // result of the start first.
        NativeBridge.SendMessage("ABTestManager", "SendEvent", """{"eventNameKey":"dyed","tag":"x"}""");
        NativeBridge.SendMessage("ABTestManager", "SetUserProperty", """{"userPropertyKey":"k"}""");
        // Zero seconds still step one frame.
        Run(0);
        var (playerId, experiments) = (ABTestManager.GetPlayerId(), manager.GetAllExperiments()!);
        manager.Release();

        // The second message carries no value, which the listener's text shows as nothing after
        // the equals sign.
        Assert.Equal(["result False", "event dyed [tag, x]", "user k="], listener.Heard);
        Assert.Equal((group, cacheStays), (playerId, File.Exists(cachePath)));
        Assert.False(Preferences.Has(ABTestDefine.PlayerGroupIdKey));
        // GetField finds public fields by their exact name, so each experiment key must be spelled
        // like a field of AbTestData.
        Assert.All(experiments.Keys, key => Assert.NotNull(typeof(AbTestData).GetField(key)));
        Assert.Equal("30", experiments["inter_interval"]);
    }

    private sealed class Listener : IABTestInitListener, IABTestEventListener
    {
        public List<string> Heard { get; } = [];

        public void OnInitResult(bool isRemote) => Heard.Add($"result {isRemote}");

        /// <summary>
        /// Concat joins the pairs as they print themselves, which gives "[tag, x]".
        /// </summary>
        public void SendEvent(string name, Dictionary<string, object?> bundle) =>
            Heard.Add($"event {name} {string.Concat(bundle)}");

        public void SetUserProperty(string key, string value) => Heard.Add($"user {key}={value}");

        public void SetEventProperty(string key, string value) => Heard.Add($"property {key}={value}");
    }
}
