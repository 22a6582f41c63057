/*
 * Tests the notice shown when the game refuses to start: it closes the program on a click or after
 * a set time, and leaves the data folder empty. The constructor resets static state, builds the
 * world on an empty folder and shows the notice, so every test begins one second into it.
 */
namespace Morvane.Game.Tests;

public sealed class StartRefusalTests : IDisposable
{
    private readonly TempFolder data = new();
    private readonly TestWorld world;

    public StartRefusalTests()
    {
        StaticState.Reset();
        world = new TestWorld(data.Path, Repository.PackedContent);
        MorvaneGame.Refuse(world.World, new GameSettings(), new StartupNotice("Already open", "Another copy uses the folder."));
        world.Wait(1);
    }

    private SimpleModalWindow Notice => Scenes.FindComponent<SimpleModalWindow>()!;

    public void Dispose()
    {
        // The world goes first because it uses the folder that is deleted next.
        world.Dispose();
        data.Dispose();
    }

    public static TheoryData<string> Places => ["Header", "Body", "Buttons", "the corner of the window"];

    [Theory]
    [MemberData(nameof(Places))]
    public void AClickAnywhereOnTheNoticeEndsTheProgram(string place)
    {
        Assert.True(Notice.Visible);
        Assert.Equal("Already open", Notice.headerText.Text);
        Assert.Equal($"Another copy uses the folder.\n\n{StartRefusal.Closing}", Notice.bodyText.Text);
        Assert.False(world.Host.QuitRequested);

        // Scene parts are turned into screen points, while the corner is a fixed point, so the
        // click need not hit any part of the notice.
        var point = place == "the corner of the window" ? new Vec2(8, 8) : TestWorld.ScreenPoint(Notice.Object.Find($"Window/{place}")!);
        world.Tap(point);

        Assert.True(world.Host.QuitRequested);
        Assert.Empty(Directory.EnumerateFileSystemEntries(data.Path));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void UnclickedTheNoticeEndsTheProgramByItself()
    {
        // The constructor has already waited one second, so this stops half a second before the
        // limit, and the next wait ends half a second after it.
        world.Wait(StartRefusal.ShownSeconds - 1.5f);
        Assert.False(world.Host.QuitRequested);

        world.Wait(1);
        Assert.True(world.Host.QuitRequested);
        Assert.Empty(Directory.EnumerateFileSystemEntries(data.Path));
        Assert.Empty(world.Errors);
    }
}
