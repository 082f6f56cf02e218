using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;

namespace PileClear.Game.Tests.Level;

public sealed class FirstLevelsTests
{
    [Fact]
    public void The_first_thirteen_levels_bring_an_angel_a_devil_and_story_drops()
    {
        using var device = new TestDevice();
        var (angels, devils, drops, finished) = device.Launch(static game =>
        {
            var drops = new List<int>();
            game.Started();
            Messager.Add(MessageCmd.OnDropExtraItems, () => drops.Add(StoreRoot.Inst.GameLife.LastFinishedLevel + 1));
            for (var level = 1; level <= 13; level++)
            {
                game.Play().Solve().Home();
            }

            var life = StoreRoot.Inst.GameLife;
            return (life.EnterAngelCount, life.EnterDevilCount, drops.Distinct().ToList(), life.LastFinishedLevel);
        });

        Assert.Equal((1, 1, 13), (angels, devils, finished));
        Assert.Equal([8, 12, 13], drops);
    }
}
