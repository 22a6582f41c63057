/*
 * Walks through the gallery's album: stills that add pages, cut scenes, a movie and rooms, each
 * opened from a thumbnail into a full view. The recurring check is that closing a view, by tap,
 * button or its own end, gives back the album with its music, input, camera and empty stage. Most
 * tests start from a completed save so that the entries can be opened. Disposal also fails a test
 * if the game logged an error.
 */
namespace Morvane.Game.Tests;

public sealed class AlbumTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch().ToHomeMenu();

    private IEnumerable<(int Index, StillData Item)> Stills => game.Album.List_StillData.Index();

    private SceneObject FullView => game.Gallery.cgFullDisplayCanvas.Object;

    /// <summary>
    /// Null means that no album track is playing. Two at once make SingleOrDefault throw, so
    /// overlapping music is caught as well.
    /// </summary>
    private static Sound? Music =>
        Audio.Mixer.Playing.SingleOrDefault(sound => sound.IsPlaying && sound.Name.StartsWith("odayaka"));

    public void Dispose()
    {
        game.Dispose();
        // Runs after each test, so one that provokes an error on purpose must clear the list
        // before it ends.
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void OnlyEntriesThatWereSeenShowTheirPictureAndOpen()
    {
        StageDataManager.Instance.Init_Start();
        // An entry with the status Lock still shows its picture, as position 2 proves. The
        // "locked" picture belongs to entries whose status was not set here, such as position 0.
        StageDataManager.Instance.UpdateStatusOfStill(2, GalleryCellStatus.Lock);
        StageDataManager.Instance.UpdateStatusOfBackground(0, GalleryCellStatus.Unlock);
        OpenAlbum();
        Assert.Equal([("locked", false), ("still_1_3", true)], [Look(0), Look(2)]);

        game.OpenEntry(0);
        Assert.False(FullView.IsActive);
        game.TapAndWait("btn_Background");
        Assert.Equal([("bg_torii", false), ("locked", false)], [Look(0), Look(2)]);

        // The second of two quick taps must not open a second menu.
        game.Tap(game.Gallery.btnHeaderBack.Object);
        game.TapAndWait("btn_back");
        Assert.Equal(2, game.Gallery.goGalleryMenu.Find("List")!.Children.Count);
        game.TapOn("btn_back");
        game.WaitForHomeMenu();

        (string, bool) Look(int position) =>
            (game.Thumbnail(position).img_Thumbnail.Sprite!.Name, game.Thumbnail(position).goMovieIcon.IsActive);
    }

    [Fact]
    public void EveryCutSceneAndTheMoviePlayToTheirEndAndGiveTheAlbumBack()
    {
        OpenFullAlbum();
        foreach (var (position, row) in Stills.Where(entry => entry.Item.PrefabName.Length > 0))
        {
            game.OpenEntry(position);
            // Cut scenes and the movie silence the album's music while they are open.
            Assert.True(FullView.IsActive && Music is null, $"{row.PrefabName} did not open.");
            game.WaitUntil(() => !FullView.IsActive, seconds: 240, what: $"the end of {row.PrefabName}");
            AssertAlbumIsBack();
        }
    }

    [Fact]
    public void ATapSkipsAnyCutSceneAtAnyMomentAndLeavesNothingBehind()
    {
        OpenFullAlbum();
        // A plain still first, because closing one shrinks the canvas that catches the tap.
        game.OpenEntry(PositionOf("still_5_1"));
        game.TapAndWait("btn_FullView");
        foreach (var (position, row) in Stills.Where(entry => entry.Item.PrefabName.StartsWith("still")))
        {
            foreach (var seconds in new[] { 0, 6, 14, 30 })
            {
                game.OpenEntry(position);
                // The moment is fixed as an absolute time after opening. A scene shorter than the
                // wait ends by itself, and then there is nothing left to skip.
                var tapTime = Time.Elapsed + seconds;
                game.WaitUntil(() => Time.Elapsed >= tapTime || !FullView.IsActive, seconds: 60);
                if (FullView.IsActive)
                {
                    // Aims at the place of the header's back button, near the edge, where a full
                    // view that no longer covers the screen would let the tap through.
                    game.Tap(game.Gallery.btnHeaderBack.Object);
                    game.WaitUntil(() => !FullView.IsActive, seconds: 1, what: $"{row.PrefabName} skipped at {seconds} s");
                }
                AssertAlbumIsBack();
            }
        }
    }

    [Fact]
    public void APlainStillAddsAPageAtEachTapAndEveryRoomOpensWhileTheMusicGoesOn()
    {
        OpenFullAlbum();
        foreach (var (position, row) in Stills.Where(entry => entry.Item.PrefabName.Length == 0))
        {
            game.OpenEntry(position);
            // With three pages the view holds one, then two, then three pictures; the third tap
            // finds no more to add and closes it.
            for (var pages = 1; pages <= row.DifferencesCount; pages++)
            {
                var view = game.Gallery.GetFullViewObj.Children.Single();
                Assert.Equal(row.ArrayStill![..pages], view.Children.Select(page => page.Name));
                game.TapAndWait("btn_FullView");
            }
            AssertAlbumIsBack();
        }

        game.TapAndWait("btn_Background");
        foreach (var (position, row) in game.Album.List_BackgroundData.Index())
        {
            game.OpenEntry(position);
            Assert.Equal(row.BackgroundName, game.Manager.C_PosPanel.go_Main.Children.Single().Name);
            // The room is shown behind the interface, so the album has to be fully transparent.
            Assert.Equal(0, game.Gallery.cgGalleryAlbum.Alpha);
            game.TapAndWait("btn_FullView");
            AssertAlbumIsBack();
        }
        // Either the second track has begun or the current one has run for over ten seconds. Music
        // restarted by a view would fail both.
        Assert.True(Music!.Name == "odayaka_B" || Music.Time > 10);
    }

    [Fact]
    public void EveryFullViewButTheMovieShowsACloseButtonThatClosesItAtOnce()
    {
        OpenFullAlbum();
        var close = game.Gallery.btn_FullViewClose.Object;
        // A still with several pages is chosen because a plain tap would only turn to the next
        // page, while the close button must end the view at once.
        var pages = Stills.First(entry => entry.Item is { PrefabName: "", ArrayStill.Length: > 1 }).Index;
        var cutScene = Stills.First(entry => entry.Item.PrefabName.StartsWith("still")).Index;
        // OpenRoom comes last since it switches to the background tab; the stills are picked again
        // afterwards for the movie.
        foreach (var open in new Action[] { () => game.OpenEntry(pages), () => game.OpenEntry(cutScene), OpenRoom })
        {
            open();
            Assert.True(close.IsActiveInWorld, "There is no close button.");
            // Being active is not enough: the button must also be the topmost thing under the
            // finger, or the tap would go elsewhere.
            Assert.Equal(close, Input.System.ObjectsAt(TestWorld.ScreenPoint(close)).First().GetInParents<UIButton>()?.Object);
            game.Tap(close);
            game.WaitUntil(() => !FullView.IsActive, seconds: 1);
            AssertAlbumIsBack();
        }

        game.TapAndWait("btn_Still");
        game.OpenEntry(PositionOf("video_7_3"));
        Assert.False(close.IsActiveInWorld);

        void OpenRoom()
        {
            game.TapAndWait("btn_Background");
            game.OpenEntry(0);
        }
    }

    [Fact]
    public void TheMovieIsNotClosedByTheHandlerOfAnEarlierView()
    {
        OpenFullAlbum();
        game.OpenEntry(PositionOf("still_1_3"));
        game.TapAndWait("btn_FullView");
        game.OpenEntry(PositionOf("video_7_3"));

        // Invokes the click directly, so that it reaches whatever handlers are still attached. One
        // left from the still would close the movie.
        game.Gallery.btn_FullView.Clicked.Invoke();
        game.Wait(0.5f);

        Assert.True(FullView.IsActive && Music is null);
    }

    [Fact]
    public void ARoomIsLookedForInItsRowsFolderAndCanBeClosedWhenItIsNotThere()
    {
        OpenFullAlbum();
        game.TapAndWait("btn_Background");
        game.Album.List_BackgroundData[0].Path = "elsewhere";

        game.OpenEntry(0);
        game.TapAndWait("btn_FullView");

        Assert.Contains("bg/elsewhere/default/bg_torii", Assert.Single(game.Errors));
        // The error was expected, and Dispose would fail the test if it stayed in the list.
        game.Errors.Clear();
        AssertAlbumIsBack();
    }

    [Fact]
    public void APictureClosedAtOnceLeavesNoUnlockBehindToUpsetWhatFollows()
    {
        OpenFullAlbum();
        // Taps the thumbnail directly rather than through OpenEntry, to close the picture as soon
        // as input is accepted.
        game.Tap(game.Thumbnail(Stills.First(still => still.Item is { PrefabName: "", ArrayStill.Length: 1 }).Index).Object);
        game.WaitUntil(() => Input.Enabled);
        game.Tap(FullView);
        game.WaitUntil(() => !FullView.IsActive);

        // Input is locked again here. If the closed picture had left a delayed unlock running, it
        // would switch input back on during the following second.
        game.Manager.TapNG();
        game.Wait(1);

        Assert.False(Input.Enabled);
    }

    private int PositionOf(string still) => game.Album.List_StillData.FindIndex(row => row.StillName == still);

    private void OpenAlbum()
    {
        game.EnterGallery();
        game.TapAndWait("Album/Btn");
    }

    private void OpenFullAlbum()
    {
        GallerySteps.CompleteSave();
        OpenAlbum();
    }

    private void AssertAlbumIsBack()
    {
        game.Wait(0.5f);
        // The half second before this lets the closing fades finish, since both groups must be
        // fully opaque again.
        Assert.True(Input.Enabled && game.Gallery.goGalleryAlbum.IsActive && !FullView.IsActive);
        Assert.Equal((1, 1), (game.Gallery.cgGalleryAlbum.Alpha, game.Gallery.cgHeader.Alpha));
        Assert.Empty(game.Manager.C_PosPanel.go_Main.Children);
        Assert.NotNull(Music);
        Assert.Equal(Vec2.Zero, MainCamera.Object.LocalPosition);
        CutSceneSteps.AssertNoCameraEffect();
    }
}
