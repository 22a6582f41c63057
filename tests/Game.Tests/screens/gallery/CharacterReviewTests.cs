/*
 * Tests the character preview on its own in a bare scene, without going through the gallery. The
 * constructor adds it from its template and counts calls of OnClose, so closing twice would show.
 * TapAfter waits, taps and returns the number of pictures, which makes the timing of the fades
 * visible.
 */
namespace Morvane.Game.Tests;

public sealed class CharacterReviewTests : IDisposable
{
    private readonly TestGame game = TestGame.InBareScene();
    private readonly CharacterReviewController preview;
    private int closings;

    public CharacterReviewTests()
    {
        preview = uGUITools.AddChild(game.Manager.C_PosPanel.go_UI, CharacterReviewController.TemplatePath)!
            .Require<CharacterReviewController>();
        preview.OnClose = () => closings++;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachTapAddsAPictureUnlessOneIsFadingInAndTheLastCloses()
    {
        var picture = Kit.Sprite("Kit/glow")!;
        preview.SetImage([picture, picture, picture], isInsertInOver: true);

        // Starts with one picture. The first tap adds the second, the next comes 0.1 s later
        // during its fade and is ignored, the third adds the last picture and the fourth removes
        // them all.
        Assert.Equal([2, 2, 3, 0], [TapAfter(0.1f), TapAfter(0.1f), TapAfter(0.6f), TapAfter(0.6f)]);
        game.Wait(0.6f);
        Assert.Equal((1, false), (closings, preview.IsAlive()));
    }

    [Fact]
    public void ATemplateShowsItsNamedChildrenAndClosesOnceByNoticeOrTap()
    {
        preview.SetPrefab(new Template("Doll", () => Kit.Layer("Doll", Kit.Layer("Hat").Hidden())), ["Hat"]);
        Assert.True(preview.ChildrentInChildPosition!.Find("Hat")!.IsActive);

        NotificationCenter.Instance.PostNotification("Still_On_Close");
        Assert.Equal(1, closings);
        // The notice has already reported the closing, so this tap may remove the preview but must
        // not raise the count.
        TapAfter(0.1f);
        game.Wait(0.6f);
        Assert.Equal((1, false), (closings, preview.IsAlive()));
    }

    private int TapAfter(float seconds)
    {
        game.Wait(seconds);
        game.Tap(preview.ScreenTap);
        game.Step();
        return preview._ChildPosition.Children.Count;
    }
}
