/*
 * Builds what is needed to leave the game and hands it to the platform: an address for the
 * browser, a mail with an attached identity line, or the data for the feedback screen. Web
 * addresses come from settings through one shared helper, while the mail and the feedback screen
 * gather the player's ids, country and level from the data managers, which must exist by then.
 */
using System.Runtime.InteropServices;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Level.State;
using PileClear.Game.Main.Settings;
using PileClear.Game.Online.Countries;
using PileClear.Game.Online.Teams;
using PileClear.Game.Services.Feedback;
using PileClear.Game.Services.Identity;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Foundation.Links;

/// <summary>Takes the player out of the game: to a web page, a support e-mail or the feedback screen.</summary>
public static class JumpUtil
{
    private const string AttachmentName = "contact_info";

    public static void JumpStorePage() => Application.OpenUrl(GameSupportDef.StorePageUrl);

    /// <summary>
    /// Read from the settings on each access; the fallback trims trailing slashes from the service
    /// address so that a single one precedes the page name.
    /// </summary>
    public static string TermsUrl => ServicePage("TermsUrl", "terms");

    public static string PolicyUrl => ServicePage("PrivacyUrl", "privacy");

    public static void JumpTermsUrl() => Application.OpenUrl(TermsUrl);

    public static void JumpPolicyUrl() => Application.OpenUrl(PolicyUrl);

    /// <summary>
    /// An empty tag gives the subject "Feedback", while the tag "ads" gives "Feedback#ads". The
    /// attachment is written anew for each mail.
    /// </summary>
    public static void JumpEmail(string tag, string extraBody) => AndroidNativeBridge.SendEmail(
        GameSupportDef.Email, tag == "" ? "Feedback" : $"Feedback#{tag}", $"###{extraBody}###",
        BuildCommonEmailAttachment());

    /// <summary>Writes the line that tells support whose game this is, and gives the file's path.</summary>
    public static string BuildCommonEmailAttachment()
    {
        var path = Path.Combine(Application.DataFolder, AttachmentName);
        // Joins eight fields with slashes, overwriting the previous file. Their order is the only
        // key to their meaning, so a reader depends on it staying the same.
        File.WriteAllText(path, string.Join(
            '/', "Android", Application.Version, $"{StoreRoot.Inst.Common.InstallTime:yyyyMMdd}",
            TamidManager.GetTamid(), CountryDataManager.GetCountryCode(), Field(RuntimeInformation.OSDescription),
            $"{RuntimeInformation.OSArchitecture} desktop", TeamDataManager.Instance.GetUid()));
        return path;

        // Turns slashes in the system description into spaces, since a slash there would add a
        // field and shift those after it.
        static string Field(string text) => text.Replace('/', ' ');
    }

    public static void StartFeedbackNew()
    {
        FeedbackManager.EnsureInit();
        var initData = FeedbackDefine.CreateInitDataForPlatform();
        // A null or empty id becomes "unknown", and the extension data below reuses this value, so
        // both carry the same user id.
        initData.uid = TamidManager.GetTamid() is { Length: > 0 } tamid ? tamid : "unknown";
        initData.uuid = AnalyzeManager.GetUUID();
        FeedbackManager.FeedbackInit(initData);
        FeedbackManager.FeedbackShow(isShowTopicView: true, new ExtensionData
        {
            level = $"{LevelWorldDataManager.Instance.GetCurrentLevel()}",
            match_uid = TeamDataManager.Instance.GetUid(),
            user_id = initData.uid,
            country = CountryDataManager.GetCountryCode(),
            channel = AnalyzeManager.GetFixedMediaSource(),
        });
    }

    /// <summary>The address in a setting; by default that page of the game service.</summary>
    private static string ServicePage(string setting, string page) =>
        Application.Setting(setting, $"{Application.Setting("ServiceUrl", "").TrimEnd('/')}/{page}");
}
