/*
 * Passes support data through a bridge as JSON. EnsureInit has to run before FeedbackInit or
 * FeedbackShow, since both do nothing while the bridge is null.
 */
using Newtonsoft.Json;
using PileClear.Engine.Files;
using PileClear.Game.Online.Teams;
using PileClear.Game.Services.Identity;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Services.Feedback;

/// <summary>Hands the support records to the device's feedback screen.</summary>
public static class FeedbackManager
{
    private static AndroidFeedbackBridge? _bridge;

    public static void EnsureInit() => _bridge ??= new AndroidFeedbackBridge();

    /// <summary>
    /// With no bridge the argument is not evaluated either, so nothing is serialized.
    /// </summary>
    public static void FeedbackInit(FeedbackInitData feedbackInitData) =>
        _bridge?.Init(JsonConvert.SerializeObject(feedbackInitData));

    public static void FeedbackShow(bool isShowTopicView, ExtensionData extensionData) =>
        _bridge?.Show(isShowTopicView, JsonConvert.SerializeObject(extensionData));
}

public interface IFeedbackBridge
{
    void Init(string parseJson);

    void Show(bool isShowTopicView, string parseJson);
}

/// <summary>The device's feedback screen, which takes the player's ids rather than the records.</summary>
public sealed class AndroidFeedbackBridge : IFeedbackBridge
{
    public void Init(string parseJson)
    {
    }

    /// <summary>
    /// The JSON is not read here: the ids come straight from their managers. A missing media source
    /// is sent as the text "null", not as a null reference.
    /// </summary>
    public void Show(bool isShowTopicView, string parseJson) => AndroidNativeBridge.StartFeedback(
        TamidManager.GetTamid(), TeamDataManager.Instance.GetUid(),
        Preferences.Has("media_source") ? Preferences.GetString("media_source") : "null", debug: false);
}
