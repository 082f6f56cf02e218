/*
 * Checks the level map from its records up to the screen: the state of each level, where scrolling
 * puts a level, which taps start one, and what shows while a level runs. The tests reach the map
 * through MainScreen, whose node lookups give null when a level's tile is not alive, so a level is
 * scrolled to or is near the current one before its node is used. Progress is set by the number of
 * finished levels, and the level after it is the current one.
 */
using PileClear.Engine.Particles;
using PileClear.Game.Main.Map;
using PileClear.Game.Main.Page;

namespace PileClear.Game.Tests.Main;

[PlaysLong]
public sealed class LevelMapTests
{
    [Fact]
    public void Node_records_follow_the_progress_and_the_visitor_rule()
    {
        using var device = new TestDevice(finishedLevels: 12);
        var found = device.Launch(static game =>
        {
            game.Started();
            var trip = TripDataManager.Instance;
            // The upper bound is exclusive: 11 to 21 gives the ten records 11 to 20. With 12
            // levels finished, the first letters of the states change at 13, from P through C to
            // N.
            var states = trip.GetTripLevelInfos(11, 21).Select(info => $"{info.Level}{info.LevelState.ToString()[0]}");
            // The second argument of Range is a count, so levels 14 to 26 are asked, and of these
            // 16, 21 and 26 have a visitor.
            var roles = Enumerable.Range(14, 13).Where(trip.HasRandomRole);
            // The list handed in covers 11 to 19, nine records for a range of ten, and that
            // mismatch has to raise the error whose message is compared below.
            var error = Record.Exception(() => trip.RefreshTripLevelInfos(11, 21, trip.GetTripLevelInfos(11, 20)));
            return (string.Join(' ', states), string.Join(' ', roles), trip.GetTripLevelInfos(5, 5).Count,
                trip.GetTripLevelInfo(3).HouseIcon, trip.GetTripLevelInfo(2).CanUnlockWidgets, error?.Message);
        });

        Assert.Equal(("11P 12P 13C 14N 15N 16N 17N 18N 19N 20N", "16 21 26", 0), (found.Item1, found.Item2, found.Item3));
        Assert.Equal((0, true, "dirty list count not match"), (found.Item4, found.Item5, found.Item6));
    }

    [Fact]
    public void The_map_shows_level_fifty_thousand_as_exactly_as_level_five_and_scrolls_it_alike()
    {
        using var device = new TestDevice(finishedLevels: 4);
        device.Launch(static game =>
        {
            game.Home();
            // Levels 5 and 50005 hold the same place in their tiles of ten: (5 - 1) and (50005 -
            // 1) both leave 4 when divided by 10. Their screen positions can therefore be compared
            // without a tolerance, and a loss of precision far up the map would show as a
            // difference.
            var (near, far) = (Look(5), Look(50005));
            Assert.Equal(near.Before, far.Before);
            Assert.Equal(near.After, far.After);
            Assert.True(near.After.Y < near.Before.Y - 100, "a wheel turn moves the map");

            (Vector2 Before, Vector2 After) Look(int level)
            {
                MainScreen.Map.ScrollToLevel(level);
                game.Frames(2);
                var before = MainScreen.NodeOnScreen(level)!.Value;
                game.Wheel(540, 1000, 2).Wait(1.5f);
                return (before, MainScreen.NodeOnScreen(level)!.Value);
            }
        });
    }

    [Fact]
    public void Only_the_current_level_s_node_and_the_marker_start_a_level()
    {
        using var device = new TestDevice(finishedLevels: 12);
        device.Launch(static game =>
        {
            game.Home();
            Assert.Equal(13, MainScreen.Marker.CurrentLevel);
            // The neighbours on both sides of current level 13 are tapped first, while nothing is
            // starting yet, so a start seen later can come from the right tap alone.
            foreach (var level in new[] { 12, 14 })
            {
                game.Tap(MainScreen.NodeOnScreen(level)!.Value).Wait(0.3f);
                Assert.False(MainScreen.IsStartingALevel);
            }

            // The booster choice is put away again so that the marker's button is tried from the
            // main page, and not while a start is already under way.
            game.Tap(MainScreen.NodeOnScreen(13)!.Value).Until(() => MainScreen.IsStartingALevel, 1).LeaveBoosterChoice();
            game.Click(MainScreen.Marker.Button).Until(() => MainScreen.IsStartingALevel, 1);
        });
    }

