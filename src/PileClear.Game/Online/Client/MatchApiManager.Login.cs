/*
 * Signs the player in to the game service in a chain of callbacks. SetupLogin picks the source of
 * the device id, OnUniqueIdGet turns that id into request headers, and RegisterAndLogin then
 * registers if there is no user id yet and asks for the player's information. Both steps take a
 * continuation that hears success or failure, and may call it at once when there is nothing to do.
 * _tamid, _isLoginRequesting and _headerSet are shared along the chain, so their order of setting
 * matters.
 */
using PileClear.Game.Analytics.SceneTags;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Client.Req;
using PileClear.Game.Online.Client.RespData;
using PileClear.Game.Online.Teams;
using PileClear.Game.Services.Identity;

namespace PileClear.Game.Online.Client;

public sealed partial class MatchApiManager
{
    private const string PathUser = "/v1/user";

    /// <summary>Starts one register-and-sign-in sequence, unless one runs, the player is in, or no device id is known.</summary>
    public void RegisterAndLogin()
    {
        if (_tamid is null || _isLoginRequesting || TeamDataManager.Instance.IsLoginIn)
        {
            return;
        }

        // Set before the first step, because with a stored Uid and a signed-in player the
        // continuations can run before the call below returns; setting it afterwards would leave
        // it stuck at true.
        _isLoginRequesting = true;
        _RegisterIfNeed(registered =>
        {
            if (!registered)
            {
                (_isLoginRequesting, HasLoginFailed) = (false, true);
                return;
            }

            // Replaces the "x" from OnUniqueIdGet. By now the Uid was either stored already or
            // handled by HandleRegisterUser.
            _headerSet.Set("X-User", StoreRoot.Inst.UserTeam.Uid!);
            _LoginIfNeed(signedIn => (_isLoginRequesting, HasLoginFailed) = (false, !signedIn));
        });
    }

    public void OnUniqueIdGet(string id, bool isTamid)
    {
        SendSetupAnalyze(isTamid);
        if (isTamid)
        {
            // Must come before the id is stored, since both the tamid header and the token are
            // made from the patched id.
            EmptyTamidPatch.GetPatchedTamid(id, out id);
        }

        _tamid = id;
        _headerSet.Set("tamid", id);
        _headerSet.Set("X-Token", UserUtil.SSS(id));
        // Stands in until a user id is known, so a registration goes out with "x". The headers are
        // complete before RegisterAndLogin sends anything.
        _headerSet.Set("X-User", "x");
        RegisterAndLogin();
    }

    public static void SendSetupAnalyze(bool isOldUser) =>
        DevAnalyze.Send("login_user_type", new() { ["is_old"] = isOldUser ? "True" : "False" });

    public void _RegisterIfNeed(Action<bool> next)
    {
        var team = StoreRoot.Inst.UserTeam;
        if (!string.IsNullOrEmpty(team.Uid))
        {
            next(true);
            return;
        }

        // The level sent is the one to play next: with level 11 finished last, the text is "12".
        var request = new RegisterReq
        {
            nickname = team.NickName,
            level = (StoreRoot.Inst.GameLife.LastFinishedLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        MatchApiHelper.DoPost<RegisterResp>(BaseUrl + PathUser, request, _headerSet, result =>
        {
            // A success must name the user, or there is nobody to sign in as.
            if (result.HasData && !string.IsNullOrEmpty(result.Data!.user_id))
            {
                // Comes before next(true), whose continuation reads the Uid from the store.
                TeamDataManager.Instance.HandleRegisterUser(result.Data);
                next(true);
            }
            else
            {
                next(false);
            }
        });
    }

    public void _LoginIfNeed(Action<bool> next)
    {
        if (TeamDataManager.Instance.IsLoginIn)
        {
            next(true);
            return;
        }

        UserInfo(result =>
        {
            if (result.HasData)
            {
                TeamDataManager.Instance.HandleUserLoginIn(result.Data!);
                // The member id is set before the message goes out, so a listener that sends a
                // request finds it in place.
                SetRequestMemberId(result.Data!.member_id);
                Foundation.Bus.Messager.Dispatch(Foundation.Bus.MessageCmd.OnUserLoginIn);
            }

            next(result.HasData);
        }, out _);
    }

    private void SetupLogin()
    {
        // Without an id RegisterAndLogin returns at once, so no sign-in starts until the new id
        // arrives.
        _tamid = null;
        var team = StoreRoot.Inst.UserTeam;
        // Registration sends this name, so it is filled in before an id is asked for.
        if (string.IsNullOrEmpty(team.NickName))
        {
            team.NickName = UserUtil.RandomName();
        }

        // The tamid is used only for an old tamid user who also has a Uid; with either missing,
        // the unique id is taken.
        if (!team.IsOldTamidUser || string.IsNullOrEmpty(team.Uid))
        {
            GameUniqueIdManager.Instance?.GetUniqueId(id => OnUniqueIdGet(id, false));
        }
        else
        {
            GameTamidManager.GetTamid(id => OnUniqueIdGet(id, true));
        }
    }
}
