using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using PileClear.Service.Storage;
using PileClear.Service.Users;

namespace PileClear.Service.Protocol;

/// <summary>Maps endpoints, and gives each the same frame: identify the caller, transact, wrap the answer.</summary>
internal sealed class Api(IEndpointRouteBuilder routes, Database database, ServiceOptions options)
{
    public const int LargestBody = 8 * 1024;

    public Presence Presence { get; } = new();

    public void Get(string path, Func<Call, object> handle) => ForPlayers(HttpMethods.Get, path, handle);

    public void Post(string path, Func<Call, object> handle) => ForPlayers(HttpMethods.Post, path, handle);

    public void Put(string path, Func<Call, object> handle) => ForPlayers(HttpMethods.Put, path, handle);

    public void Put(string path, Action<Call> handle) => ForPlayers(HttpMethods.Put, path, WithoutData(handle));

    /// <summary>A PUT that often changes nothing: when a read shows that it would not, the writer is spared.</summary>
    public void Put(string path, Action<Call> handle, Func<Call, bool> changesNothing) =>
        ForPlayers(HttpMethods.Put, path, WithoutData(handle), call => changesNothing(call) ? Envelope.NoData : null);

    public void Delete(string path, Action<Call> handle) => ForPlayers(HttpMethods.Delete, path, WithoutData(handle));

    /// <summary>A POST that needs a valid token, but no user yet.</summary>
    public void PostForDevices<TBody>(string path, Func<Sql, Credentials, TBody, object> handle) =>
        Map(HttpMethods.Post, path, async request =>
        {
            var credentials = Credentials.Verify(request.Headers, options.Salt);
            var body = Call.Parse<TBody>(await ReadContentAsync(request));
            return await database.WriteAsync(sql => handle(sql, credentials, body));
        });

    public void GetForAnyone(string path, Func<HttpRequest, object> handle) =>
        Map(HttpMethods.Get, path, request => Task.FromResult(handle(request)));

    /// <param name="answerByReading">Answers from a read alone, or gives null when the writer is needed.</param>
    private void ForPlayers(
        string method, string path, Func<Call, object> handle, Func<Call, object?>? answerByReading = null) =>
        Map(method, path, async request =>
        {
            var credentials = Credentials.Verify(request.Headers, options.Salt);
            var readsOnly = method == HttpMethods.Get;
            var content = readsOnly ? [] : await ReadContentAsync(request);
            var read = readsOnly ? handle : answerByReading;

            // Even a GET needs the writer when its caller has yet to be taken in.
            var answer = read is null
                ? null
                : database.Read(sql => Accounts.SignIn(sql, credentials) is { } caller ? Run(sql, caller, read) : null);
            return answer ?? await database.WriteAsync(sql => Run(
                sql,
                Accounts.SignIn(sql, credentials)
                    ?? Accounts.TakeIn(sql, credentials, UserEndpoints.Arrival(request.Query)),
                handle)!);

            object? Run(Sql sql, Caller caller, Func<Call, object?> step)
            {
                var call = new Call(request, content, sql, caller, options.Time.GetUtcNow());
                Presence.Note(caller.UserId, call.Now);
                return step(call);
            }
        });

    private void Map(string method, string path, Func<HttpRequest, Task<object>> answer) =>
        routes.MapMethods(path, [method], async context =>
            await Envelope.Success(await answer(context.Request)).WriteAsync(context.Response));

    private static Func<Call, object> WithoutData(Action<Call> handle) => call =>
    {
        handle(call);
        return Envelope.NoData;
    };

    // The server stops a body at LargestBody bytes.
    private static async Task<byte[]> ReadContentAsync(HttpRequest request)
    {
        using var content = new MemoryStream();
        await request.Body.CopyToAsync(content, request.HttpContext.RequestAborted);
        return content.ToArray();
    }
}