    [Fact]
    public void Nothing_of_the_map_shines_through_onto_a_level_and_its_lights_are_back_on_the_return()
    {
        using var device = new TestDevice(finishedLevels: 6);
        device.Launch(static game =>
        {
            game.Home();
            // Finding lights here first gives the empty list during the level its meaning; without
            // it, a map that had no lights at all would pass that check too.
            Assert.NotEmpty(MapLights());
            game.Play();
            Assert.Empty(MapLights());
            game.Solve().Home();
            Assert.NotEmpty(MapLights());
        });

        // The current level's ring, or any other light that lives on the map.
        static List<ParticleSystem> MapLights() => MainScreen.Home.TripScene.MapController.ScrollView.Owner
            .AllBelow<ParticleSystem>().FindAll(lights => lights.Owner.IsActive && lights.IsPlaying);
    }

    // Below the first tile lies ground as tall as the room under a level at rest, so levels 1 to 4 rest as the others do.
    [Theory]
    [InlineData(1, -500)]
    [InlineData(4, -50)]
    [InlineData(5, 100)]
    [InlineData(25, 100)]
    public void Scrolling_to_a_level_puts_it_a_little_above_the_bottom_of_its_tile_s_view(int level, double tileShift)
    {
        using var device = new TestDevice(finishedLevels: 0);
        var offset = device.Launch(game =>
        {
            game.Home();
            MainScreen.Map.ScrollToLevel(level);
            // The tile index counts from 0 in steps of ten levels: level 25 gives (25 - 1) / 10 =
            // 2. Measured from its own tile's bottom, it expects the same 100 as level 5. Level 1
            // expects -500 and level 4 -50, which is 150 for each level between, and one more such
            // step leads to the 100 of level 5.
            return MainScreen.Map.ScrollView.Offset - MainScreen.Map.TileBottom((level - 1) / 10);
        });
        Assert.Equal(tileShift, offset, 0.01);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(12)]
    [InlineData(50)]
    [InlineData(50000)]
    public void The_current_level_rests_in_full_view_above_the_start_button_or_the_tabs_and_a_tap_on_it_plays(int level)
    {
        using var device = new TestDevice(finishedLevels: level - 1);
        device.Launch(game =>
        {
            game.Home();

            // Both layouts, whatever the progress; the one that the player has at this level comes last.
            var withTabs = level > MainPage.TabsFromLevel;
            // Declared outside the loop because the tap at the end needs the disc as measured in
            // the last round, when the layout is again the player's own.
            Rect disc = default;
            foreach (var tabs in new[] { !withTabs, withTabs })
            {
                MainScreen.LayOut(tabs);
                game.Frames(2);
                disc = MainScreen.NodeArea(level)!.Value;
                var (floor, ceiling) = MainScreen.OpenMap();
                // Screen Y grows upwards here, so the floor is the top edge of what lies below the
                // map and the ceiling is the bottom edge of the top bar.
                Assert.True(disc.Min.Y > floor && disc.Max.Y < ceiling,
                    $"level {level}, tabs {tabs}: the disc spans {disc.Min.Y:0} to {disc.Max.Y:0}, the open map {floor:0} to {ceiling:0}");
                Assert.True(disc.Min.X >= 0 && disc.Max.X <= Screen.Width);
            }

            game.Tap(disc.Center).Until(() => MainScreen.IsStartingALevel, 1);
        });
    }
}
