/*
 * Shows the theme's widgets outside the game's own pages. Specimen gives each widget tree a launch
 * of its own, whose scene holds only wallpaper and that tree, and PageEntry takes the picture. The
 * sprite sheet needs no launch and goes through FileEntry instead. Controls and List build the
 * larger trees.
 */
using PileClear.Content.Sprites;
using PileClear.Content.Texts;
using PileClear.Engine.UI;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Resources;
using PileClear.Game.UI.Themes;
using static PileClear.Game.UI.Themes.Theme;

namespace PileClear.Workbench.Gallery;

/// <summary>The theme's widgets, and every sprite.</summary>
internal sealed class ThemeGallery : IGallerySection
{
    /// <summary>
    /// The dialog is passed as a lambda and the other two as method groups, so no widget or
    /// translated text is made while the entries are merely being listed.
    /// </summary>
    public IEnumerable<GalleryEntry> Entries =>
    [
        Specimen("theme-dialog.png", () => Dialog(Title(Say(TextKey.GetMoreLives)), CloseButton(),
            Showcase(Tone.Event, 340, Icon("icon_heart", 250)),
            Heading(Say(TextKey.ChooseBoosters)),
            Inset(ContentWidth, 240).With(Row(
                new RewardCell().Show("icon_coins", "250"),
                new RewardCell(tile: Tone.Neutral).Show("icon_booster_magnet", "x3"),
                new RewardCell(tile: Tone.Event).Show("icon_heart_2", "1h"))),
            Body(Say(TextKey.AdFailed)),
            TextField(Say(TextKey.TooShort), limit: 20),
            TextButton(Tone.Go, "100", icon: "icon_coin"))),
        Specimen("theme-controls.png", Controls),
        Specimen("theme-list.png", List),
        new FileEntry("sprites.png", SpriteSheet.Write),
    ];

    /// <summary>
    /// The file names carry an extension, so PageEntry keeps them as they are instead of placing
    /// them under pages. Two frames pass between the scene's start and the picture.
    /// </summary>
    private static PageEntry Specimen(string file, Func<Widget> build) => new PageEntry(new()
    {
        Scene = () =>
        {
            // Content and locale are set up before build runs, because the trees ask for icons and
            // translated texts as they are constructed.
            CompiledContent.Register();
            LocaleManager.Create();
            Canvas.CreateScreen("Specimen").With(Wallpaper(Tone.Neutral), build());
        },
    }).Shot(file, stage => stage.Frames(2));

    private static Widget Controls()
    {
        // These widgets are kept in variables because they need calls or assignments after
        // construction, which the nested expression below has no place for.
        var (coins, lives, bar) = (new Counter("icon_coin", canAdd: true), new Counter("icon_heart", canAdd: true), new ProgressBar(Tone.Reward));
        var (on, off, notice) = (Switch(), Switch(), new ListNotice());
        (coins.Label.Text, lives.Label.Text) = ("1,240", "24:59");
        bar.Show(420, 1000);
        on.Init(true);
        off.Init(false);
        notice.ShowError();
        // Take(3) and Skip(3) split the tones over two rows of buttons. A tone added at the end of
        // Tone.All therefore appears in the second row without a change here, and makes that row
        // wider.
        return Column(gap: 22,
            Band().Sized(1000, 160).With(Row(gap: 50, lives, coins, SquareButton(Tone.Neutral, "glyph_gear", 110))),
            TabStrip(new Tab(Say(TextKey.Messages)) { IsSelected = true }, new Tab(Say(TextKey.Settings))),
            Row(Tone.All.Take(3).Select(tone => TextButton(tone, Say(TextKey.Play), 320, 140))),
            Row(Tone.All.Skip(3).Select(tone => TextButton(tone, Say(TextKey.Claim), 320, 140))),
            Row(SquareButton(Tone.Go, "icon_prop_hint").With(new Badge("3").Pinned(Anchor.TopRight, -8, -8)),
                RoundButton(Tone.Neutral, "glyph_info"), CloseButton(), on, off),
            bar,
            new ListRow(1000).Show("icon_trophy", Say(TextKey.WinTeamRewards))
                .WithTrailing(TextButton(Tone.Go, Say(TextKey.Ok), 220, 110)),
            Bubble(620, 130).With(Heading(Say(TextKey.JoinATeam)).Stretched(20)),
            notice);
    }

    // Rows as a list of players, goods and mail would show them.
    private static Widget List()
    {
        // The rows differ on purpose in tone, in the texts given and in what trails them: a
        // button, a reward cell, a badge or, in the locked row, nothing.
        var (claim, badge) = (TextButton(Tone.Go, Say(TextKey.Claim), 220, 110), new Badge("!"));
        return Dialog(Title(Say(TextKey.Messages)), CloseButton(),
            new ListRow().Show("av_1", "Maya", Say(TextKey.JoinATeam)).WithTrailing(claim),
            new ListRow(tone: Tone.Event).Show("icon_chest3", Say(TextKey.WinTeamRewards), "2d5h")
                .WithTrailing(new RewardCell(130).Show("icon_coins", "250")),
            new ListRow().Show("icon_mail", Say(TextKey.Messages)).WithTrailing(badge),
            new ListRow(tone: Tone.Locked).Show("icon_lock", Say(TextKey.Settings), "12:30"));
    }
}
