/*
 * Reads a track from JSON and hands it back only if each check passes; otherwise the caller gets
 * null. FromJson makes a fresh instance for each text, and the track-wide IsSound then sends each
 * list through HasAreas to the overload for its kind of area. Those overloads are built from the
 * small range checks and from Has, which covers lists that run in parallel. The instance exists
 * for its set of ids, which all areas share, so an id may occur once in the whole track.
 */
namespace Multiplayer;

/// <summary>
/// Decides whether a peer's track can be built. The bounds are wider than what the creators draw: they keep out what
/// would crash, hang or flood a game, and leave the tuning free.
/// </summary>
public sealed class TrackCheck
{
    /// <summary>In world units.</summary>
    public const int MaxExtent = 1000;

    private const int MaxAreas = 100;
    private const int MaxHazardsInArea = 16;
    private const int MaxLength = 100;
    private const int Hundredths = 100;

    /// <summary>
    /// IsNewId adds to this set as it checks, so asking twice about the same object would refuse
    /// it. Run each id through once, on an instance that has seen no other track.
    /// </summary>
    private readonly HashSet<int> ids = [];

    private TrackCheck()
    {
    }

    /// <summary>Null for a track that is malformed, too large or out of range.</summary>
    public static MPGameData? FromJson(string text) =>
        RaceJson.TryRead<MPGameData>(text, out var track) && new TrackCheck().IsSound(track) ? track : null;

    /// <summary>
    /// Depth has the tighter limit, 100 against 1000. A coordinate that is NaN fails its comparison
    /// and is refused.
    /// </summary>
    private static bool IsPlace(Vector3 position) =>
        Math.Abs(position.X) <= MaxExtent && Math.Abs(position.Y) <= MaxExtent && Math.Abs(position.Z) <= MaxLength;

    private static bool IsLength(int units) => units is >= 1 and <= MaxLength;

    /// <summary>
    /// From 0.01 to 100 units; zero is refused.
    /// </summary>
    private static bool IsFineLength(int hundredths) => hundredths is >= 1 and <= MaxLength * Hundredths;

    /// <summary>
    /// From 0.1 to 1000 units, that is 10 to 100000 in hundredths.
    /// </summary>
    private static bool IsSpeed(int hundredths) => hundredths is >= Hundredths / 10 and <= 1000 * Hundredths;

    /// <summary>
    /// From 0.1 to 60, that is 10 to 6000 in hundredths.
    /// </summary>
    private static bool IsDuration(int hundredths) => hundredths is >= Hundredths / 10 and <= 60 * Hundredths;

    private static bool IsAngle(int hundredths) => hundredths is >= 1 and <= 180 * Hundredths;

    /// <summary>
    /// The list must hold exactly the stated count, at most 16. A count of 0 passes with an empty
    /// list but not with a null one, and a negative count can match no list.
    /// </summary>
    private static bool Has<T>(int count, List<T>? values, Predicate<T> isSound) =>
        count <= MaxHazardsInArea && values?.Count == count && values.TrueForAll(isSound);

    /// <summary>
    /// Three EMPTY entries in CREATOR_INDEXES need exactly three empty-area records, so a replay
    /// that steps through both does not run off the end of a list. A kind that does not occur still
    /// needs an empty list, not null.
    /// </summary>
    private static bool HasAreas<T>(MPGameData track, GroundType kind, List<T>? areas, Predicate<T> isSound) =>
        areas?.Count == track.CREATOR_INDEXES.Count(index => index == (int)kind)
        && areas.TrueForAll(area => area is not null && isSound(area));

    /// <summary>An id that two objects shared would give one of them the other's votes.</summary>
    private bool IsNewId(int id) =>
        id is >= MPConstants.ENEMY_ROBOT_THORN_VIEW_ID_ROOT and < MPConstants.FINISH_AREA_VIEW_ID_ROOT && ids.Add(id);

