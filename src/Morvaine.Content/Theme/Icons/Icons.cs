/*
 * Holds the general symbols of the interface as static icons, which the kit's buttons, fields and
 * notices take as arguments. An icon starts from a stroked or filled path, and further layers add
 * strokes of another width or solid details. Path text follows SVG: capital letters are absolute
 * positions, small ones are steps from the last point, and y grows downwards. Initialisers run in
 * the order written, which matters where one icon is built from another, and the order between the
 * parts of the class is not fixed, so shared outlines are constants.
 */
namespace Morvaine.Content;

/// <summary>The game's icons: lines 2 wide on a grid of 24, with solid shapes kept for what should catch the eye.</summary>
public static partial class Icons
{
    public static Icon Play { get; } = Icon.Filled("M6.5 3.5L21 12L6.5 20.5z");

    public static Icon Pause { get; } = Icon.Stroked("M8 5.5v13M16 5.5v13", width: 3.4f);

    public static Icon Home { get; } = Icon.Stroked("M3 11.5L12 3.5l9 8M5.5 9.8V20h13V9.8");

    /// <summary>
    /// The large arc runs clockwise from the right of a circle about (12, 13) to its top, three
    /// quarters of the way round, and the short line carries it on to the arrowhead.
    /// </summary>
    public static Icon Restart { get; } = Icon.Stroked("M19.5 13A7.5 7.5 0 1 1 12 5.5h3.5M12.8 2.2l3.3 3.3l-3.3 3.3");

    /// <summary>
    /// Two arcs of radius 8, each less than half a circle, leave gaps on both sides where the
    /// right-angled arrowheads sit.
    /// </summary>
    public static Icon Refresh { get; } = Icon
        .Stroked("M4.2 10.5a8 8 0 0 1 14.8-2.5M19.5 3.5v5h-5M19.8 13.5A8 8 0 0 1 5 16M4.5 20.5v-5h5");

    public static Icon Back { get; } = Icon.Stroked("M20 12H4.5M11 5.5L4.5 12l6.5 6.5", width: 2.4f);

    public static Icon Forward { get; } = Icon.Stroked("M4 12h15.5M13 5.5l6.5 6.5l-6.5 6.5", width: 2.4f);

    public static Icon ArrowUp { get; } = Icon.Stroked("M12 20V4.5M5.5 11L12 4.5l6.5 6.5", width: 2.4f);

    public static Icon ArrowDown { get; } = Icon.Stroked("M12 4v15.5M5.5 13l6.5 6.5l6.5-6.5", width: 2.4f);

    public static Icon Close { get; } = Icon.Stroked("M6 6l12 12M18 6L6 18", width: 2.4f);

    /// <summary>
    /// The four chevrons are one shape, 7 deep and 14 across, turned each way, so they can replace
    /// each other without a change of size.
    /// </summary>
    public static Icon ChevronLeft { get; } = Icon.Stroked("M15 5l-7 7l7 7", width: 2.8f);

    public static Icon ChevronRight { get; } = Icon.Stroked("M9 5l7 7l-7 7", width: 2.8f);

    public static Icon ChevronUp { get; } = Icon.Stroked("M5 15l7-7l7 7", width: 2.8f);

    public static Icon ChevronDown { get; } = Icon.Stroked("M5 9l7 7l7-7", width: 2.8f);

    public static Icon Check { get; } = Icon.Stroked("M4.5 12.5l5 5l10-11", width: 2.6f);

    public static Icon Plus { get; } = Icon.Stroked("M12 5v14M5 12h14", width: 2.4f);

    public static Icon Minus { get; } = Icon.Stroked("M5 12h14", width: 2.4f);

    public static Icon Lock { get; } = Icon.Stroked("M5.5 10.5h13v10h-13zM8 10.5V7.5a4 4 0 0 1 8 0v3M12 14.5v2");

    /// <summary>
    /// Has the body of Lock, but the shackle's arc stops at (15.7, 5.5) and has no right leg, so it
    /// stands open. Keep the bodies equal, or the picture jumps when one replaces the other.
    /// </summary>
    public static Icon Unlock { get; } = Icon.Stroked("M5.5 10.5h13v10h-13zM8 10.5V7a4 4 0 0 1 7.7-1.5M12 14.5v2");

