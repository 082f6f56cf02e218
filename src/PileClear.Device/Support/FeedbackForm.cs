/*
 * Shows a dialog with a text field and turns what is typed into a JSON file. Open adds the form to
 * the canvas's own object and then builds it, holding the given user and channel until a message
 * is written. Send turns away blank text, lets Save write the file and shows the outcome in the
 * note. Closing destroys that object, either from the close button or a short while after a
 * successful save; a failed one leaves the dialog and its text in place.
 */
using Newtonsoft.Json;
using PileClear.Device.Overlay;
using PileClear.Engine.Files;
using PileClear.Engine.Text;
using static PileClear.Device.Overlay.DeviceOverlay;

namespace PileClear.Device.Support;

/// <summary>
/// The feedback screen. With no support service to send to, a message is saved in the outbox of the data folder,
/// and the form says so.
/// </summary>
internal sealed class FeedbackForm : Component
{
    private const int LongestMessage = 2000;
    private const float ThanksSeconds = 2.5f;
    private const float FieldHeight = 420;
    private const float NoteHeight = 150;
    private const float SendHeight = 150;

    private InputField _field = null!;
    private Label _note = null!;
    private string? _matchUserId;
    private string? _channel;

    public static FeedbackForm Open(string? matchUserId, string? channel)
    {
        var canvas = DeviceOverlay.Open("Feedback", coversScreen: true);
        var form = canvas.Owner.Add(new FeedbackForm { _matchUserId = matchUserId, _channel = channel });
        form.Build(canvas);
        return form;
    }

    private void Build(Canvas canvas)
    {
        _field = new InputField { CharacterLimit = LongestMessage }.Sized(760, FieldHeight).Named("DeviceFeedbackField");
        _field.Owner.Add(new Image(OverlayArt.Inset));
        _field.SetPadding(new Insets(32, 28));
        _field.TextLabel.Wrap = true;
        _field.TextLabel.VerticalAlign = _field.Placeholder.VerticalAlign = VerticalAlign.Top;
        _field.TextLabel.Color = _field.Placeholder.Color = Ink;
        _field.TextLabel.FontSize = _field.Placeholder.FontSize = 44;
        _field.Placeholder.Text = OverlayTexts.Get("feedback_hint");

        var send = Button("DeviceSend", OverlayTone.Go, OverlayTexts.Get("send"), 420, SendHeight);
        var close = CloseButton();
        send.Clicked += Send;
        close.Clicked += Owner.Destroy;
        // The offsets from the top run down to each part's centre, hence the halves: the field
        // sits 210 below DialogTop and the note 420 + 75 = 495 below it. A changed height constant
        // therefore moves the parts beneath it and resizes the dialog too.
        canvas.With(Dialog(OverlayTexts.Get("feedback"), 940, DialogHeight(FieldHeight + NoteHeight + SendHeight), close).With(
            _field.Pinned(Anchor.Top, 0, -(DialogTop + FieldHeight / 2)),
            _note = Body("", 40, 760, NoteHeight).Pinned(Anchor.Top, 0, -(DialogTop + FieldHeight + NoteHeight / 2)),
            send.Pinned(Anchor.Bottom, 0, DialogBottom + SendHeight / 2)));
        _note.Align = TextAlign.Center;
        _field.Focus();
    }

    private void Send()
    {
        // Trimming comes first, so a message of spaces or line breaks counts as empty and only
        // returns the focus to the field.
        var message = _field.Text.Trim();
        if (message == "")
        {
            _field.Focus();
            return;
        }

        if (Save(message))
        {
            _note.Text = OverlayTexts.Get("saved");
            _field.Blur();
            After(ThanksSeconds, Owner.Destroy);
        }
        else
        {
            _note.Text = OverlayTexts.Get("not_saved");
        }
    }

    private bool Save(string message)
    {
        // Read once, so that the time in the file's name and the time inside it agree.
        var time = Clock.UtcNow;
        // The member names become the keys of the JSON, so renaming one changes the format of the
        // saved file.
        var letter = new { time, version = Application.Version, user = _matchUserId, channel = _channel, message };
        try
        {
            // Creates the folder when it is missing and otherwise just returns it.
            var outbox = Directory.CreateDirectory(Path.Combine(Application.DataFolder, "Outbox"));
            File.WriteAllText(Path.Combine(outbox.FullName, $"feedback-{time:yyyyMMdd-HHmmss-fff}.json"),
                JsonConvert.SerializeObject(letter, Formatting.Indented));
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            // Only errors that IsFileError accepts end here and become false; others go on to the
            // caller.
            Log.Warning($"Feedback could not be saved: {exception.Message}");
            return false;
        }
    }
}
