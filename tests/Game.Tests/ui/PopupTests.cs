/*
 * Checks the pop-up panel from opening to clean-up: answers, stacking, the overlay and the blur.
 * Open shows a small pop-up whose callback adds to answers, while PanelChildren and IsBlurred show
 * what is left on the panel and on the UI camera. Opening and closing are animated, so the tests
 * mix Step, which stops within an animation, with Wait, which lets it finish. Many end by asking
 * for an empty panel and no blur, since a leftover of either would outlive its pop-up.
 */
namespace Morvane.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private static readonly Vec2 Outside = (5, 5);

    private readonly TestGame game = TestGame.InBareScene();
    private readonly List<PopupCallback> answers = [];

    private static bool IsBlurred => Scenes.Find("CameraS/CameraUI")!.Require<BlurFilter>().Enabled;

    /// <summary>
    /// Spawned copies carry "(Clone)" in their names, which is cut so that tests can compare plain
    /// names.
    /// </summary>
    private IEnumerable<string> PanelChildren => game.Popups.Object.Children.Select(child => child.Name.Replace("(Clone)", ""));

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopupIgnoresTapsUntilOpenThenReportsAndClearsUp()
    {
        var popup = Open("btn_no", "btn_yes");
        game.Step(4);
        // Four frames in, the pop-up is still opening, so this tap must be lost and not kept for
        // later.
        game.Tap(popup.ButtonAt(1).Object);
        game.Wait(0.5f);
        Assert.Empty(answers);
        Assert.True(IsBlurred);
        Assert.Equal("Yes", popup.ButtonAt(1).Object.GetInChildren<Label>()!.Text);

        game.Tap(popup.ButtonAt(1).Object);
        // The answer is held back until the pop-up has closed, so nothing has arrived straight
        // after the tap.
        Assert.Empty(answers);
        game.Wait(0.5f);

        Assert.Equal([PopupCallback.Button1], answers);
        Assert.Empty(PanelChildren);
        Assert.False(IsBlurred);
    }

    [Theory]
    [InlineData("btn_close", "", PopupCallback.ButtonClose)]
    [InlineData("", "btn_ok", PopupCallback.Button1)]
    [InlineData("btn_no", "btn_yes", null)]
    [InlineData("", "", null)]
    public void ATapOutsideAnswersForTheOnlyButton(string close, string first, PopupCallback? expected)
    {
        Open(close, first);
        game.Wait(0.5f);

        game.Tap(Outside);
        game.Wait(0.5f);

        // The cast to a nullable type makes an empty list give null; without it SingleOrDefault
        // would return the enum's zero value, which could pass for an answer. More than one answer
        // makes it throw.
        Assert.Equal(expected, answers.Cast<PopupCallback?>().SingleOrDefault());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(20)]
    public void ACoveredPopupHidesAndComesBack(int framesBeforeCovering)
    {
        var first = Open("btn_close");
        game.Step(framesBeforeCovering);
        var second = Open("btn_close");
        game.Wait(1);
        // Either a flat scale or a clear group counts as hidden, since the way it hides may depend
        // on how far it had opened.
        Assert.True(first.Object.LocalScale.Y == 0 || first.Get<CanvasGroup>()!.Alpha == 0);

        game.Popups.PopupClose();
        game.Wait(1);
        Assert.False(second.IsAlive());
        // Both values are checked, because a pop-up brought back with only one of them restored
        // would stay unseen.
        Assert.Equal((Vec2.One, 1), (first.Object.LocalScale, first.Get<CanvasGroup>()!.Alpha));
        game.Tap(first.ButtonAt(0).Object);
        Assert.Single(answers);
    }

    [Fact]
    public void ADoubleClickAnswersOnce()
    {
        var yes = Open("btn_no", "btn_yes").ButtonAt(1).Object;
        game.Wait(0.5f);

        game.Tap(yes);
        game.Tap(yes);
        game.Wait(0.5f);

        Assert.Single(answers);
    }

    [Fact]
    public void ASkippedCloseEndsAtOnce()
    {
        var popup = Open("btn_close");
        game.Wait(0.5f);

        // A skipped close has to be over within two frames, without the half second that other
        // tests allow.
        popup.AnimationPlay_CLOSE(mSkip: true);
        game.Step(2);

        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void AnInformationButtonShowsItsTextsAndItsPopupCloses()
    {
        game.Manager.Set_UIText(new Dictionary<string, string> { ["about"] = "The old well" });
        var button = Kit.Button("About", out _).With(new UIButtonShowPopup { Body_UIText_Key = "about" }).Spawn(game.Popups.Object);
        game.Tap(button);
        game.Wait(0.5f);
        Assert.Equal("The old well", game.Popups.Top!._uGUI_TextFieldAutoChange.MainText!.Text);

        game.Tap(Outside);
        // No time passes after the tap: the panel stops counting the pop-up as showing as soon as
        // it starts to close.
        Assert.False(game.Popups.isHavePopupShowing);
    }

    [Fact]
    public void APopupClosedBeforeItOpensStillEndsAndTakesTheOverlayWithIt()
    {
        var ended = 0;
        Open("btn_close").DestroyPopupCallback = () => ended += 10;
        Open("btn_close");

        game.Popups.PopupClose(true, PopupDestroyAction: () => ended++);
        game.Wait(1);

        // The two callbacks add different amounts, so 1 proves that the action passed to
        // PopupClose ran once and that the first pop-up's callback, worth 10, did not run.
        Assert.Equal(1, ended);
        Assert.Empty(PanelChildren);
    }

    [Fact]
    public void APopupOpenedWhileTheLastIsClosingKeepsOverlayAndBlur()
    {
        Open("btn_close");
        game.Wait(0.5f);
        game.Popups.PopupClose();
        // Two frames leave the first pop-up partway through its close, whose end must not take
        // away the overlay and blur that the next one now needs.
        game.Step(2);

        Open("btn_close");
        game.Wait(1);

        Assert.Equal(["PopupOverlay", "PopUp_CommonS"], PanelChildren);
        Assert.True(IsBlurred);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void ABlackOverlayThatIsFadingOutGoesEvenWhenTheBlurIsSwitchedOffMeanwhile(int frames)
    {
        // PopupEffect returns an animation that does nothing until Play is called.
        game.Popups.PopupEffect(true, 0.2f, mBlackOverlay: true)!.Play();
        game.Wait(0.5f);
        game.Popups.PopupEffect(false, 0.4f, mBlackOverlay: true)!.Play();
        // With 0 frames the blur goes off in the same frame as the fade starts, with 5 while the
        // fade is running.
        game.Step(frames);

        // As the last pop-up to close does.
        game.Popups.PopupEffect(false);
        game.Wait(1);

        Assert.Empty(PanelChildren);
        Assert.False(IsBlurred);
    }

    [Fact]
    public void ACustomPopupFadesOutWithItsOverlayAndBlur()
    {
        var custom = game.Popups.ShowCustomPopup("Popup_ImageTag");
        Assert.True(IsBlurred);

        game.Popups.CustomPopup_FadeClose(custom.Destroy);
        game.Wait(0.5f);

        Assert.Empty(PanelChildren);
        Assert.False(IsBlurred);
        // The group belongs to the panel that holds the pop-ups, so if it stayed faded the next
        // one would open unseen.
        Assert.Equal(1, game.Popups.Get<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void TheEarlierGameGuideOpensOverTheWatchwordGuideAndLeadsBack()
    {
        game.Manager.ShowPopup_Watchword();
        var watchword = game.Popups.Top!;
        game.Wait(0.5f);
        var earlier = watchword.Object.Find("Btn_Description(Clone)")!;
        var rule = watchword.Object.Subtree().Single(part => part.Name == "Rule");
        // The button is added to the pop-up at run time, so its place is checked against the rule
        // line already there.
        Assert.False(rule.WorldBounds.Overlaps(earlier.WorldBounds));
        game.Tap(earlier);
        game.Wait(1);
        Assert.Contains(game.Popups.Top!.PrefabGameObject!.GetAllInChildren<Image>(), image => image.Sprite?.Name == "older_tale");

        game.Tap(game.Popups.Top.ButtonAt(0).Object);
        game.Wait(1);
        game.Tap(watchword.ButtonAt(1).Object);
        game.Wait(0.5f);

        // Button 1 opens a link and leaves its pop-up on top, unlike the buttons that close
        // theirs.
        Assert.Same(watchword, game.Popups.Top);
        Assert.Single(game.Host.OpenedLinks);
    }

    [Theory]
    [InlineData("A@B@", "A@B@")]
    [InlineData("A@[image]x[/image]@B@@", "A|[image]x[/image]|B")]
    [InlineData("A@[image]x[/image]@[image]y[/image]@", "A|[image]x[/image]|[image]y[/image]")]
    [InlineData("A@[image]x[/image]@B@[image]x[/image]@C", "A|[image]x[/image]|B|[image]x[/image]|C")]
    [InlineData("[image]x[/image]in line[image]y[/image]", "[image]x[/image]|in line|[image]y[/image]")]
    public void EveryTextAndPictureAppearsOnceInOrder(string text, string entries) =>
        Assert.Equal(entries, string.Join('|', Popup_ImageTag.ConvertStringWithImageTag(text)));

    private PopUp_Common Open(string close, string first = "") =>
        game.Popups.ShowPopupText(PopupType.S, "Header", "Body", close, first, answers.Add);
}
