using PileClear.Engine.Resources;
using PileClear.Game.UI.Pages;

namespace PileClear.Game.Tests.UI;

/// <summary>A page that writes down what is asked of it. Its argument is its way in; without one it has none.</summary>
public sealed class ProbePage : GamePage<ProbeUI>
{
    public const UIType Panel = (UIType)100;
    public const UIType A = (UIType)101;
    public const UIType B = (UIType)102;
    public const UIType C = (UIType)103;

    private static readonly List<string> Calls = [];

    /// <summary>Adds a panel and three dialogs of this class to the running game.</summary>
    public static UIManager Install(Driver game)
    {
        game.Started();
        UIManager.Instance.CloseAll();
        game.Wait(0.5f);
        foreach (var type in new[] { Panel, A, B, C })
        {
            var layer = type == Panel ? UILayer.Panel : UILayer.Dialog;
            var row = new UIInfo(type, layer, typeof(ProbePage), typeof(ProbeUI));
            Assets.RegisterTemplate(row.TemplatePath, () => new ProbeUI().Owner);
            UIManager.Instance.AddInfo(row);
        }

        return UIManager.Instance;
    }

    public static ProbePage Of(UIType type) => UIManager.Instance.GetPage<ProbePage>(type)!;

    /// <summary>The calls since the last time that this was asked.</summary>
    public static string TakeCalls()
    {
        var calls = string.Join(' ', Calls);
        Calls.Clear();
        return calls;
    }

    public override void Prepare(object?[] args)
    {
        base.Prepare(args);
        (IsShowAnim, Popup) = (args.Length > 0, args.Optional(0, PopupType.Scale));
        Note("Prepare");
    }

    public override void Clear()
    {
        Note("Clear");
        base.Clear();
    }

    public override void AddEvent() => Note("AddEvent");

    public override void RemoveEvent() => Note("RemoveEvent");

    public override void InAnimComplete() => Note("In");

    public override void OutAnimComplete() => Note("Out");

    public override void Pause() => Note("Pause");

    public override void Resume() => Note("Resume");

    public void Note(string call) => Calls.Add($"{"PABC"[Info.UIType - Panel]}.{call}");
}

/// <summary>Two buttons, the first in the middle of the screen.</summary>
public sealed class ProbeUI : BaseUI
{
    public ProbeUI() => Build(PayBtn = new Button().Sized(300), QuitBtn = new Button().Sized(300).At(0, -400));

    public Button PayBtn { get; }
    public Button QuitBtn { get; }
}
