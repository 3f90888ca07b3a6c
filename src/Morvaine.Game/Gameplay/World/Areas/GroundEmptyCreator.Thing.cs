/*
 * Places the eye enemy over the middle of the stretch. Classic play goes through CreateThing,
 * which decides by chance and draws the values on the spot; a race stores them with DrawRaceThing
 * and spawns them later with PlaceRaceThing. Both end in PlaceThing, which registers the eye and
 * raises CREATED_THINK_COUNT, the count that picks the rows of the bullet and shot tables. The
 * length of the area must be settled first, since the eye is centred on it.
 */
namespace Morvaine.Game;

// The eye enemy that patrols above the area.
public sealed partial class GroundEmptyCreator
{
    private const int thingHeightMin = 8, thingHeightMax = 9;
    private const int thingMovePointLenghtMin = 10, thingMovePointLenghtMax = 15;
    private const float thingViewAngleMin = 40, thingViewAngleMax = 60;
    private const float thingMoveSpeedMin = 3, thingMoveSpeedMax = 5;
    private const float thingSearchSpeedMin = 5, thingSearchSpeedMax = 20;
    private const float thingSearchAngleMin = 10, thingSearchAngleMax = 25;

    private static readonly float[] thingBulletSpeed = [20, 21, 22, 23, 24, 25];
    /// <summary>
    /// Three rows longer than the bullet table, so the shot time still falls for the seventh to
    /// ninth eyes.
    /// </summary>
    private static readonly float[] thingShotDuration = [1.8f, 1.7f, 1.6f, 1.5f, 1.4f, 1.3f, 1.2f, 1.1f, 1.0f];

    /// <summary>
    /// The fallback of ThingChance, whose result CreateThing stores back here. The race draw reads
    /// it directly, without the per-mode chances.
    /// </summary>
    private float thingCreatePossibility = 0.5f;

    public required Template ThingTemplate { get; init; }

    public required Template MPThingTemplate { get; init; }

    private static Directions DrawFacing() => RND.GetValue() > 0.5f ? Directions.RIGHT : Directions.LEFT;

    /// <summary>
    /// Both table values are read before PlaceThing raises the count. SD holds tenths, so 1.7 is
    /// stored as 17 and divided by 10 again when placed; rounding guards against a float product
    /// just under the whole number. The bullet speeds are whole already, so the cast loses nothing.
    /// </summary>
    private static MPThingData DrawRaceThing() => new()
    {
        H = RND.GetInt(thingHeightMin, thingHeightMax),
        P_R_L = RND.GetInt(thingMovePointLenghtMin, thingMovePointLenghtMax),
        P_L_L = RND.GetInt(thingMovePointLenghtMin, thingMovePointLenghtMax),
        VA = Hundredths.Draw(thingViewAngleMin, thingViewAngleMax),
        MS = Hundredths.Draw(thingMoveSpeedMin, thingMoveSpeedMax),
        SS = Hundredths.Draw(thingSearchSpeedMin, thingSearchSpeedMax),
        SA = Hundredths.Draw(thingSearchAngleMin, thingSearchAngleMax),
        BS = (int)thingBulletSpeed.Row(Data.EMPTY_DATA.CREATED_THINK_COUNT),
        SD = (int)MathF.Round(thingShotDuration.Row(Data.EMPTY_DATA.CREATED_THINK_COUNT) * 10),
        DIR = DrawFacing(),
        VIEW_ID = MPConstants.ENEMY_THING_VIEW_ID_ROOT + Data.EMPTY_DATA.CREATE_INDEX,
    };

    /// <summary>
    /// The first matching arm wins, so maximum values override the mode. In RUN, index 24 gives
    /// 0.25, index 30 gives 0.375, and from 35 on the stored chance applies.
    /// </summary>
    private float ThingChance() => Game_Type switch
    {
        _ when IsUseMaxValues => 0.99f,
        GameType.RUN when createIndex < 25 => 0.25f,
        GameType.RUN when createIndex < 35 => 0.375f,
        GameType.TEN_X_CHALLENGE => 0.4f,
        GameType.TRELK_BIRD => 0,
        _ => thingCreatePossibility,
    };

    private void CreateThing()
    {
        if (!IsThingEnable)
            return;
        DecideOnMaxValues();
        thingCreatePossibility = ThingChance();
        if (RND.GetFloat(0, 1) > thingCreatePossibility)
            return;

        var height = RND.GetInt(thingHeightMin, thingHeightMax);
        // Read into a local because PlaceThing runs before the arguments of SetThing are evaluated
        // and raises the count; reading it there would skip a row.
        var row = IsUseMaxValues ? int.MaxValue : Data.EMPTY_DATA.CREATED_THINK_COUNT;
        PlaceThing(ThingTemplate, height).SetThing(
            pointRLenght: RND.GetInt(thingMovePointLenghtMin, thingMovePointLenghtMax),
            pointLLenght: RND.GetInt(thingMovePointLenghtMin, thingMovePointLenghtMax),
            viewAngle: RND.GetFloat(thingViewAngleMin, thingViewAngleMax),
            moveSpeed: DrawOrMax(thingMoveSpeedMin, thingMoveSpeedMax),
            searchSpeed: DrawOrMax(thingSearchSpeedMin, thingSearchSpeedMax),
            searchAngle: DrawOrMax(thingSearchAngleMin, thingSearchAngleMax),
            bulletSpeed: thingBulletSpeed.Row(row),
            shotDuration: thingShotDuration.Row(row),
            startDir: DrawFacing());
    }

    private void PlaceRaceThing(MPThingData record)
    {
        var eye = PlaceThing(MPThingTemplate, record.H);
        eye.SetThing(
            record.P_R_L,
            record.P_L_L,
            Hundredths.ToValue(record.VA),
            Hundredths.ToValue(record.MS),
            Hundredths.ToValue(record.SS),
            Hundredths.ToValue(record.SA),
            record.BS,
            record.SD / 10f,
            record.DIR);
        eye.SetViewID(record.VIEW_ID);
    }

    private ThingBase PlaceThing(Template template, int height)
    {
        // Dividing by 2f keeps the half: a length of 7 puts the eye at 3.5.
        thing = template.Spawn<ThingBase>(At(totalLenght / 2f, height), Node);
        Data.EMPTY_DATA.CREATED_THINK_COUNT++;
        Data.AddThing(thing);
        return thing;
    }
}
