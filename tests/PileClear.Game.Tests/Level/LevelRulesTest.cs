using PileClear.Game.Foundation.AbTest;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.Difficulty;
using PileClear.Game.Level.State;
using PileClear.Game.Tests.Foundation;

namespace PileClear.Game.Tests.Level;

/// <summary>The level rules on a bare stage with the shipped tables and a saved record of this text.</summary>
public abstract class LevelRulesTest : BareStageTest, IDisposable
{
    private readonly Dictionary<string, string?> _experiments = [];

    protected LevelRulesTest(string save = "{}")
    {
        LoadTables();
        WorldDataDefine.ReadConfig();
        LoadSave(save);
        LevelWorldDataManager.Create();
        LevelAlgParamDataManager.Create();
    }

    protected static GameLifeData Life => StoreRoot.Inst.GameLife;
    protected static InGamePlayingData Record => StoreRoot.Inst.InGamePlaying;

    /// <summary>The playing data of a level world that has just been made.</summary>
    protected static LevelGamePlayingDataManager Playing(bool newLevels = false)
    {
        var playing = new LevelGamePlayingDataManager();
        playing.Init();
        playing.LevelNewAbTestOn = newLevels;
        return playing;
    }

    /// <summary>Sets an experiment's text for this test; the shared defaults come back after it.</summary>
    protected void Experiment(string key, string text)
    {
        var field = typeof(AbTestData).GetField(key)!;
        _experiments.TryAdd(key, (string?)field.GetValue(AbTestData.Default));
        field.SetValue(AbTestData.Default, text);
        LevelAlgParamDataManager.Create();
    }

    public new void Dispose()
    {
        foreach (var (key, text) in _experiments)
        {
            typeof(AbTestData).GetField(key)!.SetValue(AbTestData.Default, text);
        }

        base.Dispose();
        GC.SuppressFinalize(this);
    }
}
