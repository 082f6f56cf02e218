using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using PileClear.Service.Protocol;
using PileClear.Service.Users;

namespace PileClear.Service.Site;

/// <summary>What needs no identity: the pages the game links to, the geography request and a health check.</summary>
internal static class SiteEndpoints
{
    public static void Map(Api api, IEndpointRouteBuilder routes)
    {
        api.GetForAnyone("/health", _ => Envelope.NoData);
        api.GetForAnyone("/matrix/v4/geography", Locate);
        MapPage(routes, "/terms", "Terms of Service", "Terms.html");
        MapPage(routes, "/privacy", "Privacy Policy", "Privacy.html");
        MapPage(routes, "/help/{language?}", "Help", "Help.html");
    }

    // The service cannot tell a state from an address, so it asks everyone for consent.
    private static Dictionary<string, object> Locate(HttpRequest request) => new()
    {
        ["ip"] = request.HttpContext.Connection.RemoteIpAddress?.ToString() ?? "",
        ["needPrivacyAgreement"] = true,
        ["geography"] = new { Country = Credentials.RegionOf(request.Headers), Region = "", Province = "", City = "" },
    };

    private static void MapPage(IEndpointRouteBuilder routes, string path, string title, string fileName)
    {
        var page = EmbeddedText.Read("Frame.html")
            .Replace("{title}", title)
            .Replace("{body}", EmbeddedText.Read(fileName));
        routes.MapGet(path, context =>
        {
            context.Response.ContentType = "text/html; charset=utf-8";
            return context.Response.WriteAsync(page);
        });
    }
}
