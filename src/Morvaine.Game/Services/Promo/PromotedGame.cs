using Morvaine.Protocol;

namespace Morvaine.Game;

/// <summary>One entry of the cross-promotion list.</summary>
public sealed record PromotedGame(string Name, string PackageId, string Clip)
{
    private const int LinesPerGame = 3;

    /// <summary>
    /// Whether the clip may be stored. The list can come over an open line and clips land beside the saves, so a name must not be
    /// able to leave that folder or to pass for a record or a settings file.
    /// </summary>
    public bool HasSafeClipName => PlainFileName.IsValid(Clip) && Path.GetExtension(Clip).ToLowerInvariant() is ".gif" or ".webp";

    /// <summary>Reads a count followed by three lines for each game.</summary>
    /// <returns>Null for a list with no count, no games or fewer games than it promises.</returns>
    public static List<PromotedGame>? ReadList(string text)
    {
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0 || !int.TryParse(lines[0], out var count) || count < 1 || count > (lines.Length - 1) / LinesPerGame)
            return null;

        // An empty line does not count, so a game with no package id has a blank one.
        var games = lines.Skip(1).Chunk(LinesPerGame).Take(count);
        return [.. games.Select(game => new PromotedGame(game[0], game[1].Trim(), game[2].Trim()))];
    }
}
