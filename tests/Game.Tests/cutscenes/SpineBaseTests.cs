/*
 * Tests SpineBase on a small skeleton that is read from a temporary file, with a world that moves
 * time on. The constructor builds the figure, and each test sets it up first and then lets time
 * pass.
 */
namespace Morvane.Game.Tests;

public sealed class SpineBaseTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SkeletonView skeleton;
    private readonly SpineBase figure;

    public SpineBaseTests()
    {
        using var folder = new TempFolder();
        // One animation of one second, with an event halfway through. It is read before the folder
        // is disposed of at the end of the constructor.
        var file = folder.Write(
            "hand.skeleton.json", """{ "animations": { "grab": { "length": 1, "events": [[0.5, "touch"]] } } }""");
        skeleton = world.Add(new SkeletonView { Data = SkeletonData.Read(AssetFile.FromDisk(file)) });
        figure = skeleton.Object.Add(new SpineBase { skanime = skeleton });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void AnEventIsHeardOnceAndTheFigureRemovesItselfAtTheEnd()
    {
        List<string> heard = [];
        void Hear(TrackEntry entry, SkeletonEvent e) => heard.Add(e.Name);
        figure.SetSpineAnimation(0, "grab", false, Hear);
        figure.SetSpineAnimation(0, "grab", false, Hear);
        figure.SetAutoCompleteDestroy();
        // At double speed the one-second animation is over after the half second waited below.
        figure.SetTimeScale(2);

        world.Wait(0.5f);
        Assert.Equal(["touch"], heard);
        Assert.True(figure.IsDestroyed);
    }

    [Fact]
    public void WithoutMixTheFigureAppearsAtOnceAndBrightensOutOfBlack()
    {
        // The fade stands still until Play is called, so a second later the colour is unchanged.
        // Once played for 0.2 of its one second, alpha is already full while blue has reached 0.2.
        var fade = figure.ChangeAlphaFade(1, 0, 1, AutoKill: true, MixRGB: 0);
        world.Wait(1);
        Assert.Equal(Color.Clear, skeleton.Color);

        fade.Play();
        world.Wait(0.2f);
        Assert.Equal(1, skeleton.Alpha);
        Assert.Equal(0.2f, skeleton.Color.B, 0.01f);
    }
}
