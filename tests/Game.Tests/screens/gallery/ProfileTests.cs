/*
 * Goes through the gallery's character profiles: the help that opens on the first visit, the locks
 * on profiles and costumes, and the figures and texts on the pages. Tests about the help enter the
 * gallery directly, the others through OpenList, which marks the help as read. Figure and Body
 * read the character currently displayed, so a profile must be open first. Like the album's tests,
 * these fail on disposal if an error was logged.
 */
namespace Morvane.Game.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch().ToHomeMenu();

    private SceneObject Root => game.Gallery.goGalleryProfile;

    private string Figure => game.Profiles.goDescriptionCharacterObj!.Require<Chara_Base_Mng>().charaName;

    private SkeletonView Body => game.Profiles.goDescriptionCharacterObj!.Require<Chara_Base_Mng>().skanime;

    private string PopupText => game.Popups.Top!.Object.FindChild<Label>(PopUpManager.PATH_BodyTextCanter_TextField)!.Text;

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheHelpOpensByItselfUntilBothItsPagesHaveBeenRead()
    {
        game.EnterGallery();
        game.TapAndWait("Profiles/Btn");
        // This answer only turns to the second page, which has the same header. The saved string
        // stays at zeros until that page is closed too.
        game.Answer(0);
        Assert.Equal(("About the profiles", "00000"), (game.PopupHeader, PPManager.GetString(PPKey.string_Gallery_Tutorial)));
        game.Answer(0);

        game.TapAndWait("btn_back");
        // The help button belongs to the profiles and must be hidden in the gallery's menu.
        Assert.False(game.Gallery.btn_Help.Object.IsActive);
        game.TapAndWait("Profiles/Btn");
        Assert.Null(game.PopupHeader);
        game.TapAndWait("btn_help");
        Assert.Equal("About the profiles", game.PopupHeader);
    }

    [Fact]
    public void ADoubleClickOnNextStopsAtTheSecondPage()
    {
        game.EnterGallery();
        game.TapAndWait("Profiles/Btn");
        // The popup's button does not react at first, and clicks made before that would not test
        // anything.
        game.WaitUntil(() => game.Popups.Top?.ButtonAt(0).IsInteractable == true);
        game.Wait(0.5f);

        var next = game.Popups.Top!.ButtonAt(0).Object;
        game.Tap(next);
        game.Tap(next);
        game.Wait(0.6f);

        // Had the second click counted, it would have closed the second page and set the first
        // digit to 1.
        Assert.Equal(("About the profiles", "00000"), (game.PopupHeader, PPManager.GetString(PPKey.string_Gallery_Tutorial)));
        Assert.Equal(GlobalText.Text_btn_close, game.Popups.Top!.ButtonAt(0).Object.FindChild<Label>("Text")!.Text);
        game.Answer(0);
        Assert.Equal((null, "10000"), (game.PopupHeader, PPManager.GetString(PPKey.string_Gallery_Tutorial)));
    }

    /// <summary>
    /// The pauses make the clicks land at different moments of the page change. With four clicks
    /// 0.2 s apart, the last comes 0.6 s after the first.
    /// </summary>
    [Theory]
    [InlineData(3, 0.1f)]
    [InlineData(3, 0.2f)]
    [InlineData(4, 0.2f)]
    public void ABurstOfClicksOnNextStopsAtTheSecondPage(int clicks, float pause)
    {
        game.EnterGallery();
        game.TapAndWait("Profiles/Btn");
        game.WaitUntil(() => game.Popups.Top?.ButtonAt(0).IsInteractable == true);
        game.Wait(0.5f);

        var next = game.Popups.Top!.ButtonAt(0).Object;
        for (var click = 0; click < clicks; click++)
        {
            game.Wait(click == 0 ? 0 : pause);
            game.Tap(next);
        }
        game.Wait(0.6f);

        Assert.Equal(("About the profiles", "00000"), (game.PopupHeader, PPManager.GetString(PPKey.string_Gallery_Tutorial)));
        game.Answer(0);
        Assert.Equal((null, "10000"), (game.PopupHeader, PPManager.GetString(PPKey.string_Gallery_Tutorial)));
    }

    [Fact]
    public void CardsAndTheFirstChapterDecideHowMuchOfAProfileOpens()
    {
        GallerySteps.GiveCards(3, 6);
        OpenList();

        game.OpenProfile("mai");
        // This profile does not open at all, so there is no page to go back from. The two below do
        // open, and refuse only their second page, each with its own reason.
        Assert.StartsWith("This record is filed under \"? ? ?\".", PopupText);
        game.Answer(0);
        foreach (var (tag, refusal) in new[] { ("imigo", "Nine has a second"), ("tagata", "Tolliver will sit for you") })
        {
            game.OpenProfile(tag);
            game.TapAndWait("profile_btn2");
            Assert.Contains(refusal, PopupText);
            game.Answer(0);
            game.TapAndWait("btn_back");
        }
    }

    [Fact]
    public void CostumesWaitForTheirStoriesAndFacesGoRound()
    {
        GallerySteps.GiveCards(2, 12, 14);
        StageDataManager.Instance.Init_Start();
        StageDataManager.Instance.SetStatusOf_ALLNormalStory(1, enumStageStatus.Clear);
        OpenList();

        OpenPortrait("syuji");
        Assert.False(Root.Find("Description/Card2/btn_costume")!.Require<Button>().Interactable);
        game.TapAndWait("btn_back");
        OpenPortrait("makoto");
        // There are two costumes and the first is on display, so the taps alternate, beginning
        // with the other one.
        Assert.Equal(["Chara_Makoto14", "Chara_Makoto", "Chara_Makoto14"], [NextCostume(), NextCostume(), NextCostume()]);

        // Every second tap comes within a second of the last change, and is ignored.
        var faces = Enumerable.Range(0, 2 * game.Profiles.FaceMaxCount).Select(_ => NextFace()).ToList();
        // The face starts at 01. Two taps per face give one change each, so after FaceMaxCount
        // changes the round ends at 01 again.
        Assert.Equal(["02", "02", "03", "03"], faces[..4]);
        Assert.Equal("01", faces[^1]);

        game.TapAndWait("profile_btn1");
        // The third costume tap left Chara_Makoto14 on display; the first page must return to the
        // plain figure and its own position.
        Assert.Equal(("Chara_Makoto", -536), (Figure, game.Profiles.goDescriptionCharacterObj!.LocalPosition.X));

        string NextFace()
        {
            game.TapOn("btn_facechange");
            return Body.State.GetCurrent(0)!.Animation.Name;
        }
    }

    [Fact]
    public void EveryProfileFitsItsPageAndEveryCostumeHasItsFigureAndPicture()
    {
        GallerySteps.CompleteSave();
        OpenList();
        var costumes = 0;
        // ConvertAll copies the names first, so the loop does not depend on the list of cards
        // while profiles open and close.
        foreach (var tag in game.Profiles.goListChild.ConvertAll(card => card.Name))
        {
            game.OpenProfile(tag);
            AssertLegible();
            game.TapAndWait("profile_btn2");
            AssertLegible();
            foreach (var costume in game.Profiles.ListProfileObject)
            {
                // The expected figure follows the order of the costume list, so NextCostume at the
                // end of each turn has to advance in the same order.
                Assert.Equal((costume.LoadObject, Color.White), (Figure, Body.Color));
                game.TapAndWait("btn_fullview");
                Assert.Equal(costume.Costume, Scenes.FindComponent<PanelPopupController>()!.Object
                    .Find("Gallery_FullView(Clone)/Image")!.Require<Image>().Sprite!.Name);
                game.TapAndWait("btn_back");
                NextCostume();
                costumes++;
            }
            game.TapAndWait("btn_back");
        }
        Assert.Equal(18, costumes);

        // The limit on alpha also catches text that is still fading or was left half transparent.
        void AssertLegible() =>
            Assert.DoesNotContain(Root.GetAllInChildren<Label>(), label => label.Overflows || label.Alpha < 0.9f);
    }

    private void OpenList()
    {
        // Sets the first entry of the tutorial string, which stands for this help. It has to
        // happen before the profiles open, or the popup would be in the way of the taps.
        PPManager.SetStringArrayPrefs(PPKey.string_Gallery_Tutorial, 0, "1");
        game.EnterGallery();
        game.TapAndWait("Profiles/Btn");
    }

    private void OpenPortrait(string tag)
    {
        game.OpenProfile(tag);
        game.TapAndWait("profile_btn2");
    }

    private string NextCostume()
    {
        game.TapAndWait("btn_costume");
        return Figure;
    }
}
