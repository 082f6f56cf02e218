namespace PileClear.Engine.Text;

/// <summary>Where lines sit across their box. Start and End follow the direction of the text.</summary>
public enum TextAlign
{
    Start,
    Center,
    End,
    Left,
    Right,
}

/// <summary>Where the lines together sit in the height of their box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Which way a text runs. Auto goes by its first letter, so figures alone run left to right.</summary>
public enum ReadingDirection
{
    Auto,
    LeftToRight,
    RightToLeft,
}
