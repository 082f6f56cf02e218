namespace PileClear.Game.UI.Layouts;

/// <summary>The names in a layout file.</summary>
public static class LayoutDefine
{
    /// <summary>What the tool that writes the files calls a row's element; reading takes every child, whatever its name.</summary>
    public const string ItemKey = "Item";
    public const string IdKey = "Id";
    public const string ArrayKey = "Array";

    /// <summary>The extension of the files as that tool writes them.</summary>
    public const string XmlExtension = ".xml";
}

/// <summary>Where the two direction files lie, and the names that only their rows have.</summary>
public static class RTLDefine
{
    public const string ConfigPath = "RTL";
    public const string ConfNameRTLOff = "En_RTL_OFF";
    public const string ConfNameRTLOn = "En_RTL_ON";
    public const string HasTextKey = "HasText";
    public const string TextAnchorKey = "TextAnchor";
}
