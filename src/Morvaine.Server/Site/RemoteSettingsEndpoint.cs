using System.Text.Json;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>Serves the operator's JSON file. It is read for every request, so an edit needs no restart.</summary>
internal sealed class RemoteSettingsEndpoint(ServerOptions options, ILogger<RemoteSettingsEndpoint> log)
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private readonly string path = Path.Combine(options.DataFolder, ServerOptions.RemoteSettingsFile);

    public void Map(IEndpointRouteBuilder routes)
    {
        string template = Path.Combine(HostedFiles.ShippedFolder, ServerOptions.RemoteSettingsFile);
        if (!File.Exists(path) && File.Exists(template))
            File.Copy(template, path);
        routes.MapGet(Routes.RemoteSettings, Serve);
    }

    private async Task Serve(HttpContext context)
    {
        try
        {
            using var document = JsonDocument.Parse(File.Exists(path) ? await File.ReadAllTextAsync(path) : "{}", HandWritten);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("It must hold one object.");

            // Written anew, because the operator's comments are not for the players.
            context.Response.ContentType = "application/json";
            await using var writer = new Utf8JsonWriter(context.Response.BodyWriter);
            document.WriteTo(writer);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // An empty answer would reset every player to the defaults over a typing mistake.
            log.LogError("{File} cannot be used: {Reason}", ServerOptions.RemoteSettingsFile, error.Message);
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
        }
    }
}
