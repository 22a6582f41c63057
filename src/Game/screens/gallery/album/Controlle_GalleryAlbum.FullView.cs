/*
 * Opens the entry behind a tapped cell and sees to it that the album comes back afterwards. A
 * locked entry is ignored; otherwise taps go off, running album animations are finished, and the
 * row decides between pages on the canvas and something played behind a faded album. Each path
 * must turn taps on again, either in its opening callback or through the closing animation.
 */
namespace Morvane.Game;

// What a tapped thumbnail opens: pages of pictures, a cut-scene, the movie or a room.
public sealed partial class Controlle_GalleryAlbum
{
    private const string NoticeVideo = "video_7_3";
    private const float PageFadeSeconds = 0.5f;

    /// <param name="position">The entry's position in the list of stills.</param>
    public void FullView_Still(int position)
    {
        var row = List_StillData[position];
        // Returns before taps are switched off, so a locked entry leaves the album usable. The
        // row's SaveIndex, not its position in the list, is the key to the progress.
        if (Progress.GetStatusOfStill(row.SaveIndex) == GalleryCellStatus.Close)
        {
            return;
        }
        GC_SceneManager.TapNG();
        SkipAm_Album();
        if (row.PrefabName.Length == 0)
        {
            ShowPages(row.ArrayStill ?? [""]);
        }
        else if (row.PrefabName.BeginsWith(NoticeVideo))
        {
            PlayNoticeVideo();
        }
        else
        {
            PlayCutScene(row.PrefabName);
        }
    }

    /// <param name="position">The entry's position in the list of backgrounds.</param>
    public void FullView_BackgroundData(int position)
    {
        var row = List_BackgroundData[position];
        if (Progress.GetStatusOfBackground(row.SaveIndex) == GalleryCellStatus.Close)
        {
            return;
        }
        GC_SceneManager.TapNG();
        SkipAm_Album();
        UIPlaySound.Play("list_in");
        var room = TmxRootController.BuildToView(GC_SceneManager.C_PosPanel.go_Main, row.BackgroundName, row.Path);
        // The music was not stopped for a room, so closing must not restart it. This flag has to
        // agree with stopSound below.
        DismissOnTap(room, restartsMusic: false);
        GC_GalleryManager.Play_FullViewSpine_Open(GC_SceneManager.TapOK, stopSound: false);
    }

    /// <summary>
    /// Needs at least one page, since the first is loaded before any tap.
    /// </summary>
    private void ShowPages(string[] pages)
    {
        UIPlaySound.Play("list_in");
        var view = GC_GalleryManager.CreateFullViewImage().Object;
        var page = 0;
        LoadStill(pages[page], view);
        GC_GalleryManager.SetBtn_FullView_click(
            () =>
            {
                GC_SceneManager.TapNG();
                UIPlaySound.Play("list_out");
                // The counter lives in the closure from tap to tap. With three pages, two taps
                // show pages 1 and 2, and the third makes it 3 and closes the view.
                if (++page < pages.Length)
                {
                    LoadStill(pages[page], view);
                    GC_SceneManager.TapOK(PageFadeSeconds);
                }
                else
                {
                    GC_GalleryManager.Play_FullView_Close();
                }
            },
            close: () =>
            {
                UIPlaySound.Play("list_out");
                GC_GalleryManager.Play_FullView_Close();
            });
        GC_GalleryManager.Play_FullView_Open();
    }

    private void PlayNoticeVideo()
    {
        // Leaves both buttons without an action, so the video's own end callback is what brings
        // the album back.
        GC_GalleryManager.SetBtn_FullView_click(null);
        GC_GalleryManager.Play_FullViewSpine_Open(
            () => GC_SceneManager.PlayVideo(
                SceneMainManager.enumPlayVideoName.Notice,
                () => GC_GalleryManager.Play_FullViewSpine_Close(null, playSound: true)),
            stopSound: true);
    }

    private void PlayCutScene(string name)
    {
        UIPlaySound.Play("list_in");
        if (GC_GalleryManager.CreateFullViewSpine_Still(name) is not { } still)
        {
            // Nothing has opened yet, so giving taps back is all that is needed to return to the
            // album.
            GC_SceneManager.TapOK();
            return;
        }
        var skeleton = still.GetAllInChildren<SkeletonView>().FirstOrDefault();
        // Holds the animation still while the album fades, so its beginning is not played unseen;
        // Release starts it.
        skeleton?.TimeScale = 0;
        still.Get<GameSpineAnimationBase>()?.AcEndAnimation = () =>
        {
            Log.Info("FullView_Still Close");
            still.Destroy();
            GC_GalleryManager.Play_FullViewSpine_Close(null, playSound: true);
        };
        DismissOnTap(still, restartsMusic: true);
        GC_GalleryManager.Play_FullViewSpine_Open(Release, stopSound: true);

        void Release()
        {
            skeleton?.TimeScale = 1;
            GC_SceneManager.TapOK();
        }
    }

    private void DismissOnTap(SceneObject shown, bool restartsMusic) => GC_GalleryManager.SetBtn_FullView_click(() =>
    {
        shown.Destroy();
        UIPlaySound.Play("list_out");
        GC_GalleryManager.Play_FullViewSpine_Close(null, restartsMusic);
    });

    private static void LoadStill(string page, SceneObject parent) =>
        PlainStill.Show(parent, page, part => part + " はファイルをみつれなかった！\nこれはサンプル！！！").DOFade(0, 1, PageFadeSeconds);
}
