/*
 * Changes the player's team membership by sending a request and acting on its answer. Creating,
 * editing, joining and leaving announce the answer on the message bus, whether it succeeded or
 * not, before anything else is done with it. After a successful create or join the player's record
 * is read again, while a successful leave clears the team from the local record through
 * ForgetTeam. ManageMember differs: it announces nothing and hands the answer straight to the
 * caller's callback.
 */
using PileClear.Game.Economy.Wallet;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.Req;
using PileClear.Game.Online.Client.RespData;

namespace PileClear.Game.Online.Teams;

public sealed partial class TeamDataManager
{
    /// <summary>
    /// Returns null when the coins fall short, after telling the callback false; otherwise returns
    /// the handle of the request under way.
    /// </summary>
    public RequestDisposable? CreateTeam(TeamCreateCardInfo form, Action<bool>? callback)
    {
        if (UserWalletDataManager.Instance.GetCoinsCount() < TeamDefine.TeamCreateCoinCost)
        {
            callback?.Invoke(false);
            return null;
        }

        Client.CreateTeam(Fill(new CreateTeamReq(), form), result =>
        {
            Messager.Dispatch(MessageCmd.OnTeamCreated, result);
            if (result.IsOk)
            {
                // The cost is taken only once the service has accepted the team, so a refused
                // creation costs nothing.
                UserWalletDataManager.Instance.TryConsumeCoin(TeamDefine.TeamCreateCoinCost, "create", true, true);
                RequestUpdateUserInfo();
            }

            callback?.Invoke(result.IsOk);
        }, out var handle);
        return handle;
    }

    public RequestDisposable EditTeamInfo(TeamCreateCardInfo form)
    {
        Client.UpdateTeamInfo(GetTeamId(), Fill(new UpdateTeamInfoReq(), form),
            result => Messager.Dispatch(MessageCmd.OnTeamInfoUpdate, result), out var handle);
        return handle;
    }

    public RequestDisposable JoinTeam(string? teamId, Action<bool>? callback)
    {
        Client.JoinTeam(teamId, result =>
        {
            Messager.Dispatch(MessageCmd.OnTeamJoined, result);
            if (result.IsOk)
            {
                // The check has to come before the increment: the first join sees 0 and pays the
                // bonus, the second sees 1 and does not.
                if (Saved.JoinCount == 0)
                {
                    UserWalletDataManager.Instance.AddCoinForJoinTeam();
                }

                Saved.JoinCount++;
                RequestUpdateUserInfo();
            }

            callback?.Invoke(result.IsOk);
        }, out var handle);
        return handle;
    }

    public RequestDisposable LeaveTeam()
    {
        // Leaving is a kick aimed at oneself: the same service call as ManageMember's Kick, with
        // the player's own member id.
        Client.KickMember(GetTeamId(), GetMemberId(), result =>
        {
            Messager.Dispatch(MessageCmd.OnLeaveTeam, result);
            if (result.IsOk)
            {
                ForgetTeam();
            }
        }, out var handle);
        return handle;
    }

    /// <summary>
    /// Leaves the present team for another. A player left without a team by an earlier half-done change just joins.
    /// The callback always runs; a change gives no first-join bonus.
    /// </summary>
    public void ChangeTeam(string? targetTeamId, Action<bool>? callback)
    {
        if (!IsLoginIn)
        {
            callback?.Invoke(false);
            return;
        }

        if (!HasTeam)
        {
            JoinWithoutBonus(targetTeamId, callback);
            return;
        }

        // The join waits for the leave to succeed. If the leave fails, the player keeps the old
        // team and no join is sent.
        Client.KickMember(GetTeamId(), GetMemberId(), result =>
        {
            Messager.Dispatch(MessageCmd.OnLeaveTeam, result);
            if (!result.IsOk)
            {
                callback?.Invoke(false);
                return;
            }

            ForgetTeam();
            JoinWithoutBonus(targetTeamId, callback);
        }, out _);
    }

    public RequestDisposable? ManageMember(string? memberId, MemberManagerAction action, ApiCallback<EmptyData>? callback)
    {
        RequestDisposable handle;
        switch (action)
        {
            case MemberManagerAction.Kick:
                Client.KickMember(GetTeamId(), memberId, callback, out handle);
                return handle;
            // Both actions are one call that sets the resulting role: Upgrade sends "admin",
            // Demote sends "member".
            case MemberManagerAction.Demote or MemberManagerAction.Upgrade:
                var role = action == MemberManagerAction.Upgrade ? TeamDefine.RoleAdmin : TeamDefine.RoleMember;
                Client.ManageMember(GetTeamId(), memberId, new ManageMemberReq { role = role }, callback, out handle);
                return handle;
            default:
                // An undefined action sends nothing, and the callback does not run.
                return null;
        }
    }

    /// <summary>
    /// JoinCount is neither read nor raised here, which is what keeps a change of team apart from
    /// the first-join bonus.
    /// </summary>
    private void JoinWithoutBonus(string? teamId, Action<bool>? callback) => Client.JoinTeam(teamId, result =>
    {
        Messager.Dispatch(MessageCmd.OnTeamJoined, result);
        callback?.Invoke(result.IsOk);
        if (result.IsOk)
        {
            RequestUpdateUserInfo();
        }
    }, out _);

    /// <summary>
    /// The ids are blanked before the messages go out, so listeners that ask already find HasTeam
    /// false.
    /// </summary>
    private void ForgetTeam()
    {
        if (_userInfo is not null)
        {
            _userInfo.member_id = null;
            _userInfo.team_id = null;
        }

        Messager.Dispatch(MessageCmd.OnUserInfoChanged);
        Messager.Dispatch(MessageCmd.OnUserTeamChanged);
    }

    private static T Fill<T>(T request, TeamCreateCardInfo form) where T : CreateTeamReq
    {
        request.name = form.TeamName;
        request.icon = form.Badge;
        request.description = form.Desc;
        request.team_type = form.Type;
        request.required_level = form.Level;
        return request;
    }
}