    public static Icon Exit { get; } = Icon.Stroked("M10 4H4.5v16H10M9.5 12h11M16 7.5l4.5 4.5l-4.5 4.5");

    public static Icon Edit { get; } = Icon.Stroked("M4 20l1-5L16 4l4 4L9 19zM13.5 6.5l4 4");

    public static Icon Shop { get; } = Icon.Stroked("M4.5 8.5h15l-1.5 12H6zM8.5 8.5V7a3.5 3.5 0 0 1 7 0v1.5");

    public static Icon Trophy { get; } = Icon
        .Stroked("M7 4h10v6a5 5 0 0 1-10 0zM12 15v5M8 20.5h8")
        .WithStroke("M7 6H3.5v1.5A3.8 3.8 0 0 0 7 11.3M17 6h3.5v1.5a3.8 3.8 0 0 1-3.5 3.8", width: 1.6f);

    public static Icon Stats { get; } = Icon.Stroked("M5.5 19.5v-6M12 19.5v-15M18.5 19.5v-10", width: 3);

    public static Icon Settings { get; } = Icon.Stroked("M3.5 7.5h17M3.5 16.5h17M9 4.5v6M15 13.5v6");

    /// <summary>
    /// Both loops of the bow start and end at (12, 9), where the ribbon meets the lid.
    /// </summary>
    public static Icon Gift { get; } = Icon
        .Stroked("M4 9h16v11.5H4zM12 9v11.5M12 9C6 9 5.5 3.5 8.5 3.5C11 3.5 12 7 12 9c0-2 1-5.5 3.5-5.5c3 0 2.5 5.5-3.5 5.5");

    /// <summary>
    /// The links stop about 2.7 from the centres, at the rims of radius 2.6, so the circles stay
    /// open inside.
    /// </summary>
    public static Icon Share { get; } = Icon
        .Stroked(Circle(6, 12, 2.6f) + Circle(17.5f, 5.5f, 2.6f) + Circle(17.5f, 18.5f, 2.6f))
        .WithStroke("M8.4 10.7l6.7-3.9M8.4 13.3l6.7 3.9");

    public static Icon Camera { get; } = Icon.Stroked("M3 7.5h4.5L9 4.5h6l1.5 3H21v12H3z").WithStroke(Circle(12, 13, 3.3f));

    public static Icon Copy { get; } = Icon.Stroked("M9 9h11.5v11.5H9zM5.5 15h-2V3.5H15v2");

    public static Icon Folder { get; } = Icon.Stroked("M3 5h6.5l2 3H21v11.5H3z");

    public static Icon Video { get; } = Icon
        .Stroked("M3 4h18v13H3zM8 20.5h8")
        .WithFill("M9.8 7.3l5.5 3.2l-5.5 3.2z");

    public static Icon SoundOn { get; } = Icon
        .Stroked("M3 9.5h3.5L11.5 5v14l-5-4.5H3z")
        .WithStroke("M15.2 9.2a4 4 0 0 1 0 5.6M18.2 6.2a8.2 8.2 0 0 1 0 11.6");

    /// <summary>
    /// Repeats the speaker of SoundOn exactly, so that only the waves give way to a cross when the
    /// sound is switched off.
    /// </summary>
    public static Icon SoundOff { get; } = Icon.Stroked("M3 9.5h3.5L11.5 5v14l-5-4.5H3z").WithStroke("M16 9.5l5 5M21 9.5l-5 5");

    public static Icon MusicOn { get; } = Icon
        .Stroked("M9.5 17.5V6l10-2.5v12")
        .WithFill(Circle(7.2f, 17.7f, 3.3f) + Circle(17.2f, 15.5f, 3.3f));

    /// <summary>
    /// The stem is broken between y 6 and 14 and the second note head is left out, because the
    /// slash passes through both places and would merge with them.
    /// </summary>
    public static Icon MusicOff { get; } = Icon
        .Stroked("M9.5 17.5V14M11.5 5.5l8-2v11")
        .WithFill(Circle(7.2f, 17.7f, 3.3f))
        .WithStroke(Slash);

