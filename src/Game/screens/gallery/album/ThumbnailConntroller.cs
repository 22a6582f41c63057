/*
 * Shows one still or background and passes a tap on to the album. The grid's update function sets
 * the data, which stores the mode and position and picks either the real picture or the shared
 * locked one. A tap reads that stored pair to choose the album's method, so both must be set
 * together.
 */
namespace Morvane.Game;

/// <summary>One cell of the album's grid.</summary>
public sealed class ThumbnailConntroller : Component
{
    public Image img_Thumbnail { get; init; } = null!;
    public CanvasGroup cg_Item { get; init; } = null!;
    public SceneObject goMovieIcon { get; init; } = null!;
    public Button Btn { get; init; } = null!;

    public Controlle_GalleryAlbum.enumAlbumMode AlbumMode { get; private set; }

    /// <summary>The entry's position in the list that is shown.</summary>
    public int StillDataIndex { get; private set; }

    public void SetStillData(int position, StillData row, Sprite? lockedPicture)
    {
        (AlbumMode, StillDataIndex) = (Controlle_GalleryAlbum.enumAlbumMode.ModeStill, position);
        Show(StageDataManager.Instance.GetStatusOfStill(row.SaveIndex), "gallery_thumbnell_still", row.StillName, lockedPicture);
        // Reads the button state that Show has just set, so it must come after it. A locked entry
        // thus does not reveal that it is a film.
        goMovieIcon.IsActive = Btn.Interactable && row.PrefabName.HasValue();
    }

    public void SetBackgroundData(int position, BackgroundData row, Sprite? lockedPicture)
    {
        (AlbumMode, StillDataIndex) = (Controlle_GalleryAlbum.enumAlbumMode.ModeBackground, position);
        var status = StageDataManager.Instance.GetStatusOfBackground(row.SaveIndex);
        Show(status, "gallery_thumbnail_bg", row.BackgroundName, lockedPicture);
    }

    /// <summary>Hides the cell, and returns the paused sequence in which it rises into place with its row.</summary>
    public Sequence AmCreate_CellAnimation(int position)
    {
        // Whole-number division gives the row. Position 5 lies in row 1, so it starts after 0.1 s
        // and 38 units below its place.
        var row = position / Controlle_GalleryAlbum.Columns;
        // The resting height, read before the move begins; a cell still rising would give a wrong
        // one.
        var y = cg_Item.Object.AnchoredPosition.Y;
        cg_Item.Alpha = 0;
        return MyExTween.MySequence(AutoKill: true)
            .Insert(0.1f * row, cg_Item.FadeTo(1, 0.3f, Ease.Linear).From(0))
            .Join(cg_Item.Object.AnchoredYTo(y, 0.4f, Ease.OutQuint).From(y - (30 + 8 * row)));
    }

    public void btn_Thumbnail_click()
    {
        var album = SceneMainManager.Find<Controlle_GalleryAlbum>()!;
        if (AlbumMode == Controlle_GalleryAlbum.enumAlbumMode.ModeBackground)
        {
            album.FullView_BackgroundData(StillDataIndex);
        }
        else
        {
            album.FullView_Still(StillDataIndex);
        }
    }

    /// <summary>
    /// Added once here and not when data is set, so refilling a cell does not stack up handlers.
    /// </summary>
    protected override void OnCreate() => Btn.Clicked.Add(btn_Thumbnail_click);

    private void Show(GalleryCellStatus status, string bundle, string picture, Sprite? lockedPicture)
    {
        Btn.Interactable = status != GalleryCellStatus.Close;
        img_Thumbnail.Sprite = Btn.Interactable ? GalleryContent.Picture(bundle, picture) : lockedPicture;
    }
}
