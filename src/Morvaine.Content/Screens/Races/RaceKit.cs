namespace Morvaine.Content;

/// <summary>What the lobby, the form and the room have in common.</summary>
internal static class RaceKit
{
    public const float FooterHeight = 72;

    /// <summary>Of the panels above the footer, which then stands where the lobby's does.</summary>
    public const float BodyHeight = 496;

    /// <summary>By <see cref="ObstacleTypes"/>.</summary>
    public static IReadOnlyList<string> ObstacleNames { get; } =
        ["Eye", "Dark mud", "Spikes", "Box thrower", "Death column", "Thorn robot"];

    /// <summary>A page through which the fog of the starting line shows.</summary>
    public static Node Page(string name, Words title, Action? onClose, params ReadOnlySpan<Entity> parts) =>
        Kit.Page(name, title, onClose, parts).SeeThrough().EasedByFlag().With(MenuScene.Dusk());

    /// <summary>Opaque, or the eye of the waiting cube would glimmer through it.</summary>
    public static Node Panel(params ReadOnlySpan<Entity> parts) => Kit.Panel(parts).Tinted(Palette.Panel);

    /// <summary>For a page whose content may be shorter than the window: it stands on the ground, before the cube.</summary>
    public static Node Grounded(this Node page)
    {
        page.Children.First(child => child.Name == KitModifiers.EasedPart).Gathered(0.68f);
        return page;
    }

    /// <summary>The six kinds of obstacle, faint, each under a lit twin that shows where the race has it.</summary>
    public static Node Obstacles(float size, float gap, out Node[] lit)
    {
        var row = Kit.Row().Named("Obstacles").Spaced(gap).Snug();
        lit = [.. Icons.RaceObstacles.Select(icon => Kit.Icon(icon, size, Palette.Text))];
        foreach (var (index, icon) in Icons.RaceObstacles.Index())
            row.Add(Kit.Stack(Kit.Icon(icon, size, Palette.Quiet.WithAlpha(0.16f)), lit[index]));
        return row;
    }

    /// <summary>A runner's cube in small, with its eye.</summary>
    public static Node Cube(float size, Colour colour) =>
        Kit.Block(colour, size / 7).Named("Cube").Sized(size, size)
            .With(Kit.Block(Palette.Ink, size / 16).Sized(size * 0.22f, size * 0.26f).At(Anchor.TopRight, -size / 6, size / 6));
}