    /// <summary>
    /// One closed curve from pole to pole draws both meridians; it bulges to about x 8 and 16,
    /// three quarters of its control points' offset of 5.3.
    /// </summary>
    public static Icon Globe { get; } = Icon
        .Stroked(Circle(12, 12, 9))
        .WithStroke("M3 12h18M12 3c-5.3 5-5.3 13 0 18c5.3-5 5.3-13 0-18", width: 1.6f);

    /// <summary>
    /// A five-pointed star reaches its full radius upwards but only about 0.81 of it downwards.
    /// With the centre at 12.8 it spans roughly 3.1 to 20.6, which puts it in the middle of the
    /// grid.
    /// </summary>
    public static Icon StarEmpty { get; } = Icon.Stroked(Star(12, 12.8f, 9.7f), width: 1.8f);

    /// <summary>
    /// Must stay below StarEmpty, which would still be unset if this ran first. The fill has the
    /// same centre and radius as the outline, so a full and an empty star match in a row.
    /// </summary>
    public static Icon StarFull { get; } = StarEmpty.WithFill(Star(12, 12.8f, 9.7f));

    public static Icon Mail { get; } = Icon.Stroked("M3 5.5h18v13H3zM3.5 6.5l8.5 7l8.5-7");

    /// <summary>
    /// The circle and the short line below it form a keyhole in the same outline that Shield uses.
    /// </summary>
    public static Icon Privacy { get; } = Icon.Stroked(ShieldOutline).WithFill(Circle(12, 10, 2.1f)).WithStroke("M12 11v4");

    public static Icon Document { get; } = Icon.Stroked("M5.5 3h8.5l4.5 4.5V21h-13zM9 12h6M9 16h6");

    public static Icon Help { get; } = Icon
        .Stroked(Circle(12, 12, 9))
        .WithStroke("M9.3 9.7a2.7 2.7 0 1 1 4.2 2.2c-.9.6-1.5 1-1.5 1.7")
        .WithFill(Circle(12, 16.8f, 1.2f));

    public static Icon Info { get; } = Icon.Stroked(Circle(12, 12, 9)).WithStroke("M12 11.5v5").WithFill(Circle(12, 7.8f, 1.3f));

    public static Icon Warning { get; } = Icon.Stroked("M12 3.5L21.5 20h-19zM12 10v3.7").WithFill(Circle(12, 16.8f, 1.2f));

    public static Icon Network { get; } = Icon
        .Stroked("M2.5 9a14 14 0 0 1 19 0M5.7 12.5a9.3 9.3 0 0 1 12.6 0M9 15.9a4.6 4.6 0 0 1 6 0")
        .WithFill(Circle(12, 19.5f, 1.5f));

    /// <summary>
    /// The arcs are those of Network with pieces cut out where the slash crosses: the outer one is
    /// missing from x 4.3 to 11, the middle one from 8 to 16. Moving the slash means cutting them
    /// again.
    /// </summary>
    public static Icon NoNetwork { get; } = Icon
        .Stroked("M2.5 9l1.8-1.4M11 5.3a14 14 0 0 1 10.5 3.7M5.7 12.5l2.3-1.6M16 10.9l2.3 1.6M9 15.9a4.6 4.6 0 0 1 4-1")
        .WithFill(Circle(12, 19.5f, 1.5f))
        .WithStroke(Slash);

    public static Icon Person { get; } = Icon.Stroked(Circle(12, 7.5f, 4)).WithStroke("M4.5 20.5c0-7.3 15-7.3 15 0");

    /// <summary>
    /// The second person is only a half-open head and one shoulder, which makes it seem to stand
    /// behind the first.
    /// </summary>
    public static Icon People { get; } = Icon
        .Stroked(Circle(9, 8, 3.5f))
        .WithStroke("M2.5 20c0-6.7 13-6.7 13 0M16 4.8a3.5 3.5 0 0 1 0 6.4M18 15.3c2.2.8 3.5 2.4 3.5 4.7");

    public static Icon Crown { get; } = Icon.Stroked("M3 7.5l5 4.5l4-7.5l4 7.5l5-4.5L19 19H5z");

