using PileClear.Game.Main.Page;
using PileClear.Game.Online.Teams;
using PileClear.Game.UI.Pages;

namespace PileClear.Workbench.Gallery;

/// <summary>The main screen: its tabs, its pages, the level map along all its seasons and the map's tile pictures.</summary>
internal sealed class MainScreenGallery : IGallerySection
{
    // A player well on the way: tabs and shortcuts, a chest on the map, some stars and coins.
    private const string Seasoned = """
        {"GameLife":{"LastFinishedLevel":11,"UserCoin":1240},"StarChest":{"StarsCount":420},
         "PiggyBank":{"CoinNumber":350},"UserTeam":{"NickName":"Mika","IsNickNameEdit":true}}
        """;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new PageEntry(new DriverOptions { FinishedLevels = 0 })
            .Shot("MainUI-first", game => game.Home()),
        new PageEntry(new DriverOptions { FinishedLevels = 2 })
            .Shot("MainUI-level-3", game => game.Home()),
        new PageEntry(new DriverOptions { FinishedLevels = 3 })
            .Shot("MainUI-level-4", game => game.Home()),
        new PageEntry(new DriverOptions { Record = Seasoned })
            .Shot("MainUI", game => game.Home())
            .Shot("MainUI-shop", game => game.Click("ShopTab").Wait(0.6f))
            .Shot("MainUI-versus", game => game.Click("LifeTab").Wait(0.6f))
            .Shot("MainUI-team", game => game.Until(() => TeamDataManager.Instance.IsLoginIn, what: "sign-in")
                .Click("TeamTab").Wait(1.5f))
            .Shot("MainUI-rank", game => game.Click("RankTab").Wait(1.5f))
            .Shot("TopRect", game => PutNameOff(game).Click(MainUI.HomeTabName).Wait(0.6f))
            .Shot("Setting", game => game.Click("Setting").Until(UIType.Setting).Wait(0.3f))
            .Shot("ChangeAvatar", game => game.Click("AvatarBtn").Until(UIType.ChangeAvatar).Click("AvatarItem_4").Wait(0.4f))
            .Shot("Rateus", game => game.Click("ChangeAvatarUI/CloseButton").Until(UIType.Setting).Click("Rateus")
                .Until(UIType.Rateus).Wait(0.3f))
            .Shot("Rateus-chosen", game => game.Click("Star4").Wait(0.3f))
            .Shot("ContactUs", game => game.Click("RateusUI/CloseButton").Until(UIType.Setting)
                .Click("SettingUI/CloseButton").Open(UIType.ContactUs).Wait(0.3f)),
        MapAlong(),
        new PageEntry(new DriverOptions { FinishedLevels = 9 })
            .Shot("MainUI-win-stars", game => BackFromAWin(game).Wait(1.2f))
            .Shot("MainUI-win-walk", game => game.Until(() => MainScreenOf().View.LevelView.TripScene.NPC.Status
                == PileClear.Game.Main.Map.NpcStatus.Moving).Wait(0.5f))
            .Shot("MainUI-win-after", game => game.Home()),
        new FileEntry([.. Enumerable.Range(0, MapTileSheet.Kinds).Select(MapTileSheet.TileFile), "map/stack.png"],
            file => (Path.GetFileName(file) == "stack.png" ? (Action<string>)MapTileSheet.WriteStack
                : path => MapTileSheet.WriteTile(int.Parse(Path.GetFileNameWithoutExtension(path)[5..]), path))(file)),
    ];

    // What a player taps between a won level and the home tab.
    // By their names, which are the same in every language.
    private static readonly string[] WinButtons =
    [
        "ConfirmBtnBtn", "ClaimButtonBtn", "UnlockWidgetUI/ConfirmButtonBtn", "ChestOpenEffectUI/ConfirmButton",
        "StarChestOpenEffectUI/ConfirmButton", "RateusUI/CloseButton",
    ];

    // The leaderboard may ask for a name first; the player leaves that for later.
    private static Driver PutNameOff(Driver game) =>
        game.TakesInput(UIType.ChangeAvatar) ? game.Click("ChangeAvatarUI/CloseButton").Wait(0.3f) : game;

    private static MainPage MainScreenOf() => UIManager.Instance.GetPage<MainPage>(UIType.MainUI)!;

    // Plays a level and confirms its win, until the home tab starts its way back.
    private static Driver BackFromAWin(Driver game)
    {
        game.Home().Play().Solve();
        game.Until(() =>
        {
            foreach (var button in WinButtons)
            {
                if (game.TryClick(button))
                {
                    break;
                }
            }

            return game.TakesInput(UIType.MainUI) || MainScreenOf().View.LevelView.IsChainPlaying;
        }, what: "the way home");
        return game;
    }

    // One picture in each tile kind, scrolled there by wheel as a player would.
    private static PageEntry MapAlong()
    {
        var entry = new PageEntry(new DriverOptions { FinishedLevels = 4 });
        entry.Shot("map/level-5.png", game => game.Home());
        for (var kind = 1; kind < MapTileSheet.Kinds; kind++)
        {
            entry.Shot($"map/in-game-{kind}.png", game => game.Wheel(540, 1000, 9).Wait(1));
        }

        return entry.Shot("map/level-50000.png", game => game.Do(() =>
            UIManager.Instance.GetPage<MainPage>(UIType.MainUI)!.View.LevelView.TripScene.MapController.ScrollToLevel(50000))
            .Wait(0.5f));
    }
}
