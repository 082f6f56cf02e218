using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Tests.Online;

public sealed class SignInTests
{
    [Fact]
    public void A_first_launch_registers_once_and_a_relaunch_only_signs_in()
    {
        using var device = new TestDevice(finishedLevels: 6);
        var first = device.Launch(static game =>
        {
            game.SignedIn();
            return (StoreRoot.Inst.UserTeam.Uid, StoreRoot.Inst.UserTeam.NickName, TeamDataManager.Instance.GetNickname());
        });
        var second = device.Launch(static game =>
        {
            game.SignedIn();
            return StoreRoot.Inst.UserTeam.Uid;
        });

        Assert.Matches("^[0-9a-f]{24}$", first.Uid);
        Assert.Matches(@"^Player\d{5}$", first.NickName);
        Assert.Equal(first.NickName, first.Item3);
        Assert.Equal(first.Uid, second);
    }
}