    public static Icon Key { get; } = Icon
        .Stroked(Circle(7.5f, 16.5f, 4))
        .WithStroke("M10.5 13.5L20 4M17.5 6.5l3 3M14.5 9.5l2 2");

    public static Icon Clock { get; } = Icon.Stroked(Circle(12, 12, 9)).WithStroke("M12 7v5l3.5 2");

    public static Icon Calendar { get; } = Icon.Stroked("M4 5.5h16v15H4zM4 10.5h16M8.5 3v4M15.5 3v4");

    /// <summary>
    /// The path is split over two strings, and the second opens with a command letter, so they join
    /// without a separator.
    /// </summary>
    public static Icon Swipe { get; } = Icon
        .Stroked("M9.5 16V9.8a1.7 1.7 0 0 1 3.4 0V14l4.3.8c1 .2 1.5 1 1.3 2"
            + "l-.8 4.7H10l-3.8-4.3c-.8-1.3.8-2.5 1.8-1.7z", width: 1.8f)
        .WithStroke("M4 4h15M6 2L4 4l2 2M17 2l2 2l-2 2", width: 1.6f);

    /// <summary>
    /// The triangles point outwards and mirror each other about x 12, each well inside its own
    /// circle.
    /// </summary>
    public static Icon Buttons { get; } = Icon
        .Stroked(Circle(6, 12, 4.8f) + Circle(18, 12, 4.8f), width: 1.5f)
        .WithFill("M7.5 9.6v4.8L3.6 12zM16.5 9.6v4.8l3.9-2.4z");

    public static Icon Move { get; } = Icon
        .Stroked("M12 3v18M3 12h18M9.5 5.5L12 3l2.5 2.5M9.5 18.5L12 21l2.5-2.5"
            + "M5.5 9.5L3 12l2.5 2.5M18.5 9.5L21 12l-2.5 2.5", width: 1.8f);

    /// <summary>
    /// The handle starts at 15.7 because the rim, at 45 degrees, lies at 10.5 + 7 * 0.71, about
    /// 15.5.
    /// </summary>
    public static Icon ZoomOut { get; } = Icon
        .Stroked(Circle(10.5f, 10.5f, 7))
        .WithStroke("M15.7 15.7l5 5M7.8 10.5h5.4");

    public static Icon Height { get; } = Icon.Stroked("M5 3h14M5 21h14M12 7v10M9 9.5l3-3l3 3M9 14.5l3 3l3-3");

    /// <summary>
    /// Each key is a stroke only 0.1 long, so it shows as a dot by its line caps and grows with the
    /// line's width, not with its length.
    /// </summary>
    public static Icon Keyboard { get; } = Icon
        .Stroked(Box(2, 6, 20, 12.5f, 2))
        .WithStroke("M6.5 10.3h.1M10.2 10.3h.1M13.8 10.3h.1M17.4 10.3h.1M8 14.5h8");

    /// <summary>
    /// The three dots are strokes 0.1 long, as in Keyboard.
    /// </summary>
    public static Icon Chat { get; } = Icon.Stroked("M3.5 4.5h17v12H11l-4.5 4v-4h-3zM8 10.5h.1M12 10.5h.1M16 10.5h.1");

    public static Icon Picture { get; } = Icon
        .Stroked("M3.5 4.5h17v15h-17zM4 17l5-5.5l4.5 4.5l2.5-2.5l4 4")
        .WithFill(Circle(15.7f, 9, 1.6f));

    public static Icon Megaphone { get; } = Icon.Stroked("M3.5 9.5h5L19 4.5v14l-10.5-4h-5zM7 14.5l1.5 5.5M21.5 10v3");

    /// <summary>
    /// Both halves meet at (12, 7.5) above and (12, 20) below, so a change to one side must be
    /// mirrored about x 12.
    /// </summary>
    public static Icon Heart { get; } = Icon
        .Stroked("M12 20C6 16 3 12.5 3 9c0-5 6.5-6.3 9-1.5c2.5-4.8 9-3.5 9 1.5c0 3.5-3 7-9 11z");
}
