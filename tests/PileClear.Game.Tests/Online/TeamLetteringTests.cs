/*
 * Builds single team and mail views on a bare stage and measures their lettering in English and in
 * Arabic. Each test calls Speak first, then Show, then runs the stage briefly so that the layout
 * settles before anything is measured.
 */
using PileClear.Engine.Text;
using PileClear.Engine.UI;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Mail;
using PileClear.Game.Online.TeamUI;
using PileClear.Game.Tests.Foundation;
using PileClear.Game.UI.Themes;

namespace PileClear.Game.Tests.Online;

/// <summary>The words of the team and mail pages, which must read whole in either direction.</summary>
public sealed class TeamLetteringTests : BareStageTest
{
    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void A_name_typed_into_the_team_search_stops_short_of_the_clear_button(string language)
    {
        Speak(language);
        var search = Show(new TmSearch());
        var field = search.Owner.AllBelow<InputField>().Single();
        field.Text = "Heroes";
        Run(0.1f);

        var text = field.TextLabel.Rect.ScreenArea();
        var clear = ((RectTransform)search.Transform.FindDeep("SearchClear")!).ScreenArea();
        // Arabic may mirror the row and put the button on the text's left, so clearing it on
        // either side will do.
        Assert.True(text.Right < clear.X || text.X > clear.Right, $"the text in {text} runs under the button {clear}");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ar")]
    public void The_claimed_mark_and_the_team_info_button_keep_their_words_near_full_size(string language)
    {
        Speak(language);
        var mail = Show(new MailItem());
        var letter = new EmailRespData { id = "1", sender = "Pile Clear" };
        mail.BindData(new MailDataBean(letter, MailStat.Claimed), static _ => { });
        var myTeam = Show(new TmMyTeam());
        myTeam.Init(null!, null!);
        Run(0.1f);

        // Single also checks that a claimed letter has exactly one active button.
        var claimed = mail.Owner.AllBelow<ToneButton>().Single(button => button.Owner.IsActive).Label;
        var info = ((RectTransform)myTeam.Transform.FindDeep("TeamInfoButton")!).Owner.Get<ToneButton>().Label;
        // Text may shrink to fit, but by no more than a quarter: a label set at 40 must keep at
        // least 30.
        Assert.All([claimed, info], label =>
            Assert.InRange(label.FittedFontSize, label.FontSize * 0.75f, label.FontSize));
    }

    private static T Show<T>(T view) where T : Widget
    {
        Canvas.CreateScreen("Root").With(view.Stretched());
        return view;
    }

    // Views take their direction as they are built.
    private void Speak(string language)
    {
        // The restart comes first, then the locale is created, and views must follow both.
        Restart(language);
        LocaleManager.Create();
    }
}
