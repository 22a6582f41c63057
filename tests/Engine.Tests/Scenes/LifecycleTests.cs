/*
 * Checks when objects are created, enabled, started, disabled and destroyed, and how they are
 * found, copied, called by name and laid out. Probes write entries such as "child:start" to one
 * shared journal. AssertJournal compares all of it and then empties it, so each check covers only
 * what happened since the one before. Tests that step the world during their setup clear the
 * journal by hand first.
 */
namespace Morvane.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> journal = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void CreationRunsInsideInstantiationAndStartLaterInOrder()
    {
        // The root's higher order delays only its start: it is created before its child but
        // started after it.
        var template = new Template("T", () => Probed("root", order: 1).With(Probed("child"), Probed("hidden", active: false)));

        var instance = template.Instantiate();
        AssertJournal("T(Clone):create T(Clone):enable child:create child:enable");
        test.Step();
        AssertJournal("child:start T(Clone):start");

        // Both hooks run inside this assignment, since no step follows before the check.
        instance.Find("hidden")!.IsActive = true;
        AssertJournal("hidden:create hidden:enable");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndLeavesFieldsReadable()
    {
        var parent = Probed("parent").With(Probed("child"), Probed("never", active: false)).Spawn(test.Canvas);
        var probe = parent.Find("child")!.Require<Probe>();
        test.Step();
        journal.Clear();

        parent.Destroy();
        // A second call in the same frame must not run the hooks twice.
        parent.Destroy();
        Assert.True(probe.IsAlive());
        test.Step();

        AssertJournal("parent:disable child:disable parent:destroy child:destroy");
        // OrNull treats a destroyed probe as null, though the reference itself still works, as the
        // next line shows.
        Assert.Null(probe.OrNull());
        Assert.Equal("child", probe.Object.Name);
        Assert.Empty(test.Canvas.Children);
    }

    [Fact]
    public void SceneLoadEndsTheOldSceneThenCreatesNotifiesAndStarts()
    {
        Probed("old").Spawn();
        // The kept object also has a probe, so its absence from the journal below proves that the
        // load left it alone.
        Probed("kept").Spawn().KeepAcrossScenes();
        test.World.Catalog.AddScene("Next", () => [Probed("new")]);
        Scenes.Loaded += name => journal.Add($"loaded:{name}");
        test.Step();
        journal.Clear();

        Scenes.Load("Next");
        test.Step();

        AssertJournal("old:disable old:destroy new:create new:enable loaded:Next new:start");
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnHookAndNamesTheObject()
    {
        var updates = 0;
        test.Add(new Probe { Updated = () => throw new InvalidOperationException("broken") });
        // Added after the failing probe, this one shows that the rest of the frame's updates still
        // run.
        test.Add(new Probe { Updated = () => updates++ });

        var exception = Assert.Single(test.CatchExceptions(() => test.Step()));

        Assert.Contains("Canvas/Probe", exception);
        Assert.Equal(1, updates);
    }

    /// <summary>
    /// A leading slash ties the path to a root object, so "/A/B" fails because A lies under Root.
    /// Without the slash, "A/B" may begin at any depth.
    /// </summary>
    [Theory]
    [InlineData("B", true)]
    [InlineData("A/B", true)]
    [InlineData("/Root/A/B", true)]
    [InlineData("/A/B", false)]
    [InlineData("A/Off", false)]
    public void WorldLookupSeesActiveObjectsWhileChildPathsSeeAll(string path, bool found)
    {
        var root = Probed("Root").With(Probed("A").With(Probed("B"), Probed("Off", active: false))).Spawn();

        Assert.Equal(found, Scenes.Find(path) is not null);
        Assert.NotNull(root.Find("A/Off"));
    }

    [Fact]
    public void ACopyPointsIntoItselfAndKeepsOuterReferences()
    {
        var outsider = Probed("outsider").Spawn().Require<Probe>();
        var original = Probed("original").With(Probed("inner")).Spawn();
        var probe = original.Require<Probe>();
        probe.Partner = original.Find("inner");
        // The list mixes a probe inside the copied tree with one outside: the first must become
        // its twin, the second stay the same.
        probe.Friends = [probe, outsider];
        probe.Updated = () => { };

        var copy = original.Copy(test.Canvas);

        var twin = copy.Require<Probe>();
        Assert.Equal("original(Clone)", copy.Name);
        Assert.Same(copy.Find("inner"), twin.Partner);
        Assert.Equal([twin, outsider], twin.Friends);
        // The delegate is not carried over to the copy.
        Assert.Null(twin.Updated);
    }

    [Fact]
    public void OnlyMarkedScriptsAndMethodsAreReachableByName()
    {
        // Scripts can be added by name only once the catalog has scanned their assembly.
        test.World.Catalog.Scan(typeof(Probe).Assembly);
        var target = new SceneObject("o").Spawn();
        ((Probe)target.AddScript("Probe")!).Journal = journal;

        Assert.True(target.Send("Ring", "ignored") && target.Send("Say", "hello"));
        // Say exists but takes text, so a number does not reach it.
        Assert.False(target.Send("NotCallable") || target.Send("Say", 3));
        Assert.Null(target.AddScript(nameof(Image)));
        AssertJournal("o:ring o:hello");
    }

    [Fact]
    public void AnchoredObjectsFollowTheWindow()
    {
        var bar = Probed("bar");
        (bar.Anchor, bar.SizeDelta) = (Anchor.TopEdge, (-100, 50));
        var badge = new SceneObject("badge") { Anchor = Anchor.Right, SizeDelta = (20, 20) };
        bar.With(badge).Spawn(test.Canvas);
        // The canvas is 2000 by 1125 units here. The bar is 100 narrower than that, so its right
        // edge is at 1900 / 2 = 950, and its middle is 25 below the top edge at 562.5.
        Assert.Equal(new Vec2(950, 537.5f), badge.Position);
        test.Step();
        journal.Clear();

        test.Host.PixelSize = (812, 375);
        test.Step();

        // The height stays at 1125 units, so the width becomes 1125 * 812 / 375 = 2436, less 100
        // for the bar.
        Assert.Equal(new Vec2(2336, 50), bar.Size);
        Assert.Equal(new Vec2(1168, 537.5f), badge.Position);
        AssertJournal("bar:resize");
    }

    /// <summary>
    /// No hook runs here, as the object joins the world only when it or its parent is spawned. That
    /// lets callers nest it first.
    /// </summary>
    private SceneObject Probed(string name, bool active = true, int order = 0) =>
        new SceneObject(name) { IsActive = active }.With(new Probe { Journal = journal, Order = order });

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }
}
