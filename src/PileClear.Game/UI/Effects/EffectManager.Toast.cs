namespace PileClear.Game.UI.Effects;

// The floating message, of which there is one at a time.
public sealed partial class EffectManager
{
    private const float ToastHeight = 200;
    private const float ToastExitHeight = 400;
    private const float ToastStay = 2.2f;

    private Sequence? _toastTextSequence;
    private EffectInfo? _toastInfo;

    public void ToastText(string text)
    {
        CancelToast();
        var info = new EffectInfo(EffectType.ToastText) { Parent = _uiEffectParent };
        if (CreateEffect(info) is not { Transform: var node } toast)
        {
            return;
        }

        toast.SetActive(true);
        info.SetTarget(toast);
        _toastInfo = info;

        // It stands a little above the middle of the screen and rises as it fades; its canvas sorts above every
        // dialog, so it is drawn over one that it crosses, title ribbon included.
        var group = toast.Get<CanvasGroup>();
        node.LocalPosition = new Vector3(0, ToastHeight, 0);
        node.Child(0).Owner.Get<Label>().Text = text;
        group.Alpha = 1;
        _toastTextSequence = new Sequence()
            .Append(node.ScaleTo(1.2f, 0.1f))
            .Append(node.ScaleTo(1, 0.15f))
            .Interval(ToastStay)
            .Append(node.LocalMoveYTo(ToastExitHeight, 0.35f))
            .Join(group.FadeTo(0, 0.25f))
            .OnComplete(CancelToast);
    }

    /// <summary>Ends the toast at once.</summary>
    public void CancelToast()
    {
        ReleaseToastText();
        if (_toastInfo is not null)
        {
            PushEffect(_toastInfo);
            _toastInfo = null;
        }
    }

    /// <summary>Stops the toast where it is.</summary>
    public void ReleaseToastText()
    {
        _toastTextSequence?.Kill();
        _toastTextSequence = null;
    }
}
