/*
 * Runs the list of profile cards, from its opening to the tap that leads on to a description or
 * back to the main menu. Show_ProfileList creates the cards if there are none, plays them in and,
 * 0.7 seconds later, allows taps again and may open the help. Tapping an open card plays the cards
 * out and starts SetDescriptionCharacterObj_Card1; the cards stay in goListChild for the return,
 * until Hide_ProfileList destroys them. The opening can outlast those 0.7 seconds, so the handlers
 * end it through SkipListOpening.
 */
namespace Morvane.Game;

/// <summary>The character profiles. This file holds the list of cards; an open card leads to its description.</summary>
public sealed partial class Controlle_GalleryProfile : GalleryBase
{
    /// <summary>Cards further than this from the middle of the screen do not make the others wait for their turn.</summary>
    private const float StaggerReach = 2000;

    /// <summary>
    /// Where a new card stands until the HorizontalLayout of Contents places it. It lies within
    /// StaggerReach, so CardsInTurn counts cards that are not placed yet.
    /// </summary>
    private static readonly Vec2 UnplacedCard = (392.5f, -44.5f);

    private Dictionary<string, ProfileDetailsData> DicText_Profile = [];
    /// <summary>
    /// Both atlases are loaded on first use and let go in Hide_ProfileList, so going back and forth
    /// between list and descriptions does not load them again.
    /// </summary>
    private SpriteAtlas? Atlas_gallery_chara_all;
    private SpriteAtlas? Atlas_gallery_profile_name_all;
    private Sequence? SeqListOpen;
    private Sequence? SeqListClose;
    private Sequence? SeqClose;
    /// <summary>
    /// SetDescriptionCharacterObj_Card1 waits for this to be true, which it becomes when
    /// SeqListClose completes.
    /// </summary>
    private bool UIListAnimationEnd;

    public List<SceneObject> goListChild { get; } = [];

    private SceneObject Root => GC_GalleryManager.goGalleryProfile;

    private Image ListShade => Root.Part<Image>("ProfileList_blur");

    /// <summary>
    /// Also called by ReturnToList, when the cards still exist and are just played in again.
    /// </summary>
    public void Show_ProfileList()
    {
        GC_SceneManager.TapNG();
        Enable_ProfileListObj(true);
        if (goListChild.Count == 0)
        {
            Create_ProfileList();
        }
        SeqListOpen?.Kill();
        // Has to follow Create_ProfileList, because the sequence is built over the cards in
        // goListChild.
        SeqListOpen = AmCreate_ProfileListOpen();
        GC_GalleryManager.SetBtn_HeaderBack_click(Hide_ProfileList);
        GC_GalleryManager.SetHelpButtonEvent(() => Button_Help_Click(false));
        SeqListOpen.OnComplete(() => Log.Info("OnComplete")).Play();
        GC_SceneManager.Wait(0.7f, () =>
        {
            GC_SceneManager.TapOK();
            // The help writes "1" here once it is closed from its last page on such a first visit.
            // Until then it opens by itself each time the list is shown.
            if (PPManager.getStringArrayData(PPKey.string_Gallery_Tutorial, 0) == "0")
            {
                Button_Help_Click(true);
            }
        });
    }

    [Callable]
    public void Debug_btn_PlayListOpen()
    {
        if (SeqListOpen is { IsPlaying: true })
        {
            SkipListOpening();
        }
        else
        {
            Show_ProfileList();
        }
    }

    /// <summary>
    /// Takes 0.5 seconds and ends at scale 1 and flash alpha 0, the values at which a card rests,
    /// so nothing has to be reset afterwards.
    /// </summary>
    private static Sequence AmCreate_ButtonTap(SceneObject card)
    {
        var picture = card.Part("MainView/img_chara");
        var flash = picture.Part<Image>("img_Fade");
        return Tweens.Sequence()
            .Append(picture.ScaleTo(1.02f, 0.2f, Ease.OutCubic))
            .Join(flash.FadeTo(0.15f, 0.2f, Ease.Linear))
            .AppendPause(0.1f)
            .Append(picture.ScaleTo(1, 0.2f, Ease.OutCubic))
            .Join(flash.FadeTo(0, 0.2f, Ease.Linear));
    }

