/*
 * Plays through the home menu of a launched game: its entries to other scenes, the title picture
 * that reflects the save, and the buttons for cache, presents, contact and links. Most tests tap
 * objects by name and answer popups by button index, then read the singletons, the stored
 * preferences or the links the host was asked to open. The title tests write stage states first
 * and then call TitleAnimatioView, which picks the picture from them. Each test gets its own game,
 * launched as far as the home menu.
 */
namespace Morvane.Game.Tests;

public sealed class HomeMenuTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch().ToHomeMenu();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("GameStart", false, SceneName.StageSelect, enumChapterNo.Chapter1)]
    [InlineData("SpecialStory", true, SceneName.StageSelect, enumChapterNo.Chapter2)]
    [InlineData("ShortStory", true, SceneName.StageSelect, enumChapterNo.Special)]
    [InlineData("Gallery", false, SceneName.Gallery, enumChapterNo.Chapter0)]
    public void AnEntryWarnsOfSpoilersUntilItIsConfirmed(string button, bool warns, SceneName scene, enumChapterNo chapter)
    {
        game.TapOn(button);
        // Answering 0 refuses the warning and must leave no scene requested. The second tap has to
        // raise the warning again, since Answer(1) needs a popup to confirm.
        if (warns)
        {
            game.Answer(0);
            Assert.Equal(SceneName.None, SceneLoadManager.Instance.GetNextSceneName());
            game.TapOn(button);
            game.Answer(1);
        }
        game.WaitUntil(() => SceneLoadManager.Instance.GetNextSceneName() == scene);

        Assert.Equal(chapter, GlobalData.TargetChapterNo);
        Assert.Equal(chapter == enumChapterNo.Chapter2 ? "ura_defo" : "defo", game.Home.GC_GA_Title_Mng!.SelectStrStageDane);
        // This says something for the entries that warn: confirming also unlocks all stages. For
        // the others it holds by itself.
        Assert.True(!warns || StageDataManager.Instance.PlayLimits_ALLStage() == enumPlayLimits.Unlock);
        // The gallery is let through at once; for the other entries the wait lasts until the scene
        // is really active.
        game.WaitUntil(() => Scenes.ActiveName == scene.ToString() || scene == SceneName.Gallery);
    }

    /// <summary>
    /// Slots count from 0 and stages from 1, so slot 17 is stage 18. In chapter 1, slots 20 and 26
    /// without 17 still give "defo", while 17 with 23 gives "ed9" although 20 is missing. In
    /// chapter 2 the run from slot 0 counts: 0 and 7 give "ura_2_1", because the gap at 6 cuts 7
    /// off.
    /// </summary>
    [Fact]
    public void TheTitlePictureFollowsTheProgress()
    {
        (int Chapter, int[] ClearSlots, string Pattern)[] cases =
        [
            (1, [20, 26], "defo"), (1, [17], "ed3"), (1, [17, 20], "ed6"), (1, [17, 23], "ed9"), (1, [17, 23, 26], "ed12"),
            (2, [6, 7], "ura_defo"), (2, [0, 7], "ura_2_1"), (2, [0, 6, 7], "ura_2_8"),
        ];
        foreach (var (chapter, slots, pattern) in cases)
        {
            PPManager.SetInt(PPKey.int_Setting_SelectChapter, chapter);
            // The cases share one save, so the chapter is locked again first; otherwise stages
            // cleared by the case before would count here too.
            StageDataManager.Instance.SetStatusOf_ALLNormalStory(chapter, enumStageStatus.Lock);
            Array.ForEach(slots,
                slot => StageDataManager.Instance.SetStatusOf_NormalStory(chapter, slot + 1, enumStageStatus.Clear));
            // Emptying the list ties any error to this pattern, and the one frame below gives the
            // chosen animation a chance to raise it.
            game.Errors.Clear();
            game.Home.TitleAnimatioView(true);
            game.Step();
            Assert.Equal(pattern, game.Home.GC_GA_Title_Mng!.SelectStrStageDane);
            Assert.Empty(game.Errors);
        }
    }

    [Fact]
    public void ACompleteSaveRisesFromTheAshToTheNight()
    {
        var title = game.Home.GC_GA_Title_Mng!;
        StageDataManager.Instance.SetStatusOf_ALLNormalStory(1, enumStageStatus.Clear);
        StageDataManager.Instance.SetStatusOf_ALLNormalStory(2, enumStageStatus.Clear);
        game.Home.TitleAnimatioView(true);
        title.ChangeTitleView(0);
        Assert.Equal(("all_clear", 0f), (title.SelectStrStageDane, title.skanime_ura.Object.Position.Y));

        // Fourteen seconds cover the whole rise: the upper picture has come to rest at 7 and the
        // lower one, which began at 0, has been destroyed.
        game.Wait(14);

        Assert.Equal(7, title.skanime.Object.Position.Y, 0.01);
        Assert.False(title.skanime_ura.IsAlive());
    }

    [Fact]
    public void HalfwayUpTheRiseTheFootOfTheNightFadesIntoTheAsh()
    {
        // A fixed window size keeps the mapping from world rows to pixel rows the same on every
        // machine, which the brightness limit below relies on.
        game.Host.PixelSize = (1920, 1080);
        var title = game.Home.GC_GA_Title_Mng!;
        StageDataManager.Instance.SetStatusOf_ALLNormalStory(1, enumStageStatus.Clear);
        StageDataManager.Instance.SetStatusOf_ALLNormalStory(2, enumStageStatus.Clear);
        game.Home.TitleAnimatioView(true);

        game.Wait(8);

        // The night picture's lower edge lies 570 below its centre. The range check proves that
        // the edge is near mid-screen after 8 seconds; without it the samples could miss the seam
        // and pass.
        var foot = title.skanime.Object.Position.Y - 570;
        Assert.InRange(foot, -100, 100);
        using var picture = game.Picture();
        foreach (var x in new[] { -700f, -450f, -150f, 100f })
        {
            // Takes 81 rows, from 40 below the edge to 40 above, and compares each with its
            // neighbour. A hard edge would show as one large step, a fade as many small ones.
            var brightness = Enumerable.Range(-40, 81).Select(dy => Brightness(new Vec2(x, foot + dy))).ToArray();
            var steepest = brightness.Zip(brightness.Skip(1), (below, above) => Math.Abs(above - below)).Max();
            Assert.True(steepest < 16, $"At x {x} the brightness jumps by {steepest:0} from one row to the next.");
        }

        double Brightness(Vec2 world)
        {
            // Screen points count upwards and picture rows downwards, hence the flip: at height
            // 1080, y 0 is row 1079. The weights add up to 1, so a grey keeps its own value.
            var point = Camera.WorldToScreen(null, world);
            var colour = picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y);
            return (0.3 * colour.Red) + (0.59 * colour.Green) + (0.11 * colour.Blue);
        }
    }

    [Fact]
    public void ClearingTheCacheReloadsTheMenuWithItsPresentAndWithoutTheReadNews()
    {
        // The old home is kept because the reload replaces it. Waiting for it to die stops the
        // later lines from acting on the menu that is about to vanish.
        var before = game.Home;
        game.TapOn("ClearCache");
        game.Answer(2);
        game.Answer(1);
        game.WaitUntil(() => !before.IsAlive());
        game.WaitForHomeMenu();
        Assert.Equal("00", PPManager.GetString(AssetBundleBase.CrcKeyPrefix + "csv_home"));
        Assert.Null(game.PopupHeader);

        before = game.Home;
        game.TapOn("PresentBtn");
        Assert.Equal("PresentBox", game.Popups.Top!.Object.Name);
        // Closing the present box reloads the menu as well, so the home fetched again above must
        // die in turn.
        game.Answer(0);
        game.WaitUntil(() => !before.IsAlive());
    }

    [Fact]
    public void TheInquiryMailNeedsConsentAndHelpReplacesThePopups()
    {
        game.TapOn("Contact");
        game.TapOn("Btn_Title3");
        game.TapOn("Button_Mall");
        var mail = game.Popups.Top!.ButtonAt(1);
        // Without the tick, neither the button nor a tap near the screen's corner may open a mail.
        game.Tap(mail.Object);
        game.Tap(new Vec2(5, 5));
        game.Wait(0.5f);
        Assert.Empty(game.Host.OpenedLinks);

        game.TapOn("Toggle");
        game.Answer(1);
        Assert.StartsWith("mailto:", Assert.Single(game.Host.OpenedLinks));
        // Taking the tick away must disable the same button again, so consent is not remembered
        // from the first mail.
        game.TapOn("Toggle");
        Assert.False(mail.Interactable);

        game.Answer(0);
        game.TapOn("Button_help");
        Assert.Null(game.PopupHeader);
        Assert.Equal(Popup_Option.enumOptionMode.Help, Scenes.FindComponent<Popup_Option>()!.OptionMode);
    }

    [Fact]
    public void TheOutwardButtonsLeadToPagesOfTheSettings()
    {
        game.TapOn("Contact");
        game.TapOn("Btn_Title2");
        game.Answer(1);
        game.TapOn("btn_AppInfo");
        Array.ForEach(["Button2", "Button3", "Button4"], game.TapOn);

        var settings = GameSettings.Current;
        // The links are expected in tapping order: the confirmed Btn_Title2 first, then Button2 to
        // Button4. The official site stands twice because the first and the last button both lead
        // there.
        string[] pages = [settings.OfficialSiteUrl, settings.MakerSiteUrl, settings.FollowUrl, settings.OfficialSiteUrl];
        Assert.Equal(pages.Select(settings.Resolve), game.Host.OpenedLinks);
    }
}
