/*
 * Drives pages through opening, pausing, queueing, closing and removal, and the controls on them
 * through presses and clicks. Several tests compare the log that TakeCalls hands over, which holds
 * only what was noted since the last take, so a bare TakeCalls drops what the next check should
 * not see. Waits are part of the checks, since animations and button actions need time to finish.
 */
using PileClear.Game.UI.Buttons;
using PileClear.Game.UI.Common;
using PileClear.Game.UI.Pages;
using static PileClear.Game.Tests.UI.ProbePage;

namespace PileClear.Game.Tests.UI;

public sealed class PageTests : IDisposable
{
    private readonly TestDevice _device = new(finishedLevels: 1);

    public void Dispose() => _device.Dispose();

    [Fact]
    public void Pages_stack_pause_resume_queue_and_close_in_order() => _device.Launch(static game =>
    {
        var pages = Install(game);
        // This type leaves no call in the log and no entry among the open pages.
        pages.OpenPage((UIType)58);
        pages.OpenPage(Panel);
        pages.OpenPage(A);
        // Opening a page that is already open does nothing: the log shows a single Prepare.
        pages.OpenPage(A);
        Assert.Equal("P.Prepare P.AddEvent A.Prepare A.AddEvent P.Pause", TakeCalls());

        pages.OpenPage(B);
        pages.OpenPage(C);
        // Each opening pauses all the pages below again, including those already paused.
        Assert.EndsWith("C.AddEvent P.Pause A.Pause B.Pause", TakeCalls());
        // The panel has 2000; the pages above it start at 3000 and go up in steps of 50.
        Assert.Equal([2000, 3000, 3050, 3100], Orders());

        // Closing from the middle resumes the page on top and closes the gap in the orders, so C
        // moves from 3100 to 3050.
        pages.ClosePage(B);
        Assert.Equal("B.RemoveEvent C.Resume B.Clear", TakeCalls());
        Assert.Equal([2000, 3000, 3050], Orders());

        pages.ClosePage(A);
        TakeCalls();
        pages.ClosePage(C);
        // With only the panel left, nothing is resumed.
        Assert.Equal("C.RemoveEvent C.Clear", TakeCalls());

        // Queued pages open one at a time: A at once, B and C when their turn comes.
        Array.ForEach([A, B, C], type => pages.OpenPage(type, UIPolicy.Queue, []));
        var waiting = Of(B);
        // Removing a page that is still waiting neither destroys it nor takes its turn away, as
        // closing A shows.
        pages.RemovePage(B);
        Assert.Equal([Of(Panel), Of(A)], pages.OpenPages);
        pages.ClosePage(A);
        Assert.Equal([Of(Panel), waiting], pages.OpenPages);
        // C was still waiting; closing everything must not bring it in.
        pages.CloseAll();
        Assert.Empty(pages.OpenPages);

        // B is neither open nor waiting now, so this removal does destroy it, and asking again
        // gives another instance.
        pages.RemovePage(B);
        game.Frames();
        Assert.False(waiting.IsAlive());
        Assert.NotSame(waiting, Of(B));

        IEnumerable<int> Orders() => pages.OpenPages.Select(page => page.BaseUI.Canvas.SortingOrder);
    });

    [Fact]
    public void A_closing_page_closes_once_takes_no_clicks_and_shields_those_below() => _device.Launch(static game =>
    {
        var pages = Install(game);
        foreach (var page in new[] { Of(Panel), Of(A) })
        {
            page.View.PayBtn.AddListenerStandard(() => page.Note("Click"));
        }

        Of(A).CloseAction = () => Of(A).Note("CloseAction");
        pages.OpenPage(Panel);
        foreach (var popup in Enum.GetValues<PopupType>())
        {
            pages.OpenPage(A, popup);
            TakeCalls();
            // The first tap falls while the page is coming in and must do nothing, so only one
            // click follows the arrival.
            game.Tap(Screen.Size / 2).Wait(0.3f).Tap(Screen.Size / 2);
            Assert.Equal("A.In A.Click", TakeCalls());

            pages.ClosePage(A);
            // During the way out, this tap reaches neither the page nor the panel below, and the
            // second close and the new opening are ignored.
            game.Tap(Screen.Size / 2);
            pages.ClosePage(A);
            pages.OpenPage(A);
            game.Wait(0.5f);
            Assert.Equal("A.RemoveEvent A.Out A.Clear A.CloseAction", TakeCalls());

            // Opened without animation, it must not still lie where its way out left it.
            pages.OpenPage(A);
            // Off the centre by 100 each way, the tap still hits the button only if the page is
            // back in its place.
            game.Tap(Screen.Size / 2 + new Vector2(100));
            Assert.EndsWith("A.Click", TakeCalls());
            pages.ClosePage(A);
        }

        pages.OpenPage(B, PopupType.Up);
        // Without an animation the page is gone at once, so the tap reaches the panel with no
        // wait.
        Of(B).IsShowAnim = false;
        pages.ClosePage(B);
        pages.RemovePage(B);
        game.Tap(Screen.Size / 2);
        Assert.EndsWith("P.Click", TakeCalls());
    });

