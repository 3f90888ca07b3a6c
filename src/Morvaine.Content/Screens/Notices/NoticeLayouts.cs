/*
 * Builds one hidden card for each kind of notice and the board that holds them by kind. The board
 * needs the finished cards, and the cards' close buttons need the board, so Card hands its button
 * out and Board connects it afterwards.
 */
namespace Morvaine.Content;

/// <summary>
/// The cards that tell the player about damaged files and a cleaned name: over every screen, at the top, clear of the play.
/// </summary>
public static class NoticeLayouts
{
    /// <summary>
    /// The text names the file that the old settings are kept under, so it must change along with
    /// that name.
    /// </summary>
    public const string DamagedSettings = "The settings file was damaged, so the game started with the default settings. "
        + "The old file is kept beside the new one as settings.json.damaged.";

    public const string DamagedSave = "Some saved progress was damaged and could not be read, so that part starts anew. "
        + "The damaged file is kept in the game's data folder.";

    public const string NameCleaned = "Your name held hidden characters, which a name may no longer hold, so they were taken "
        + "out: it reads as it showed. A name that showed nothing is now a guest's name, which the ranking screen can change.";

    // Clear of the start menu's title and panels.
    private const float Width = 540;

    public static Node Board()
    {
        // A new Notice value needs an entry here and its close button connected below, or it has
        // no card to show or no way to close it.
        var cards = new Dictionary<Notice, Node>
        {
            [Notice.DamagedSettings] = Card(DamagedSettings, out var closeSettings),
            [Notice.DamagedSave] = Card(DamagedSave, out var closeSave),
            [Notice.NameCleaned] = Card(NameCleaned, out var closeName),
        };
        var board = new NoticeBoard { Cards = cards };
        closeSettings.Clicked += board.Close;
        closeSave.Clicked += board.Close;
        closeName.Clicked += board.Close;
        // The cards become children of the screen from the same dictionary, so what the board
        // looks up is what lies on screen. They all sit at one spot, so two shown at once would
        // overlap.
        return Kit.Screen("Notices", ScreenOrder.Flash, board).With([.. cards.Values]);
    }

    private static Node Card(string text, out Button close) =>
        Kit.Row(
                Kit.Face(Palette.Panel.WithAlpha(0.96f), Kit.Radius),
                Kit.Icon(Icons.Info, 30, Palette.Amber),
                Kit.Paragraph(text, TextStyles.Body with { Size = 17 }).Left(),
                Kit.CloseButton().Ref(out close))
            .Named("Notice").Padded(new Insets(20, 14, 12, 14)).Wide(Width).At(Anchor.Top, 0, 64).Blocking().EasedIn()
            .Hidden();
}
