/*
 * Checks the engine-side helpers on a headless host: singleton lifetime across scene loads, bounds
 * and rounding of random draws, and tag filtering in the log. Manager is a singleton that reads
 * its own Instance while it is being created, which the first test uses to check the order of
 * registration.
 */
using Morvaine.Engine;
using Zor.DM;

namespace Morvaine.Game.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void APlacedSingletonDiesWithItsSceneAndAMadeOneStays()
    {
        using var host = new HeadlessHost();
        var placed = Scene.Add(new Node("Placed", new Manager())).Get<Manager>();
        Assert.Same(placed, Manager.Instance);

        SceneManagerExtensions.LoadScene(Scenes.RACE);
        host.Step();
        // InstanceOrNull is read first because it only looks, while Instance on the next line
        // makes a new one.
        Assert.Null(Manager.InstanceOrNull);
        var made = Manager.Instance;
        SceneManagerExtensions.LoadScene(Scenes.SHOP);
        host.Step();

        Assert.Same(made, Manager.Instance);
        // Had OnCreated run before registration, its read of Instance could not have returned this
        // same object.
        Assert.Same(made, made.SeenWhenCreated);
        Assert.Equal(typeof(Manager).FullName + " (Singleton)", made.Node.Name);
    }

    [Fact]
    public void DrawsKeepToTheirBoundsAndDecimals()
    {
        using var host = new HeadlessHost();

        // With 200 draws from three values, missing one by chance is practically impossible.
        Assert.Equal([1, 2, 3], Drawn(() => RND.GetInt(1, 3)));
        Assert.Equal([1, 2], Drawn(() => RND.GetInt(1, 3, isIncludeV2: false)));
        Assert.Equal(Enum.GetValues<Directions>(), Drawn(RND.GetEnum<Directions>));
        // Equal bounds fix the draw, leaving only the rounding: 0.125 must not go up to 0.13, nor
        // -0.375 be cut to -0.37.
        Assert.Equal(0.12, RND.GetFloat(0.125f, 0.125f, 2), 1e-6);
        Assert.Equal(-0.38, RND.GetFloat(-0.375f, -0.375f, 2), 1e-6);
        Assert.Equal(0.125f, RND.GetFloat(0.125f, 0.125f));

        static IEnumerable<T> Drawn<T>(Func<T> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();
    }

    [Fact]
    public void TheTaggedLogWritesOnlyWhatIsListedAndSwitchedOn()
    {
        using var host = new HeadlessHost();
        var filters = new FiltersData(Zor.DM.Tags.GAME, Zor.DM.Tags.UI);
        Scene.Add(new Node("Log", new DebugManager(filters, Zor.DM.Tags.GAME)));
        // Index 1 is UI, the second tag given to the filters.
        new DebugFilter(filters).SetFilterEnable(1, false);

        DebugManager.Log("untagged");
        DebugManager.Log("off", Zor.DM.Tags.UI);
        DebugManager.Log("unlisted", Zor.DM.Tags.SOUND);

        Assert.Equal(["[ GAME ] untagged"], host.LogLines);
    }

    private sealed class Manager : Singleton<Manager>
    {
        public Manager? SeenWhenCreated { get; private set; }

        protected override void OnCreated() => SeenWhenCreated = Instance;
    }
}
