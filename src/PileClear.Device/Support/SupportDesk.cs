using PileClear.Engine.Bridge;
using PileClear.Engine.Input;

namespace PileClear.Device.Support;

/// <summary>Stands in for the utility classes that reach the clipboard, the mail program and the feedback screen.</summary>
internal static class SupportDesk
{
    public static void Install()
    {
        NativeBridge.Class("com.vorlix.pelmokit.util.MatchAndroidUtil")
            .Define("CopyTextToClipboard", (string text) => { InputSystem.Current.Clipboard.Text = text; })
            .Define("StartFeedback", (string? _, string? matchUserId, string? channel, bool _) =>
                FeedbackForm.Open(matchUserId, channel));
        NativeBridge.Class("com.vorlix.pelmokit.util.EmailUtil").Define("mailTo", MailTo);
    }

    /// <summary>Hands a mail to the system's mail program; false when there is nothing to open it.</summary>
    private static bool MailTo(string to, string subject, string body, string attachment)
    {
        if (Stage.Current.LinkOpener is not { } open)
        {
            return false;
        }

        // A link cannot carry a file, so the short line of the attachment goes at the foot of the body.
        var facts = ReadSmall(attachment);
        var text = facts is null ? body : $"{body}\n\n{facts}";
        open($"mailto:{Uri.EscapeDataString(to)}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(text)}");
        return true;
    }

    private static string? ReadSmall(string path)
    {
        try
        {
            return new FileInfo(path) is { Exists: true, Length: < 2048 } ? File.ReadAllText(path).Trim() : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }
}
