using System.Collections;
using PileClear.Game.Foundation.Locale;
using PileClear.Game.Foundation.Utilities;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online.TeamUI;

/// <summary>
/// The small window beside a member with the buttons that the player's role allows. It hangs below the row, or above
/// it for a row low on the screen, with its pointer towards the row.
/// </summary>
public sealed class ManagerPopup : Widget
{
    private const float Width = 400;
    private const float TailRoom = 46;

    private readonly Image _windowBg;
    private readonly ToneButton _kick;
    private readonly ToneButton _demote;
    private readonly ToneButton _upgrade;
    private readonly Button _popBg;
    private readonly ColumnLayout _verticalLayout;
    private readonly Widget _leftTop;
    private readonly Widget _rightBottom;
    private readonly CanvasGroup _canvasGroup;
    private readonly Insets _padding;
    private bool _isReverse;
    private Action<MemberManagerAction>? _action;

    public ManagerPopup()
    {
        _kick = TextButton(Tone.Danger, "", 320, 120).Named("KickButton");
        _demote = TextButton(Tone.Neutral, "", 320, 120).Named("DemoteButton");
        _upgrade = TextButton(Tone.Go, "", 320, 120).Named("PromoteButton");
        _popBg = Hotspot(0, 0).Stretched(-2000).Named("ManagerPopupBackground");

        // The bubble's pointer is drawn at its foot; turned over, it points up at a row above the window.
        var tailX = (LocaleManager.IsRightToLeft ? 1 : -1) * (Width / 2 - 70);
        _windowBg = Bubble(Width, 200, tailX).Stretched().Floating();
        _windowBg.Transform.InverseScaleY();
        _leftTop = new Widget().Pinned(Anchor.TopLeft).Floating().Named("LeftTop");
        _rightBottom = new Widget().Pinned(Anchor.BottomRight).Floating().Named("RightBottom");
        _padding = new Insets(40, 40 + TailRoom, 40, 40);
        _verticalLayout = new ColumnLayout { Spacing = 16, Padding = _padding };
        _verticalLayout.With(_windowBg, _upgrade, _demote, _kick, _leftTop, _rightBottom);
        _verticalLayout.Owner.Add(new ContentFitter { FitWidth = true, FitHeight = true });
        this.Stretched().With(_popBg, _verticalLayout);
        _canvasGroup = Owner.GetOrAdd<CanvasGroup>();

        _popBg.AddListenerStandard(OnPopBgClick);
        _kick.AddListener(KickClick);
        _demote.AddListener(DemoteClick);
        _upgrade.AddListener(UpgradeClick);
        _kick.Label.Text = Say(TextKey.Kick);
        _demote.Label.Text = Say(TextKey.Demote);
        _upgrade.Label.Text = Say(TextKey.Promote);
        SetActive(false);
    }

    public bool IsShown => Owner.ActiveSelf;

    /// <summary>Whether the window is turned over, above its row.</summary>
    public bool IsReverse => _isReverse;

    public void Show(Action<MemberManagerAction> action, IReadOnlySet<MemberManagerAction> showButtons, Vector3 anchor)
    {
        _action = action;
        _kick.SetActive(showButtons.Contains(MemberManagerAction.Kick));
        _demote.SetActive(showButtons.Contains(MemberManagerAction.Demote));
        _upgrade.SetActive(showButtons.Contains(MemberManagerAction.Upgrade));
        SetReverse(anchor.Z < 0);
        _canvasGroup.Alpha = 0;
        SetActive(true);
        StopAllRoutines();
        StartRoutine(Settle(anchor));
    }

    public void Close()
    {
        _action = null;
        StopAllRoutines();
        SetActive(false);
    }

    public void SetReverse(bool reverse)
    {
        if (reverse == _isReverse)
        {
            return;
        }

        _isReverse = reverse;
        _windowBg.Transform.InverseScaleY();
        _verticalLayout.Padding = reverse ? _padding with { Top = _padding.Bottom, Bottom = _padding.Top } : _padding;
    }

    /// <summary>Puts the window's near corner on the anchor, so that it hangs beside the row on the reading side.</summary>
    public void SetLayoutPosition(Vector3 anchor)
    {
        var d = (_rightBottom.Transform.Position - _leftTop.Transform.Position) / 2;
        var x = LocaleManager.IsRightToLeft ? anchor.X - d.X : anchor.X + d.X;
        _verticalLayout.Transform.Position = _isReverse
            ? new Vector3(x, anchor.Y - d.Y, anchor.Z - d.Z)
            : new Vector3(x, anchor.Y + d.Y, anchor.Z + d.Z);
    }

    public void KickClick() => Act(MemberManagerAction.Kick);

    public void DemoteClick() => Act(MemberManagerAction.Demote);

    public void UpgradeClick() => Act(MemberManagerAction.Upgrade);

    public void OnPopBgClick() => Close();

    private void Act(MemberManagerAction chosen)
    {
        var action = _action;
        Close();
        action?.Invoke(chosen);
    }

    // One frame for the buttons to settle, unseen, before the window is placed by its real size.
    private IEnumerator Settle(Vector3 anchor)
    {
        yield return null;
        SetLayoutPosition(anchor);
        _canvasGroup.Alpha = 1;
    }
}
