namespace PileClear.Game.UI.Pages;

/// <summary>The layers that pages lie on; each value is the sorting order of the layer's lowest page.</summary>
public enum UILayer
{
    Background = 0,
    World = 1000,
    Panel = 2000,
    Dialog = 3000,
    TopRect = 3500,
    Effect = 4000,
    Tutor = 5000,
    Overlay = 6000,
}

public enum UIPolicy
{
    /// <summary>Whatever the page's row says.</summary>
    None,

    /// <summary>Open now, unless open already.</summary>
    Default,

    /// <summary>Wait until the pages queued before have closed.</summary>
    Queue,
}

/// <summary>One row of the page table.</summary>
public sealed record UIInfo(
    UIType UIType, UILayer Layer, Type PageType, Type BaseUI, UIPolicy Policy = UIPolicy.Default)
{
    public string TemplatePath => $"Prefab/UI/Page/{BaseUI.Name}";
}
