using System.Collections;
using Newtonsoft.Json;
using PileClear.Engine.Files;
using PileClear.Engine.Web;
using PileClear.Game.Analytics.Events;
using PileClear.Game.Analytics.Front;
using PileClear.Game.Online.Countries;

namespace PileClear.Game.Services.Consent;

/// <summary>
/// Whether the player must consent to the terms and the privacy policy, and the wait for it. Players in a fixed list
/// of countries are always asked, and those in one country when the geography service says so; nobody else ever.
/// </summary>
public static class PrivacyPolicyManager
{
    public const string UsShowPrivacyPolicyKey = "UsShowPrivacyPolicy";

    private const float GeographyTimeout = 50;

    private static readonly PrivacyPolicyAndroidImpl Impl = new PrivacyPolicyAndroidImpl();
    private static bool? _isAcceptCcpa;
    private static bool _willSendIpAnlNoNet;
    private static PrivacyPolicyServerData? _data;
    private static bool _hasQueue;

    /// <summary>Desktops are taken to be online; a request that cannot reach the service counts as no network.</summary>
    public static bool IsConnect => true;

    public static bool NeedShowByNetwork
    {
        get => Preferences.GetInt(UsShowPrivacyPolicyKey) == 1;
        set => Preferences.Set(UsShowPrivacyPolicyKey, value ? 1 : 0);
    }

    /// <summary>Where the geography service is; by default the game service answers it.</summary>
    private static string GeographyUrl => Application.Setting(
        "GeographyUrl", $"{Application.Setting("ServiceUrl", "").TrimEnd('/')}/matrix/v4/geography");

    /// <summary>Asks the geography service once, in the background, when no verdict is stored yet.</summary>
    public static void DoPreCheckCountry()
    {
        EnsureQueue();
        if (Preferences.Has(UsShowPrivacyPolicyKey) || CountryDataManager.GetCountryCode() != PrivacyPolicyDefine.AskedCountry)
        {
            return;
        }

        if (IsConnect)
        {
            RequestJsonData(GeographyUrl, OnQueryCallback, GeographyTimeout);
        }
        else
        {
            _willSendIpAnlNoNet = true;
        }
    }

    public static void RequestJsonData(string url, Action<int, string>? callback, float timeOut)
    {
        if (callback is null)
        {
            return;
        }

        var call = new WebCall(HttpMethod.Get, url) { Timeout = timeOut };
        call.Headers.Add(("Accept", "application/json"));
        call.Send(answer =>
        {
            _willSendIpAnlNoNet |= answer.Status == 0;
            callback(answer.Status, answer.Text);
        });
    }

    public static void OnQueryCallback(int code, string content)
    {
        if (code != 200 || content == "")
        {
            return;
        }

        PrivacyPolicyServerResponse? response;
        try
        {
            response = JsonConvert.DeserializeObject<PrivacyPolicyServerResponse>(content);
        }
        catch (JsonException)
        {
            return;
        }

        if (response is { status: { code: 0, message: "OK" }, data: { } data })
        {
            NeedShowByNetwork = data.needPrivacyAgreement;
            Preferences.Save();
            if (data.geography is not null)
            {
                _data = data;
            }
        }
    }

    public static bool IsForceShowCountry(string country) => PrivacyPolicyDefine.ForceShowCountryList.Contains(country);

    public static bool IsSkip()
    {
        var country = CountryDataManager.GetCountryCode();
        if (IsForceShowCountry(country))
        {
            return false;
        }

        if (country != PrivacyPolicyDefine.AskedCountry)
        {
            return true;
        }

        return Preferences.Has(UsShowPrivacyPolicyKey) && !NeedShowByNetwork;
    }

    public static bool IsAgreed(string key) => _isAcceptCcpa ??= Preferences.GetInt(key) == 1;

    /// <summary>May be called from any thread; the acceptance takes effect in the next frame.</summary>
    public static void Agree(string key) => PrivacyPolicyUtil.RunOnMainThread(() =>
    {
        _isAcceptCcpa = true;
        Preferences.Set(key, 1);

        // A consent given once must survive the game being killed straight after.
        Preferences.Save();
        DlgPrivacy.ClkAccept(AnalyzeManager.GetUUID());
    });

    public static IEnumerator CheckPolicy(string policyKey, string content, string button, string privacy, string service)
    {
        EnsureQueue();
        if (IsAgreed(policyKey))
        {
            yield break;
        }

        if (_willSendIpAnlNoNet)
        {
            DlgPrivacy.UserIpWithoutNet();
        }
        else if (_data is { } data)
        {
            DlgPrivacy.UserIp(data.ip, data.geography?.country, data.geography?.region, data.geography?.city,
                data.geography?.province);
        }

        if (IsSkip() || IsAgreed(policyKey))
        {
            yield break;
        }

        DlgPrivacy.Show(AnalyzeManager.GetUUID());
        Impl.ShowDialog(content, button, privacy, service, () => Agree(policyKey));
        while (!IsAgreed(policyKey))
        {
            yield return null;
        }
    }

    private static void EnsureQueue()
    {
        if (!_hasQueue)
        {
            _hasQueue = true;
            PrivacyPolicyUtil.Create();
        }
    }
}
