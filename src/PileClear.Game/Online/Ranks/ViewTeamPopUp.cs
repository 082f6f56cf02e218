/*
 * Holds two copies of the same bubble, one above and one below the anchor, and shows the one that
 * Show is told to use. Both buttons run the callback given to Show, and Close drops that callback
 * before the bubble shrinks away. The owner decides when to close, with the help of IsClosed and
 * IsContainMousePos.
 */
namespace PileClear.Game.Online.Ranks;

/// <summary>A small bubble beside a row with a button to the row's team.</summary>
public sealed class ViewTeamPopUp : Widget
{
    private readonly Widget _upGraphic;
    private readonly Widget _downGraphic;
    private readonly ToneButton _upButton;
    private readonly ToneButton _downButton;
    /// <summary>
    /// Null while closed, so a tap during the shrinking does nothing.
    /// </summary>
    private Action? _callback;
    private Tween? _tween;
    /// <summary>
    /// Turns true as closing begins, so the bubble may still be visible for 0.1 seconds after that.
    /// </summary>
    private bool _isClosed = true;
    private bool _isUp;

    public ViewTeamPopUp()
    {
        _upButton = TextButton(Tone.Go, Say(TextKey.ViewTeam), 330, 120).Named("ViewTeamUp");
        _downButton = TextButton(Tone.Go, Say(TextKey.ViewTeam), 330, 120).Named("ViewTeamDown");
        _upGraphic = Bubble(400, 180, 0).With(_upButton.At(0, 10)).At(0, 150);
        _downGraphic = Bubble(400, 180, 0).With(_downButton.At(0, -10)).At(0, -150);
        this.Sized(400, 180).With(_upGraphic, _downGraphic);
        _upButton.AddListener(() => _callback?.Invoke());
        _downButton.AddListener(() => _callback?.Invoke());
        SetActive(false);
    }

    public bool IsClosed => _isClosed;

    public void Show(Vector3 position, bool up, Action callback)
    {
        (_isClosed, _isUp, _callback) = (false, up, callback);
        Transform.Position = position;
        _upGraphic.SetActive(up);
        _downGraphic.SetActive(!up);
        // A shrink still running has to be stopped, or its completion would hide the bubble that
        // is just opening.
        _tween?.Kill();
        SetActive(true);
        Transform.LocalScale = new Vector3(0, 0, 1);
        _tween = Transform.ScaleTo(Vector3.One, 0.2f);
    }

    public void Close()
    {
        if (_isClosed)
        {
            return;
        }

        (_callback, _isClosed) = (null, true);
        _tween?.Kill();
        Transform.LocalScale = Vector3.One;
        _tween = Transform.ScaleTo(new Vector3(0, 0, 1), 0.1f).OnComplete(() => SetActive(false));
    }

    /// <summary>Whether a screen point falls on the bubble as last shown.</summary>
    public bool IsContainMousePos(Vector2 screenPoint)
    {
        // Without a UI camera no point counts as inside.
        if (Camera.UI is not { } camera)
        {
            return false;
        }

        // Tests only the copy in use, in that graphic's own space.
        var graphic = (_isUp ? _upGraphic : _downGraphic).Rect;
        var local = graphic.ToLocal(camera.ScreenToWorldPoint(new Vector3(screenPoint, 0)));
        return graphic.Area.Contains(new Vector2(local.X, local.Y));
    }
}