    /// <summary>
    /// Switches list and description in opposite directions, so that one of them is on at a time;
    /// the help button goes with the list.
    /// </summary>
    private void Enable_ProfileListObj(bool showsList)
    {
        Root.Part("ProfileList").IsActive = ListShade.Object.IsActive = showsList;
        Description.IsActive = !showsList;
        GC_GalleryManager.SetHelpButtonEnable(showsList);
    }

    private void Create_ProfileList()
    {
        DicText_Profile =
            TextLoader.LoadToDictionary<ProfileDetailsData>(SM_Gallery.SheetTag, "Gallery_Profile", skipHeader: true);
        goListChild.AddRange(DicText_Profile.Values.Select(CreateCard));
    }

    /// <summary>
    /// A card with status Lock takes the "unknowun" pictures and the profile_Unknown texts, and
    /// DicText_CharaName is not read for it.
    /// </summary>
    private SceneObject CreateCard(ProfileDetailsData row)
    {
        var (status, tag) = (row.Status(), row.SystemTag);
        var isLocked = status == ProfileDataStatus.Lock;
        var atlas = Atlas_gallery_chara_all ??= GalleryContent.Atlas("gallery_chara");
        var card = uGUITools.AddChild(Root.Part("ProfileList/Contents"), ProfileTemplates.Card, tag)!;
        card.Position = UnplacedCard;
        card.ShowPicture("MainView/img_chara_bg", atlas.Pick(isLocked ? "gallery_hude_unknowun" : "gallery_hude_" + tag));
        card.ShowPicture("MainView/img_chara", atlas.Pick("gallery_chara_" + tag + (isLocked ? "_unknowun" : "")));
        card.ShowPicture("MainView/kabusesozai", atlas.Pick("gallery_kabusesozai"));
        // The number of the status is part of the picture's name, so renumbering ProfileDataStatus
        // would pick other pictures.
        card.ShowPicture("MainView/gallery_round", atlas.Pick("gallery_round2_" + (int)status));
        card.ShowPicture("Name/img_line", atlas.Pick(isLocked ? "gallery_mainbtn_line_lock" : "gallery_mainbtn_line"));
        card.Part<Image>("gallery_line").Sprite = atlas.Pick("gallery_line");
        card.Part<Label>("Name/Text_Title_1").Text = isLocked ? TextOf("profile_Unknown2") : DicText_CharaName[tag].Japanese;
        card.Part<Label>("Name/Text_Title_2").Text = isLocked ? TextOf("profile_Unknown") : DicText_CharaName[tag].English;
        card.Part<UIButton>("Button").Clicked.Add(isLocked ? TapLockedCard : () => TapOpenCard(row, card));
        return card;
    }

    private void TapLockedCard()
    {
        SkipListOpening();
        UIPlaySound.Play("list_in");
        GC_GalleryManager.ShowPopup_Profile_info_1();
    }

    /// <summary>
    /// The opening is ended before the closing is built, because CardsLeaving slides the pictures
    /// from wherever they stand. Tap effect, cards and shade then follow one after another, and the
    /// description starts last.
    /// </summary>
    private void TapOpenCard(ProfileDetailsData row, SceneObject card)
    {
        Log.Info("onClick ~> " + row.SaveIndex);
        GC_SceneManager.TapNG();
        UIPlaySound.Play("effect_battle_success");
        SkipListOpening();
        SeqListClose = Tweens.Sequence().BoundTo(this)
            .Append(AmCreate_ButtonTap(card))
            .Append(CardsLeaving())
            .Append(ListShade.FadeTo(0, 0.2f))
            .AppendCall(() =>
            {
                // Cleared because the flag is still true from the last card that was opened;
                // without this the description would not wait for SeqListClose to complete.
                UIListAnimationEnd = false;
                Run(SetDescriptionCharacterObj_Card1(row));
            });
        SeqListClose.OnComplete(() => UIListAnimationEnd = true);
    }

