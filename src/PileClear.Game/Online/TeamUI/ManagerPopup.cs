using System.Collections;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>The small window beside a member with the buttons that the player's role allows.</summary>
public sealed class ManagerPopup : Widget
{
    private readonly ToneButton _kick;
    private readonly ToneButton _demote;
    private readonly ToneButton _upgrade;
    private readonly Button _popBg;
    private readonly Widget _window;
    private readonly CanvasGroup _canvasGroup;
    private Action<MemberManagerAction>? _action;

    public ManagerPopup()
    {
        _kick = TextButton(Tone.Danger, "", 320, 120).Named("KickButton");
        _demote = TextButton(Tone.Neutral, "", 320, 120).Named("DemoteButton");
        _upgrade = TextButton(Tone.Go, "", 320, 120).Named("PromoteButton");
        _popBg = Hotspot(0, 0).Stretched(-2000).Named("ManagerPopupBackground");
        _window = Frame(400, 420, Tone.Neutral).With(Column(16, _upgrade, _demote, _kick).At(0, 0));
        this.Stretched().With(_popBg, _window);
        _canvasGroup = Owner.GetOrAdd<CanvasGroup>();
        _popBg.AddListenerStandard(Close);
        _kick.AddListener(() => Act(MemberManagerAction.Kick));
        _demote.AddListener(() => Act(MemberManagerAction.Demote));
        _upgrade.AddListener(() => Act(MemberManagerAction.Upgrade));
        _kick.Label.Text = Say(TextKey.Kick);
        _demote.Label.Text = Say(TextKey.Demote);
        _upgrade.Label.Text = Say(TextKey.Promote);
        SetActive(false);
    }

    public bool IsShown => Owner.ActiveSelf;

    /// <summary>Opens beside a row; a row low on the screen gets the window above it.</summary>
    public void Show(Action<MemberManagerAction> action, IReadOnlySet<MemberManagerAction> showButtons, Vector3 anchor)
    {
        _action = action;
        _kick.SetActive(showButtons.Contains(MemberManagerAction.Kick));
        _demote.SetActive(showButtons.Contains(MemberManagerAction.Demote));
        _upgrade.SetActive(showButtons.Contains(MemberManagerAction.Upgrade));
        _window.Sized(400, 110 + 136 * showButtons.Count);
        _canvasGroup.Alpha = 0;
        SetActive(true);
        StopAllRoutines();
        StartRoutine(Place(anchor));
    }

    public void Close()
    {
        _action = null;
        StopAllRoutines();
        SetActive(false);
    }

    private void Act(MemberManagerAction chosen)
    {
        var action = _action;
        Close();
        action?.Invoke(chosen);
    }

    // A frame for the buttons to settle, unseen, before the window is placed by its real size.
    private IEnumerator Place(Vector3 anchor)
    {
        yield return null;
        // Beside the row, on the trailing side, where the row's figures are least needed.
        var local = Transform.ToLocal(anchor);
        _window.At(LocaleManager.IsRightToLeft ? -220 : 220, local.Y);
        _canvasGroup.Alpha = 1;
    }
}
