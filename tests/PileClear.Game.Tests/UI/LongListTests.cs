/*
 * Opens a dialog with a list of a thousand rows, drags it four times and checks that the draw
 * calls of the interface stay under a fixed limit. The test registers its own page: the template
 * and page info come first, then opening it runs Init, which ties the scroll view to a loop fed by
 * the adapter. The adapter makes the entries and fills them by index.
 */
using PileClear.Engine.Resources;
using PileClear.Game.UI.Lists;
using PileClear.Game.UI.Pages;
using PileClear.Game.UI.Themes;
using static PileClear.Game.UI.Themes.Theme;

namespace PileClear.Game.Tests.UI;

public sealed class LongListTests
{
    /// <summary>
    /// A number cast to a page type, under which the test registers its page.
    /// </summary>
    private const UIType Standings = (UIType)110;
    private const int MostDrawCalls = 30;

    [Fact]
    public void A_dialog_with_a_thousand_rows_scrolls_under_a_few_draw_calls()
    {
        using var device = new TestDevice(finishedLevels: 1);
        device.Launch(static game =>
        {
            var pages = ProbePage.Install(game);
            var row = new UIInfo(Standings, UILayer.Dialog, typeof(StandingsPage), typeof(StandingsUI));
            Assets.RegisterTemplate(row.TemplatePath, () => new StandingsUI().Owner);
            pages.AddInfo(row);
            pages.OpenPage(Standings);
            game.Wait(1);

            var page = pages.GetPage<StandingsPage>(Standings)!;
            var calls = new List<int> { DrawCalls() };
            // Each drag starts and ends 100 inside the list's edges, so it stays on the list.
            var list = page.View.List.Rect.ScreenArea();
            for (var drag = 0; drag < 4; drag++)
            {
                game.Drag(list.Center.X, list.Max.Y - 100, list.Center.X, list.Min.Y + 100, 0.3f).Wait(0.5f);
                calls.Add(DrawCalls());
            }

            // A row takes 150 + 14 = 164, so index 12 means about 1970 of scrolling. The upper
            // bound keeps the list from having run to its end.
            Assert.InRange(page.Loop.FirstIndex, 12, 990);
            // Names count from 1: with a first index of 20, Player 22 is the row at index 21, the
            // one after the first.
            Assert.True(game.Sees($"Player {page.Loop.FirstIndex + 2}"));
            // The lower bound of 1 catches a capture in which nothing was drawn.
            Assert.All(calls, count => Assert.InRange(count, 1, MostDrawCalls));

            int DrawCalls()
            {
                // The capture renders the stage as it is now, so the statistics read next belong
                // to this moment.
                game.Renderer.Capture(game.Stage);
                return game.Renderer.Stats.UIDrawCalls;
            }
        });
    }

    private sealed class StandingsPage : GamePage<StandingsUI>
    {
        /// <summary>
        /// Null until Init has run, so it may be read only after the page has been opened.
        /// </summary>
        public ScrollViewItemLoop2<Entry> Loop { get; private set; } = null!;

        public override void Init()
        {
            base.Init();
            Loop = new ScrollViewItemLoop2<Entry>(View.List, spacing: 14);
            Loop.Prepare(new Entries(), new Vector2(ContentWidth, 150));
        }
    }

    private sealed class StandingsUI : BaseUI
    {
        public StandingsUI() => Build(
            Dialog(Title("Standings"), CloseButton(),
                List = new ScrollView(ScrollDirection.Up).Sized(ContentWidth, 1100)));

        public ScrollView List { get; }
    }

    private sealed class Entry(ListRow row, int type) : AbsItem(row.Owner, type)
    {
        public ListRow Row => row;
        public Badge Rank { get; } = new();
        public RewardCell Reward { get; } = new(130);
    }

    // Every row has a picture, two texts, a reward and a badge: the mix that a real list has.
    private sealed class Entries : ScrollViewItemLoopAdapter<Entry>
    {
        public override int GetItemCount() => 1000;

        public override Template OnLoadPrefab(ScrollView scrollView, int type) =>
            new("Entry", () => new ListRow(ContentWidth, 150).Owner);

        public override Entry OnCreateItem(Template prefab, RectTransform content, ScrollView scrollView, int type)
        {
            // The reward and badge are attached once, when the entry is made; binding changes only
            // what they show.
            var entry = new Entry(prefab.Instantiate(content).Get<ListRow>(), type);
            entry.Row.WithTrailing(entry.Reward.Show("icon_coins", "")).With(entry.Rank.Pinned(Anchor.TopLeft, 30, -20));
            return entry;
        }

        public override void OnBindItem(Entry holder, int index)
        {
            // Pictures repeat after six rows: index 7 shows av_2, Player 8, Level 1993, badge
            // count 8 and a reward of 70.
            holder.Row.Show($"av_{index % 6 + 1}", $"Player {index + 1}", $"Level {2000 - index}");
            holder.Rank.ShowCount(index + 1);
            holder.Reward.Amount.Text = $"{index * 10}";
        }
    }
}
