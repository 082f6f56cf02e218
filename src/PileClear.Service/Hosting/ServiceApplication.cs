/*
 * Assembles the web application for its host but does not start it. Starting the result, and
 * keeping the database open for as long as it runs, is the caller's part. Services and server
 * settings come first, then the host's own configuration, and after the build the middleware and
 * each area's endpoints.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using PileClear.Service.Chat;
using PileClear.Service.GoldPass;
using PileClear.Service.Lives;
using PileClear.Service.Mail;
using PileClear.Service.Protocol;
using PileClear.Service.Quests;
using PileClear.Service.Ranks;
using PileClear.Service.Site;
using PileClear.Service.Storage;
using PileClear.Service.Teams;
using PileClear.Service.Users;

namespace PileClear.Service.Hosting;

/// <summary>Puts the web application together. Where it listens is up to its host.</summary>
internal static class ServiceApplication
{
    public static WebApplication Build(
        ServiceOptions options, Database database, Action<WebApplicationBuilder> configureHost)
    {
        // The empty builder takes no settings from files or the environment, and logs nowhere.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        // An empty builder registers no routing, and the endpoints mapped below cannot work
        // without it.
        builder.Services.AddRoutingCore();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(server =>
        {
            server.AddServerHeader = false;
            server.Limits.MaxRequestBodySize = Api.LargestBody;
        });
        // Runs after the settings above, so a host can still change them, and before Build, after
        // which no service can be added.
        configureHost(builder);

        var app = builder.Build();
        // Endpoints run at the end of the pipeline, so this wraps them all, the fallback included.
        app.Use(new AnswerMiddleware(options).InvokeAsync);
        var api = new Api(app, database, options);
        UserEndpoints.Map(api);
        TeamEndpoints.Map(api);
        MemberEndpoints.Map(api);
        ChatEndpoints.Map(api);
        TeamBonuses.Map(api);
        LifeRequestEndpoints.Map(api);
        ReceivedLifeEndpoints.Map(api);
        QuestEndpoints.Map(api, options);
        RankEndpoints.Map(api);
        MailEndpoints.Map(api);
        SiteEndpoints.Map(api, app);
        // A fallback is matched only when no other route fits. The explicit pattern matters: the
        // default one skips paths that look like file names, so a request for /logo.png would not
        // get this answer.
        app.MapFallback("{*path}", context =>
            Envelope.Failure(ErrorCode.NoSuchEndpoint, "There is no such endpoint.").WriteAsync(context.Response));
        return app;
    }
}
