using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;
using Morvaine.Protocol;

namespace Morvaine.Server;

/// <summary>
/// The plain pages and the promotion files. A file in the operator's folder takes the place of the shipped one.
/// </summary>
internal sealed class HostedFiles(ServerOptions options, ServerLimits limits)
{
    private static readonly TimeSpan ReadingGrace = TimeSpan.FromSeconds(5);

    public static readonly string ShippedFolder = Path.Combine(AppContext.BaseDirectory, "Hosted");

    private readonly string[] roots =
        [Path.GetFullPath(Path.Combine(options.DataFolder, ServerOptions.HostedFolder)), ShippedFolder];

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/", context => Redirect(context, Routes.Pages + "/store"));
        MapFolder(routes, Routes.Pages, name => [Path.HasExtension(name) ? name : name + ".html"]);
        MapFolder(routes, Routes.PromoLists, name => [name, WithoutLanguage(name)]);
        MapFolder(routes, Routes.PromoClips, name => [name]);
    }

    private void MapFolder(IEndpointRouteBuilder routes, string folder, Func<string, string[]> candidates) =>
        routes.MapGet(folder + "/{name}", context =>
        {
            string name = context.RouteText("name");
            if (!PlainFileName.IsValid(name))
                throw Refusal.BadRequest("That is not a file name");

            var paths = roots.SelectMany(root => candidates(name).Select(file => Path.Combine(root, folder, file)));
            return Send(context, paths.FirstOrDefault(File.Exists));
        });

    private Task Send(HttpContext context, string? path)
    {
        if (path is null || ContentType(path) is not { } type)
            throw Refusal.NotFound("There is no such file");

        // Kestrel's own floor, 240 bytes a second, lets one who reads a few bytes at a time hold the connection for as long as
        // what the system's buffers took at once would take at that floor: minutes.
        if (context.Features.Get<IHttpMinResponseDataRateFeature>() is { } rate)
            rate.MinDataRate = new MinDataRate(limits.FileBytesPerSecond, ReadingGrace);

        context.Response.ContentType = type;
        context.Response.ContentLength = new FileInfo(path).Length;
        return context.Response.SendFileAsync(path);
    }

    private static Task Redirect(HttpContext context, string target)
    {
        context.Response.Redirect(target);
        return Task.CompletedTask;
    }

    /// <summary>"games_TR.txt" falls back to "games.txt", so an operator with one list needs one file.</summary>
    private static string WithoutLanguage(string name) =>
        name is [_, .., '_', >= 'A' and <= 'Z', >= 'A' and <= 'Z', '.', 't', 'x', 't']
            ? name[..^"_XX.txt".Length] + ".txt"
            : name;

    private static string? ContentType(string path) => Path.GetExtension(path).ToLowerInvariant() switch
    {
        ".html" => "text/html; charset=utf-8",
        ".css" => "text/css; charset=utf-8",
        ".txt" => "text/plain; charset=utf-8",
        ".gif" => "image/gif",
        ".webp" => "image/webp",
        ".png" => "image/png",
        _ => null,
    };
}
