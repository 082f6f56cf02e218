using System.Diagnostics.CodeAnalysis;
using PileClear.Engine.Modelling;
using PileClear.Engine.UI;

namespace PileClear.Engine.Text;

/// <summary>
/// A text in a rectangle. Unless told otherwise it is one centred line that shrinks until it fits. It is laid out
/// only when measured or drawn, and again only when something about it has changed.
/// </summary>
public sealed partial class Label : Graphic, ILayoutElement
{
    public const float DefaultFontSize = 48;

    private Typesetting _setting;

    public Label() : this("")
    {
    }

    public Label(string text, float fontSize = DefaultFontSize)
    {
        _setting = new Typesetting(text, fontSize);
        RaycastTarget = false;
    }

    [AllowNull]
    public string Text
    {
        get => Setting.Text;
        set => Setting = Setting with { Text = value ?? "" };
    }

    /// <summary>
    /// Whether tags are read (see <see cref="Markup"/>). Switch it off for text from outside the game.
    /// </summary>
    public bool RichText
    {
        get => Setting.RichText;
        set => Setting = Setting with { RichText = value };
    }

    /// <summary>The size wanted; see <see cref="FittedFontSize"/> for the size used.</summary>
    public float FontSize
    {
        get => Setting.FontSize;
        set => Setting = Setting with { FontSize = value };
    }

    public FontWeight Weight
    {
        get => Setting.Weight;
        set => Setting = Setting with { Weight = value };
    }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing
    {
        get => Setting.LineSpacing;
        set => Setting = Setting with { LineSpacing = value };
    }

    public ReadingDirection Direction
    {
        get => Setting.Direction;
        set => Setting = Setting with { Direction = value };
    }

    public TextAlign Align
    {
        get => Setting.Align;
        set => Setting = Setting with { Align = value };
    }

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wrap
    {
        get;
        set
        {
            field = value;
            NoteChange();
        }
    }

    /// <summary>Shrinks the text until it neither leaves the rectangle nor breaks inside a word.</summary>
    public bool BestFit { get; set; } = true;

    /// <summary>Where best fit stops. By default hardly ever, or at three quarters when there is an ellipsis.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>Cuts a text that still does not fit, and ends it with dots.</summary>
    public bool Ellipsis { get; set; }

    /// <summary>Given for <see cref="FontSize"/>; like the shadow, it shrinks with the text.</summary>
    public TextOutline Outline { get; set; }

    public TextShadow Shadow { get; set; }

    /// <summary>The labels whose size this one shares; none to fit on its own.</summary>
    public SizeGroup? SizeGroup { get; internal set; }

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => RichText ? Markup.Strip(Text) : Text;

    private Typesetting Setting
    {
        get => _setting;
        set
        {
            if (value != _setting)
            {
                _setting = value;
                NoteChange();
            }
        }
    }

    private void NoteChange()
    {
        if (IsRunning)
        {
            Layout.Invalidate(Rect);
        }
    }
}