    [Fact]
    public void Input_is_off_while_a_page_comes_in_and_the_first_of_two_to_arrive_turns_it_back_on() => _device.Launch(static game =>
    {
        var pages = Install(game);
        pages.OpenPage(A, PopupType.Scale);
        pages.OpenPage(B, PopupType.Down);
        var (input, backdrop, arrivedB) = (new List<bool>(), Of(A).BaseUI.BlackImage!, -1);
        for (var frame = 0; frame < 24; frame++)
        {
            game.Frames();
            input.Add(pages.EventSystem.Enabled);
            // The log is taken only until B has arrived; after that the stored frame is kept.
            arrivedB = arrivedB < 0 && TakeCalls().Contains("B.In") ? frame : arrivedB;
        }

        // A grows in 0.2 s while its backdrop fades for 0.3 s; B slides for 0.3 s, after input is already back.
        var back = input.IndexOf(true);
        // Frames count from 0, so 0.2 s ends at about index 11 and 0.3 s at about 17.
        Assert.InRange(back, 11, 12);
        Assert.All(input[back..], Assert.True);
        Assert.InRange(arrivedB, 17, 18);
        Assert.Equal(BaseUI.BackdropAlpha, backdrop.Alpha, 3);
    });

    [Fact]
    public void A_page_given_an_argument_of_the_wrong_kind_stays_closed_and_opens_when_asked_well() => _device.Launch(static game =>
    {
        var pages = Install(game);
        Assert.Throws<InvalidCastException>(() => pages.OpenPage(C, "from above"));
        // The failed opening leaves no call and no open page behind, so the next try starts clean.
        Assert.Equal((false, ""), (pages.IsOpen(C), TakeCalls()));
        pages.OpenPage(C, PopupType.Up);
        Assert.True(pages.IsOpen(C));
        Assert.Equal([Of(C)], pages.OpenPages);
    });

    [Fact]
    public void An_action_that_closes_its_page_takes_effect_once_in_each_opening() => _device.Launch(static game =>
    {
        var pages = Install(game);
        var (page, canPay, paid, videos) = (Of(A), false, 0, new List<Action>());
        // The action may decide not to close the page. The first click comes while canPay is false
        // and must not use up the turn.
        page.BindOnce(page.View.PayBtn, () =>
        {
            if (canPay)
            {
                paid++;
                page.ClosePage();
            }
        });
        // This action receives a callback that hands the turn back. Storing it plays the part of a
        // video that ends later.
        page.BindOnce(page.View.QuitBtn, videos.Add);
        pages.OpenPage(A, PopupType.Scale);

        game.Click("PayBtn").Wait(0.2f);
        canPay = true;
        // The first click takes the turn, so the second and the one on the other button are
        // ignored.
        game.Click("QuitBtn").Click("QuitBtn").Click("PayBtn").Wait(0.2f);
        Assert.Equal((0, 1), (paid, videos.Count));

        videos[0]();
        game.Click("QuitBtn").Wait(0.2f);
        // This callback was already used, so it must not free the turn that the second video
        // holds.
        videos[0]();
        game.Click("PayBtn").Wait(0.2f);
        Assert.Equal((0, 2), (paid, videos.Count));

        // The callback of the current turn frees it; then the first click pays and closes, and the
        // second is ignored.
        videos[1]();
        game.Click("PayBtn").Click("PayBtn").Wait(0.5f);
        Assert.Equal(1, paid);

        // The second click of a double click does not carry over into an opening that follows at once.
        page.CloseAction = () => pages.OpenPage(A);
        pages.OpenPage(A);
        game.Click("PayBtn").Click("PayBtn").Wait(0.5f);
        Assert.Equal((2, true), (paid, page.IsOpening));
    });