    /// <summary>
    /// Complete puts the cards at their final places, which Kill alone would not do. With
    /// SeqListOpen null nothing happens.
    /// </summary>
    private void SkipListOpening()
    {
        SeqListOpen?.Complete();
        SeqListOpen?.Kill();
        SeqListOpen = null;
    }

    private void Hide_ProfileList()
    {
        GC_SceneManager.TapNG();
        SeqClose = Tweens.Sequence().BoundTo(this).Append(Root.Part<CanvasGroup>("ProfileList").FadeTo(0, 0.2f, Ease.Linear));
        // Once the fade is over, the opening is ended before the cards it moves are destroyed.
        // Clearing goListChild makes the next Show_ProfileList build new cards, and the atlas
        // fields are emptied before UnloadUnused so that they no longer hold anything.
        SeqClose.OnComplete(() =>
        {
            SkipListOpening();
            goListChild.ForEach(card => card.Destroy());
            goListChild.Clear();
            Atlas_gallery_chara_all = Atlas_gallery_profile_name_all = null;
            Resources.UnloadUnused();
            Root.Part<ScrollArea>("ProfileList").HorizontalPosition = 0;
            GC_GalleryManager.Show_GalleryMainMenu();
        });
    }

    /// <summary>
    /// Shade and lines come in together over 0.2 seconds, then the cards. The picture's part waits
    /// for the card's turn, while the names start together. With six cards in reach, the last
    /// picture begins at 0.2 + 0.5 seconds and is fully in at 1.1.
    /// </summary>
    private Sequence AmCreate_ProfileListOpen()
    {
        var (lines, cards) = (Tweens.Sequence(), Tweens.Sequence());
        foreach (var (card, turn) in CardsInTurn())
        {
            var (picture, name) = (card.Part("MainView/img_chara"), card.Part("Name"));
            lines.Insert(0, card.Part("gallery_line").ScaleYTo(1, 0.2f, Ease.OutSine).From(0.2f));
            cards
                .Insert(turn, card.Part<CanvasGroup>("MainView").FadeTo(1, 0.4f, Ease.OutSine).From(0))
                .Join(picture.MoveXTo(-18, 0.2f, Ease.OutSine).From(0))
                .Insert(0.1f, name.MoveYTo(-415, 0.3f, Ease.OutSine).AsFromStep())
                .Insert(0.2f, name.Require<CanvasGroup>().FadeTo(1, 0.4f, Ease.OutSine).From(0))
                .Join(name.Part("img_line").ScaleXTo(1, 0.2f, Ease.OutSine).From(0));
        }
        return MyExTween.MySequence().BoundTo(this).Append(ListShade.FadeTo(1, 0.2f)).Join(lines).Append(cards);
    }

    /// <summary>
    /// The picture's slide has no start value and so begins where the picture stands, at x -18 once
    /// the opening is complete.
    /// </summary>
    private Sequence CardsLeaving()
    {
        var leaving = Tweens.Sequence();
        foreach (var (card, turn) in CardsInTurn())
        {
            leaving
                .Insert(0, card.Part("gallery_line").ScaleYTo(0, 0.4f, Ease.InSine).From(1))
                .Insert(turn, card.Part("MainView/img_chara").MoveXTo(0, 0.3f, Ease.InSine))
                .Join(card.Part<CanvasGroup>("MainView").FadeTo(0, 0.4f, Ease.InSine).From(1))
                .Join(card.Part<CanvasGroup>("Name").FadeTo(0, 0.4f, Ease.InSine).From(1))
                .Insert(0.2f, card.Part("Name/img_line").ScaleXTo(0, 0.2f, Ease.InSine).From(1));
        }
        return leaving;
    }

    /// <summary>
    /// A card waits 0.1 seconds for each earlier card within StaggerReach, whether or not it is
    /// within reach itself. Cards at x 500, 2500 and 900 get 0, 0.1 and 0.1, since the second does
    /// not hold up the third. Positions are read when the sequence is built, so the turns follow
    /// the current scrolling.
    /// </summary>
    private IEnumerable<(SceneObject Card, float Seconds)> CardsInTurn() => goListChild.Select((card, index) =>
        (card, 0.1f * goListChild.Take(index).Count(earlier => MathF.Abs(earlier.Position.X) <= StaggerReach)));
}
