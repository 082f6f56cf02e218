using PileClear.Game.Foundation.Records;
using PileClear.Game.Main.Page;
using PileClear.Game.Online.Chat;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Ranks;
using PileClear.Game.Online.Teams;
using PileClear.Game.Online.TeamUI;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.Online;

/// <summary>What a player does online, as clicks and keys, and where a test looks to see the outcome.</summary>
internal static class OnlineSteps
{
    public const string Veteran = """{"GameLife":{"LastFinishedLevel":40,"UserCoin":900}}""";

    public static Driver SignedIn(this Driver game)
    {
        // The device id comes from a thread of its own, which a machine busy with other tests may keep waiting for
        // seconds of real time, however fast the game's own time runs meanwhile.
        game.Home();
        return game.UntilAnswered(static () => TeamDataManager.Instance.IsLoginIn, () =>
        {
            var client = MatchApiManager.Instance;
            return $"no sign-in: uid {StoreRoot.Inst.UserTeam.Uid}, failed {client.HasLoginFailed}, "
                + $"requesting {client.IsLoginRequesting}, at {MatchApiManager.BaseUrl}";
        }).Frames(2);
    }

    /// <summary>
    /// Waits for what an answer of the service brings, in real time: the game's own time runs far faster than the
    /// answers can come.
    /// </summary>
    public static Driver UntilAnswered(this Driver game, Func<bool> condition, Func<string> failure)
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (patience.Elapsed > TimeSpan.FromMinutes(2))
            {
                throw game.Failure(failure());
            }

            game.Wait(0.25f);
            Thread.Sleep(10);
        }

        return game;
    }

    public static Driver Rename(this Driver game, string name)
    {
        game.Click("Setting").Until(UIType.Setting).Click("AvatarBtn").Until(UIType.ChangeAvatar)
            .Click(StoreRoot.Inst.UserTeam.NickName!).Key("End");
        for (var i = 0; i < 16; i++)
        {
            game.Key("Backspace");
        }

        game.Type(name).Click("ChangeAvatarUI/ConfirmButton").Wait(2);
        return game.TakesInput(UIType.Setting) ? game.Click("SettingUI/CloseButton").Wait(0.5f) : game;
    }

    public static Driver Found(this Driver game, string team) =>
        game.Click("TeamTab").Click("TeamTab1").Click("TeamNameField").Type(team)
            .Click("TeamDescField").Type("Friendly and fast.").Click("CreateTeam")
            .Until(static () => TeamDataManager.Instance.HasTeam, what: "the team").Wait(1);

    public static Driver Say(this Driver game, string text) =>
        game.Click("TeamTab").Click("TeamTab0").Click("ChatButton").Wait(0.3f).Type(text).Key("Enter").Wait(2);

    public static MainUI MainView() => UIManager.Instance.GetPage<MainPage>(UIType.MainUI)!.View;

    public static TmChat Chat() => (TmChat)MainView().TeamView.TabGroup.PageOf(TeamTabID.Chat);

    public static TmMyTeam MyTeam() => (TmMyTeam)MainView().TeamView.TabGroup.PageOf(TeamTabID.MyTeam);

    public static RankView Ranks() => MainView().RankView;

    public static string FirstMemberNotLeading() =>
        "Member " + MyTeam().Members.First(static member => member.role != TeamDefine.RoleLeader).name;
}