    [Fact]
    public void The_loading_page_shields_a_message_and_the_effect_page_does_not() => _device.Launch(static game =>
    {
        var pages = Install(game);
        pages.OpenPage(UIType.Effect);
        // The image fills the effect page; the click on the button further down works only if that
        // page lets clicks through.
        pages.QueryTransform(EffectPage.ParentName)!.Adopt(new Image().Stretched().Transform);
        pages.OpenPage(UIType.Message, 7, "No connection");
        game.Wait(0.5f);
        // The title argument is a number and not a text, so the title stays empty.
        Assert.Equal(["", "No connection"], [View().TitleText.Text, View().MessageText.Text]);

        LoadingPage.Open();
        // Opened twice and closed once: a single close has to be enough.
        LoadingPage.Open();
        Assert.False(game.CanClick("ConfirmBtn"));
        LoadingPage.Close();
        game.Click("ConfirmBtn").Wait(0.5f);
        Assert.False(pages.IsOpen(UIType.Message));

        MessageUI View() => pages.GetPage<MessagePage>(UIType.Message)!.View;
    });

    [Fact]
    public void Buttons_shrink_sound_at_once_act_a_moment_later_and_repeat_while_held() => _device.Launch(static game =>
    {
        Install(game).OpenPage(A);
        var (button, sounds, clicks, repeats, releases) = (Of(A).View.PayBtn, 0, 0, 0, 0);
        game.Stage.Mixer.Played += (_, _) => sounds++;
        button.AddListener(() => clicks++);
        button.Owner.Add(new OnButtonPressed { LongPressEvent = () => repeats++, LongPressRelease = () => releases++ });

        game.Press(Screen.Size / 2).Wait(0.7f);
        Assert.Equal((new Vector3(0.9f, 0.9f, 1), 3), (button.Transform.LocalScale, repeats));
        game.Release();
        // On release the sound has played and the long press has ended, but the click itself comes
        // only within the next 0.1 s.
        Assert.Equal((1, 0, 1), (sounds, clicks, releases));
        game.Wait(0.1f);
        Assert.Equal((Vector3.One, 1), (button.Transform.LocalScale, clicks));

        game.Click(button).Click(button).Wait(0.2f);
        // Two short clicks add to the clicks but not to the releases, which belong to long
        // presses.
        Assert.Equal((3, 1), (clicks, releases));

        game.Press(Screen.Size / 2).Wait(0.1f);
        // Switched off in mid-press, the button drops that click, ignores the next press and
        // returns to full size.
        button.Interactable = false;
        game.Release().Press(Screen.Size / 2).Wait(0.15f);
        Assert.Equal((Vector3.One, 3), (button.Transform.LocalScale, clicks));
    });

    [Fact]
    public void A_toggle_reports_only_clicks_and_a_hidden_switch_forgets_its_owner() => _device.Launch(static game =>
    {
        Install(game).OpenPage(A);
        var (view, fill, knob, told) = (Of(A).View, new Image(), new Widget().At(40, 0), new List<bool>());
        var toggle = new UIToggle(fill, knob.Rect) { actionChange = told.Add }.With(fill, knob).At(0, 400);
        var (slider, on, off) = (new Widget(), new Widget().At(50, 0), new Widget().At(-50, 0));
        var flip = new SwitchButton(view.PayBtn, slider.Rect, on.Rect, off.Rect, new Image()).With(slider, on, off);
        view.With(toggle, flip);

        // A knob placed left of the middle has no room to travel: both states leave it in the middle.
        var lowKnob = new Widget().At(-30, 0);
        var low = new UIToggle(handle: lowKnob.Rect).With(lowKnob).At(0, -300);
        view.With(low);
        game.Click(low).Wait(0.2f);
        Assert.Equal((true, 0), (low.isOn, lowKnob.Rect.AnchoredPosition.X));

        // Setting the state from code is not reported, so the three clicks tell false, true and
        // false.
        toggle.isOn = true;
        game.Click(toggle).Click(toggle).Click(toggle).Wait(0.2f);
        Assert.Equal([false, true, false], told);
        // The knob was placed at 40 for on, so off is its mirror image at -40.
        Assert.Equal((0, -40), (fill.FillAmount, knob.Rect.AnchoredPosition.X));

        flip.Init(isOpen: false);
        flip.OnSwitchClickAction = () => flip.SwitchState(isOpen: true);
        // The click only calls the action; it is the action's SwitchState that sends the slider to
        // 50.
        game.Click(view.PayBtn).Wait(0.7f);
        Assert.Equal(50, slider.Rect.LocalPosition.X);

        flip.Init(isOpen: false);
        // Hiding drops the click action, so after showing again a click leaves the slider at -50.
        flip.Hidden().SetActive(true);
        game.Click(view.PayBtn).Wait(0.7f);
        Assert.Equal(-50, slider.Rect.LocalPosition.X);
    });
}
