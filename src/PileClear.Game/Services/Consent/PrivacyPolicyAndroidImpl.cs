using PileClear.Engine.Bridge;

namespace PileClear.Game.Services.Consent;

/// <summary>Shows the consent question; the accept action may come on another thread.</summary>
public interface IPrivacyPolicyImpl
{
    void ShowDialog(string content, string button, string privacy, string service, Action onAccept);
}

/// <summary>The device's own consent dialog.</summary>
public sealed class PrivacyPolicyAndroidImpl : IPrivacyPolicyImpl
{
    public void ShowDialog(string content, string button, string privacy, string service, Action onAccept) =>
        NativeBridge.Class("com.vorlix.pelmokit.pp.DialogHelper").Call("show", content, button, service, privacy, onAccept);
}
