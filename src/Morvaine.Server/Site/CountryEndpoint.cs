using System.Text.Json.Nodes;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>The server holds no map of addresses: it places every player where its operator says they are.</summary>
internal sealed class CountryEndpoint(ServerOptions options)
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapGet(Routes.Country, Answer);

    private Task Answer(HttpContext context)
    {
        context.Response.ContentType = "application/json";
        var place = new JsonObject { ["country"] = options.Country, ["region"] = options.Region };
        return context.Response.WriteAsync(place.ToJsonString());
    }
}
