/*
 * Fills the grid with stills or backgrounds and runs the album's opening, switching and closing
 * animations. Show_GalleryAlbum takes the lists from the progress, sizes the grid and builds the
 * cells; a side button later swaps the list through AmCreate_MainPanelFade. The grid calls the
 * count and update functions back, and FillCell adds the rise of newly made cells to SeqCell.
 * Because the sequences outlive the call that made them, SkipAm_Album must finish them before
 * another animation takes over.
 */
namespace Morvane.Game;

/// <summary>The album: a grid of the stills, or of the backgrounds, that the story has shown.</summary>
public sealed partial class Controlle_GalleryAlbum : GalleryBase
{
    public enum enumAlbumMode
    {
        ModeStill = 0,
        ModeBackground = 1,
    }

    public const int Columns = 4;
    /// <summary>
    /// Numbers of the side buttons, which differ from the values of enumAlbumMode: stills are 1
    /// here and 0 there.
    /// </summary>
    public const int SelectStills = 1;
    public const int SelectBackgrounds = 2;

    private Sequence? SeqClose;
    private Sequence? SeqListOpen;
    /// <summary>
    /// Null until ViewAlbumList has first run, so SkipAm_Album may be called only after the album
    /// has been shown.
    /// </summary>
    private Sequence SeqCell = null!;
    private Sequence? SeqBtnEf;

    // Only the cells that are made together with their list rise into place; those that scroll in are simply there.
    private bool SetFastCellAnimation;

    public SceneObject rtfScrollArea { get; init; } = null!;
    public ScrollView ItemsScrollView { get; init; } = null!;
    public SceneObject rtfSideMenu { get; init; } = null!;
    public Sprite? sp_ThumbnailUnknouwn { get; init; }

    public List<StillData> List_StillData { get; private set; } = [];
    public List<BackgroundData> List_BackgroundData { get; private set; } = [];
    public enumAlbumMode ThisViewAlbumMode { get; private set; }

    public void Show_GalleryAlbum()
    {
        GC_SceneManager.TapNG();
        List_StillData = Progress.GetList_StillData();
        List_BackgroundData = Progress.GetList_BackgroundData();
        GC_GalleryManager.SetBtn_HeaderBack_click(Hide_GalleryAlbum);
        Init_ScaleSetting();
        // Follows the loading of the lists and the sizing, as the cells are built from both, and
        // precedes AmCreate_AlbumList, which takes in the SeqCell made here.
        ViewAlbumList(enumAlbumMode.ModeStill);
        SideBtnSetting_interactable(SelectStills);
        AmCreate_AlbumList().Play();
        GC_SceneManager.TapOK(0.4f);
    }

    public void btn_SelectMenu_click(int selectNo)
    {
        SideBtnSetting_interactable(selectNo);
        if (selectNo == SelectBackgrounds)
        {
            SkipAm_Album();
            SeqBtnEf?.Restart();
            AmCreate_MainPanelFade(enumAlbumMode.ModeBackground);
        }
        else if (selectNo == SelectStills)
        {
            SkipAm_Album();
            // One kept sequence serves both directions: forwards it moves the highlight to the
            // backgrounds, backwards to the stills.
            SeqBtnEf?.PlayBackward();
            AmCreate_MainPanelFade(enumAlbumMode.ModeStill);
        }
        GC_SceneManager.TapOK(0.4f);
    }

    public int itemCountFunc_Still() => List_StillData.Count;

    public int itemCountFunc_Background() => List_BackgroundData.Count;

    public void updateFunc_Still(int position, SceneObject item) =>
        FillCell(position, item, cell => cell.SetStillData(position, List_StillData[position], sp_ThumbnailUnknouwn));

    public void updateFunc_Background(int position, SceneObject item) =>
        FillCell(position, item, cell => cell.SetBackgroundData(position, List_BackgroundData[position], sp_ThumbnailUnknouwn));

    protected override void OnStart() =>
        GC_GalleryManager.GC_PanelAspectController.AddAspectChangeEvent(_ => Init_ScaleSetting());

    private void FillCell(int position, SceneObject item, Action<ThumbnailConntroller> fill)
    {
        var cell = item.Require<ThumbnailConntroller>();
        fill(cell);
        if (SetFastCellAnimation)
        {
            // The cells are joined at the same start; the delay from row to row lies inside each
            // cell's own sequence.
            SeqCell.Join(cell.AmCreate_CellAnimation(position));
        }
    }

