using System.Collections;
using PileClear.Game.Online.Polling;

namespace PileClear.Game.Online.Client;

/// <summary>
/// The one gateway to the game service: it holds the player's identity headers, signs in, offers one method per
/// endpoint and ticks the team pollers. Every outcome arrives through a callback on the main thread, once.
/// </summary>
public sealed partial class MatchApiManager : Component
{
    private const float FirstPollDelay = 0.5f;
    private const float PollPeriod = 1;

    /// <summary>Seconds between tries to sign in while the service cannot be reached.</summary>
    private const float LoginRetrySeconds = 10;

    private readonly HeaderSet _headerSet = [];
    private string? _tamid;
    private bool _isLoginRequesting;
    private float _nextLoginRetry;
    private ChatPollController _chatPollController = null!;
    private ReceivedLifePollController _receivedLifePollController = null!;

    public static MatchApiManager Instance { get; private set; } = null!;

    /// <summary>The service's base address, without a closing slash.</summary>
    public static string BaseUrl => Application.Setting("ServiceUrl", "").TrimEnd('/');

    public ChatPollController ChatPollController => _chatPollController;

    public ReceivedLifePollController ReceivedLifePollController => _receivedLifePollController;

    internal HeaderSet Headers => _headerSet;

    public bool IsLoginRequesting => _isLoginRequesting;

    /// <summary>Whether a sign-in has been tried and the player is still out, as when the service is down.</summary>
    public bool HasLoginFailed { get; private set; }

    public static void Create(SceneObject go)
    {
        Instance = go.Add(new MatchApiManager());
        Instance.Setup();
    }

    public static void Release()
    {
        if (Instance is { } client)
        {
            client.StopAllRoutines();
            client.Remove();
            Instance = null!;
        }
    }

    public void Setup()
    {
        SetupLogin();
        _chatPollController = new ChatPollController();
        _receivedLifePollController = new ReceivedLifePollController();
        _receivedLifePollController.Init();
        Repeat(FirstPollDelay, PollPeriod, PollTick);
    }

    public void PollTick()
    {
        RetryLogin();
        _chatPollController.Tick();
        _receivedLifePollController.Tick();
    }

    // A player whose sign-in failed, as while the service was down, is signed in once it is back.
    private void RetryLogin()
    {
        if (_tamid is null || _isLoginRequesting || Teams.TeamDataManager.Instance.IsLoginIn || Time.Now < _nextLoginRetry)
        {
            return;
        }

        _nextLoginRetry = Time.Now + LoginRetrySeconds;
        RegisterAndLogin();
    }

    /// <summary>Sets "X-Member", which the service ignores but the protocol still carries.</summary>
    public void SetRequestMemberId(string? memberId) => _headerSet.Set("X-Member", memberId ?? "");

    protected override void OnDestroyed()
    {
        _receivedLifePollController?.Release();
        if (Instance == this)
        {
            Instance = null!;
        }
    }

    /// <summary>Runs the send step once signed in; a call that finds the player signed out tries one sign-in.</summary>
    private RequestDisposable StartWaitUserLogin<T>(Func<ApiCallback<T>?, PileClear.Engine.Web.WebCall> send, ApiCallback<T>? callback)
    {
        var handle = new RequestDisposable();
        var routine = StartRoutine(WaitUserLoginReady(handle, send, callback));
        if (routine.IsRunning)
        {
            handle.WaitRoutine = routine;
        }

        return handle;
    }

    private IEnumerator WaitUserLoginReady<T>(
        RequestDisposable handle, Func<ApiCallback<T>?, PileClear.Engine.Web.WebCall> send, ApiCallback<T>? callback)
    {
        if (Teams.TeamDataManager.Instance.IsLoginIn)
        {
            handle.req = send(callback);
            yield break;
        }

        while (_tamid is null)
        {
            yield return null;
        }

        var retry = 0;
        while (true)
        {
            while (_isLoginRequesting)
            {
                yield return null;
            }

            if (Teams.TeamDataManager.Instance.IsLoginIn)
            {
                handle.WaitRoutine = null;
                handle.req = send(callback);
                yield break;
            }

            if (retry >= 1)
            {
                handle.WaitRoutine = null;
                callback?.Invoke(HttpResult<T>.Fail(MatchRespUtil.HttpResultLoginFail));
                yield break;
            }

            retry = 1;
            RegisterAndLogin();
            yield return null;
        }
    }
}
