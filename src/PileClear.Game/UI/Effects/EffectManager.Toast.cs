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

        // The effects lie flat under a camera that looks straight down, so the toast's height is towards the camera:
        // it stands in the middle of the screen, over the body of a dialog and clear of its title ribbon, and as it
        // fades it rises towards the eye, which shows only in that nothing below can cover it.
        var group = toast.Get<CanvasGroup>();
        node.LocalPosition = Lifted(ToastHeight);
        node.Child(0).Owner.Get<Label>().Text = text;
        group.Alpha = 1;
        _toastTextSequence = new Sequence()
            .Append(node.ScaleTo(1.2f, 0.1f))
            .Append(node.ScaleTo(1, 0.15f))
            .Interval(ToastStay)
            .Append(node.LocalMoveZTo(Lifted(ToastExitHeight).Z, 0.35f))
            .Join(group.FadeTo(0, 0.25f))
            .OnComplete(CancelToast);
    }

    // The UI plane faces up, so its own forward axis points away from the camera.
    private static Vector3 Lifted(float height) => new(0, 0, -height);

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