    private void Init_ScaleSetting()
    {
        var aspect = GC_GalleryManager.GC_PanelAspectController;
        // Cell and area grow together so that four columns fill the width. At scale 0 that is 4 ×
        // 399.04, about 1596; at 1 it is 4 × 464 = 1856, which equals 1596 + 260.
        ItemsScrollView.defaultItemSize = Vec2.Lerp((399.04f, 221.88f), (464, 258), aspect.AcpectScalse);
        rtfScrollArea.SizeDelta = (1596 + aspect.AcpectScalse * 260, 1002);
        aspect.UpdateAspect(rtfSideMenu.Require<PanelAspectSetting>());
    }

    private void ViewAlbumList(enumAlbumMode mode)
    {
        var showsStills = mode == enumAlbumMode.ModeStill;
        SeqCell = MyExTween.MySequence().BoundTo(this);
        SetFastCellAnimation = true;
        ItemsScrollView.SetUpdateFunc(showsStills ? updateFunc_Still : updateFunc_Background);
        ItemsScrollView.SetItemCountFunc(showsStills ? itemCountFunc_Still : itemCountFunc_Background);
        ThisViewAlbumMode = mode;
        // Makes the cells at once, while the flag is up and the new SeqCell exists. If it ran
        // later, the cells would miss the sequence and appear without rising.
        ItemsScrollView.UpdateData(immediately: true);
        ItemsScrollView.SetScrollSize_Vertical(Columns);
        SetFastCellAnimation = false;
    }

    private void SideBtnSetting_interactable(int selectNo)
    {
        // The button of the list on view is switched off, so the same list cannot be picked twice
        // in a row.
        rtfSideMenu.Part<Button>("btn_Still").Interactable = selectNo != SelectStills;
        rtfSideMenu.Part<Button>("btn_Background").Interactable = selectNo == SelectStills;
    }

    private Sequence AmCreate_AlbumList()
    {
        // The highlight sequence from an earlier visit may have ended on the backgrounds, while
        // the album reopens on the stills.
        SeqBtnEf?.Kill();
        SeqBtnEf = AmCreate_SideButtonEf();
        return SeqListOpen = MyExTween.MySequence(AutoKill: true).BoundTo(this)
            .Insert(0, GC_GalleryManager.cgGalleryAlbum.FadeTo(1, 0.5f, Ease.Linear).From(0))
            .Insert(0.1f, rtfSideMenu.Part<Image>("gallery_stillalbum_line").FillTo(1, 0.4f, Ease.InSine).From(0))
            .Insert(0, SeqCell);
    }

    /// <summary>
    /// Starts with the stills highlighted. The first fill empties by 0.15 s and the second runs
    /// from 0.1 to 0.3 s, so they overlap briefly.
    /// </summary>
    private Sequence AmCreate_SideButtonEf() => MyExTween.MySequence().BoundTo(this)
        .Insert(0, rtfSideMenu.Part<Image>("btn_Still/Ef_select").FillTo(0, 0.15f, Ease.OutSine).From(1))
        .Insert(0.1f, rtfSideMenu.Part<Image>("btn_Background/Ef_select").FillTo(1, 0.2f, Ease.InSine).From(0));

    private void AmCreate_MainPanelFade(enumAlbumMode mode)
    {
        GC_SceneManager.TapNG();
        Tweens.Sequence().BoundTo(this)
            .Append(rtfScrollArea.Require<CanvasGroup>().FadeTo(1, 0.15f, Ease.InSine).From(1))
            .AppendCall(() =>
            {
                ItemsScrollView.ResetContentsItem();
                ViewAlbumList(mode);
                // Here no opening sequence contains SeqCell, so it has to be played by itself, or
                // the new cells would stay at alpha 0.
                SeqCell.Play();
            });
    }

    // Taps come on before the opening has ended, so merely stopping it would leave the album half transparent.
    private void SkipAm_Album()
    {
        SeqListOpen?.Complete();
        SeqCell.Complete();
    }

    private void Hide_GalleryAlbum()
    {
        GC_SceneManager.TapNG();
        SkipAm_Album();
        SeqClose = Tweens.Sequence().BoundTo(this).Append(GC_GalleryManager.cgGalleryAlbum.FadeTo(0, 0.2f, Ease.Linear));
        SeqClose.OnComplete(() =>
        {
            // The cells go first, since pictures that they still hold would count as used and
            // survive the unloading.
            ItemsScrollView.ResetContentsItem();
            Resources.UnloadUnused();
            GC_GalleryManager.Show_GalleryMainMenu();
        });
    }
}
