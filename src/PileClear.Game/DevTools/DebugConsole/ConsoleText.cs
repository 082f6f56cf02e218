using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.DevTools.DebugConsole;

/// <summary>
/// A text of the console in the player's language. The console is built before the texts are loaded, so each label
/// keeps its key and takes its words when the window first opens.
/// </summary>
public sealed class ConsoleText : Component
{
    private Label _label = null!;
    private string _key = "";
    private bool _leading;

    /// <summary>Gives a label its key; a leading label sits at the start of its line in the language's direction.</summary>
    public static Label Of(Label label, string key, bool leading = false)
    {
        var text = label.Owner.Add(new ConsoleText());
        (text._label, text._key, text._leading) = (label, key, leading);
        return label;
    }

    /// <summary>Words every console text below a node.</summary>
    public static void ApplyAll(SceneObject root)
    {
        foreach (var text in root.AllBelow<ConsoleText>())
        {
            text.Apply();
        }
    }

    public void Apply()
    {
        _label.Text = LocaleManager.TranslateReplaceLine(_key);
        if (_leading)
        {
            _label.Align = LocaleManager.IsRightToLeft ? TextAlign.Right : TextAlign.Left;
        }
    }
}
