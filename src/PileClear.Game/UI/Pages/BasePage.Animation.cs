/*
 * Plays a page's way in and way out as two tweens, one fading the backdrop and one moving the
 * content. The callback runs when the content's tween completes, or at once when there is no
 * content to move; the fade's end is not waited for. Once the page is hidden, EndMotion puts the
 * nodes back to rest.
 */
namespace PileClear.Game.UI.Pages;

/// <summary>How a page's content comes and goes.</summary>
public enum PopupType
{
    /// <summary>From above.</summary>
    Up,

    /// <summary>From below.</summary>
    Down,
    Scale,
}

// The way in and the way out that pages share.
public abstract partial class BasePage
{
    public const float InDuration = 0.3f;
    public const float OutDuration = 0.2f;
    public const float ScaleDuration = 0.2f;

    private static readonly Vector3 Shrunk = new(0.1f, 0.1f, 1);

    private Tween? _fade;
    private Tween? _move;

    /// <summary>
    /// With a root 1920 high, Up gives 1920 and Down -1920; a slide in starts there and a slide out
    /// ends there.
    /// </summary>
    private float OffScreenY => Popup == PopupType.Up ? _manager.Root.Height : -_manager.Root.Height;

    public virtual void PlayInAnimation(Action callback)
    {
        BaseUI.BlackImage?.Color = Color.Clear;
        FadeBackdrop(BaseUI.BackdropAlpha, InDuration);
        if (BaseUI.MovingContent is not { } content)
        {
            callback();
        }
        else if (Popup == PopupType.Scale)
        {
            content.LocalScale = Shrunk;
            Move(content.ScaleTo(1, ScaleDuration).Eased(Ease.OutBack), callback);
        }
        else
        {
            content.AnchoredPosition = new Vector2(0, OffScreenY);
            Move(content.AnchoredMoveYTo(0, InDuration), callback);
        }
    }

    public virtual void PlayOutAnimation(Action callback)
    {
        FadeBackdrop(0, OutDuration);
        if (BaseUI.MovingContent is not { } content)
        {
            callback();
        }
        else if (Popup == PopupType.Scale)
        {
            Move(content.ScaleTo(Shrunk, ScaleDuration), callback);
        }
        else
        {
            Move(content.AnchoredMoveYTo(OffScreenY, OutDuration), callback);
        }
    }

    private void FadeBackdrop(float alpha, float seconds)
    {
        _fade?.Kill();
        _fade = BaseUI.BlackImage?.FadeTo(alpha, seconds);
    }

    private void Move(Tween move, Action callback)
    {
        // The way out may start while the way in still runs, and two tweens must not pull at one
        // node.
        _move?.Kill();
        _move = move.OnComplete(callback);
    }

    /// <summary>Undoes the way out, since the next opening may come in another way or without any.</summary>
    private void EndMotion()
    {
        if (_fade is not null)
        {
            _fade.Kill();
            BaseUI.BlackImage?.Alpha = BaseUI.BackdropAlpha;
        }

        if (_move is not null && BaseUI.MovingContent is { } content)
        {
            _move.Kill();
            content.LocalScale = Vector3.One;
            // Scaling leaves the position alone, so it is kept; a slide comes to rest at zero.
            content.AnchoredPosition = Popup == PopupType.Scale ? content.AnchoredPosition : Vector2.Zero;
        }

        (_fade, _move) = (null, null);
    }
}