    /// <summary>
    /// The order matters: CREATOR_INDEXES must be known to exist before HasAreas counts in it. The
    /// range of its values also keeps out a number that is no GroundType.
    /// </summary>
    private bool IsSound(MPGameData track) =>
        track.CREATOR_INDEXES is { Count: >= 1 and <= MaxAreas }
        && track.CREATOR_INDEXES.TrueForAll(index => (GroundType)index is >= GroundType.EMPTY and <= GroundType.ROBOT_THORN)
        && IsPlace(track.FINISH_AREA_CREATE_POS)
        && HasAreas(track, GroundType.EMPTY, track.GROUND_EMPTY_DATA, IsSound)
        && HasAreas(track, GroundType.DARK_MUD, track.DARK_MUD_AREA_DATA, IsSound)
        && HasAreas(track, GroundType.STAKE, track.STAKE_AREA_DATA, IsSound)
        && HasAreas(track, GroundType.BOX_THROW, track.BOX_THROW_AREA_DATA, IsSound)
        && HasAreas(track, GroundType.DEATH_COULUMN, track.DEATH_COULUMN_AREA_DATA, IsSound)
        && HasAreas(track, GroundType.ROBOT_THORN, track.ROBOT_THORN_AREA_DATA, IsSound);

    /// <summary>
    /// The platform and eye fields count only when their flag is set, so with IS_TC false even a
    /// null THING_DATA passes.
    /// </summary>
    private bool IsSound(MPGroundEmptyData area) =>
        IsLength(area.TL) && IsPlace(area.CP)
        && (!area.IS_CGP || (IsLength(area.GPTL) && IsPlace(area.GPCP)))
        && (!area.IS_TC || (area.THING_DATA is { } thing && IsSound(thing)));

    /// <summary>
    /// BS is in whole units and SD in tenths, so 600 stands for 60; unlike IsDuration, SD may be 0.
    /// </summary>
    private bool IsSound(MPThingData thing) =>
        IsLength(thing.H) && IsLength(thing.P_R_L) && IsLength(thing.P_L_L)
        && IsAngle(thing.VA) && IsAngle(thing.SA) && IsSpeed(thing.MS) && IsSpeed(thing.SS)
        && thing is { BS: >= 1 and <= 1000, SD: >= 0 and <= 600, DIR: Directions.RIGHT or Directions.LEFT }
        && IsNewId(thing.VIEW_ID);

    /// <summary>
    /// Only the fields that the chosen DM_TY uses are checked; a number outside the three named
    /// types is refused.
    /// </summary>
    private bool IsSound(MPDarkMudAreaData area) =>
        IsPlace(area.CP) && IsLength(area.IL) && IsLength(area.OL) && IsLength(area.CL)
        && area.DM_TY switch
        {
            DarkMudType.NONE => true,
            DarkMudType.ONE_TOUCH_PLATFORM => Has(area.OTPC, area.OTPP, IsPlace),
            DarkMudType.MOVING_PLATFORM => IsSpeed(area.MPS) && IsNewId(area.VIEW_ID),
            _ => false,
        };

    /// <summary>
    /// SC rules four parallel lists, so strip i has its type, length, position and id at index i of
    /// each.
    /// </summary>
    private bool IsSound(MPStakeAreaData area) =>
        IsLength(area.TL) && IsPlace(area.CP)
        && Has(area.SC, area.ST, type => type is StakeType.STATIC or StakeType.AUTO_HIDE)
        && Has(area.SC, area.SL, IsFineLength)
        && Has(area.SC, area.SP, IsPlace)
        && Has(area.SC, area.VIEW_IDs, IsNewId);

    private bool IsSound(MPBoxThrowAreaData area) =>
        IsLength(area.TL) && IsPlace(area.CP)
        && Has(area.BTC, area.BTP, IsPlace)
        && Has(area.BTC, area.D, IsDuration)
        && Has(area.BTC, area.S, IsSpeed)
        && Has(area.BTC, area.VIEW_IDs, IsNewId);

    private bool IsSound(MPDeathCoulumnAreaData area) =>
        IsLength(area.TL) && IsPlace(area.CP)
        && Has(area.DCC, area.DCP, IsPlace)
        && Has(area.DCC, area.L, IsLength)
        && Has(area.DCC, area.H, IsLength)
        && Has(area.DCC, area.WT, IsDuration)
        && Has(area.DCC, area.DS, IsSpeed)
        && Has(area.DCC, area.BS, IsSpeed)
        && Has(area.DCC, area.VIEW_IDs, IsNewId);

    private bool IsSound(MPRobotThornAreaData area) =>
        IsLength(area.TL) && IsPlace(area.CP) && IsFineLength(area.CL) && IsSpeed(area.SP) && IsNewId(area.VIEW_ID);
}
