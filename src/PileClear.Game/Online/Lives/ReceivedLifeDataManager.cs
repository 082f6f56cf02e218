using PileClear.Game.Analytics.Events;
using PileClear.Game.Economy.Lives;
using PileClear.Game.Foundation.Bus;
using PileClear.Game.Foundation.Records;
using PileClear.Game.Foundation.Store;
using PileClear.Game.Online.Client;
using PileClear.Game.Online.Client.Req;

namespace PileClear.Game.Online.Lives;

/// <summary>
/// The lives that team mates sent: fetched from the service, acknowledged there, kept in the saved team record until
/// the player takes them one by one.
/// </summary>
public sealed class ReceivedLifeDataManager
{
    private RequestDisposable? _fetchReq;
    private RequestDisposable? _ackFetchReq;
    private bool _isRequesting;
    private bool _ackOrphaned;

    public static ReceivedLifeDataManager Instance { get; private set; } = null!;

    public bool IsRequesting => _isRequesting;

    private static UserTeamData Saved => StoreRoot.Inst.UserTeam;

    public static void Create() => Instance = new ReceivedLifeDataManager();

    public List<ReceivedLifeData> GetReceivedList() => [.. Saved.ReceivedLifeDataArr ?? []];

    public int GetReceivedListCount() => Saved.ReceivedLifeDataArr?.Length ?? 0;

    public void RecordLifeHelpedID(string? requestId)
    {
        if (requestId is not null)
        {
            Saved.LifeRequestHelpedList.Add(requestId);
        }
    }

    public bool IsHelpedLifeRequest(string? requestId) => requestId is not null && Saved.LifeRequestHelpedList.Contains(requestId);

    public bool CanClaimLife() => UserHpDataManager.Instance.GetHp(false) < UserHpDataManager.HpMax;

    public void FetchRemote()
    {
        _isRequesting = true;
        _fetchReq?.Dispose();
        MatchApiManager.Instance.ReceivedLifeList(result =>
        {
            _fetchReq = null;
            if (result.IsOk && result.Data?.lives is { Length: > 0 } lives)
            {
                AckFetchResult(lives);
                return;
            }

            _isRequesting = false;
            Messager.Dispatch(result.HasData ? MessageCmd.OnReceivedLivesFetchSuccess : MessageCmd.OnReceivedLivesFetchFailed);
        }, out _fetchReq);
    }

    /// <summary>
    /// Stops a fetch. An acknowledgement already sent is left to finish, since the service may already have let those
    /// lives go: they are saved when its answer comes.
    /// </summary>
    public void CancelFetchRemote()
    {
        _fetchReq?.Dispose();
        _fetchReq = null;
        _ackOrphaned = _ackFetchReq is not null;
        if (_isRequesting)
        {
            _isRequesting = false;
            Messager.Dispatch(MessageCmd.OnReceivedLivesFetchCanceled);
        }
    }

    public bool ClaimReceivedLife(string id)
    {
        var list = GetReceivedList();
        if (list.RemoveAll(life => life.id == id) == 0)
        {
            return false;
        }

        Saved.ReceivedLifeDataArr = [.. list];
        UserHpDataManager.Instance.AddHp(1);
        AnlHpLife.Get(false, 1, "lifes");
        Messager.Dispatch(MessageCmd.OnReceivedLiveCountChanged, list.Count);
        return true;
    }

    /// <summary>Keeps the old list's order, then the fetched lives that it did not hold yet.</summary>
    public static ReceivedLifeData[] MergeLocalReceivedLife(ReceivedLifeData[] saved, ReceivedLifeData[] fetched)
    {
        var known = saved.Select(static life => life.id).ToHashSet();
        return [.. saved, .. fetched.Where(life => known.Add(life.id))];
    }

    private void AckFetchResult(ReceivedLifeData[] lives)
    {
        var request = new MarkLifeReceivedReq { life_id = lives[^1].id };
        MatchApiManager.Instance.LifeReceivedAck(request, result =>
        {
            _ackFetchReq = null;
            var wasCancelled = _ackOrphaned;
            _ackOrphaned = false;
            if (!wasCancelled)
            {
                _isRequesting = false;
            }

            if (!result.IsOk)
            {
                if (!wasCancelled)
                {
                    Messager.Dispatch(MessageCmd.OnReceivedLivesFetchFailed);
                }

                return;
            }

            // Saved at once: the service has let these lives go, so a crash now must not lose them.
            StoreManager.Instance.SaveTogether(() =>
                Saved.ReceivedLifeDataArr = MergeLocalReceivedLife(Saved.ReceivedLifeDataArr ?? [], lives));
            if (wasCancelled)
            {
                Messager.Dispatch(MessageCmd.OnReceivedLiveCountChanged, GetReceivedListCount());
            }
            else
            {
                Messager.Dispatch(MessageCmd.OnReceivedLivesFetchSuccess);
            }
        }, out _ackFetchReq);
    }
}
