/*
 * Listens for the toy's renderer going out of sight, waits three seconds, then calls the host's
 * OnLostFromScreen if the toy is still unseen. Setup supplies the host and parent, and may be
 * called again when the toy moves under another parent.
 */
using System.Collections;

namespace PileClear.Game.World.Items;

/// <summary>Notices a toy that has stayed out of sight for a while, and asks it to come back into the arena.</summary>
public sealed class WidgetInvisibleNotify : Component
{
    public const float LostSeconds = 3;

    private MatchWidget? _host;
    private bool _isDisposed;
    private SceneObject? _parentGo;
    private MeshRenderer? _renderer;

    public void Setup(Transform? parent, MatchWidget host) => (_host, _parentGo) = (host, parent?.Owner);

    public void Dispose() => (_host, _isDisposed) = (null, true);

    protected override void OnCreated()
    {
        _renderer = Owner.TryGet<MeshRenderer>();
        if (_renderer is not null)
        {
            _renderer.BecameInvisible += OnBecameInvisible;
        }
    }

    protected override void OnDestroyed()
    {
        if (_renderer is not null)
        {
            _renderer.BecameInvisible -= OnBecameInvisible;
        }
    }

    private void OnBecameInvisible()
    {
        // Without an active parent no watch begins, so hiding a whole page does not count as
        // losing its toys.
        if (!_isDisposed && _host.IsAlive() && _parentGo is { IsActive: true })
        {
            StartRoutine(WatchLost());
        }
    }

    private IEnumerator WatchLost()
    {
        yield return Wait.Seconds(LostSeconds);
        // All is checked again, since the toy may have returned or gone during the wait.
        if (!_isDisposed && _host.IsAlive() && _renderer is { IsVisible: false })
        {
            _host.OnLostFromScreen();
        }
    }
}
