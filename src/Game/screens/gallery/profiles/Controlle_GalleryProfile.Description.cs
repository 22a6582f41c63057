/*
 * Shows one profile's description: fills its two cards from a data row, switches between them and
 * leads back to the list. Control comes in through SetDescriptionCharacterObj_Card1, which loads
 * the figure, waits for the list to finish leaving and calls Show_ProfileDescription; that fills
 * the cards, builds the sequences and plays the opening. Both ways out, the opening played
 * backwards from card 1 and SeqDescription_Card2 from card 2, end in ReturnToList. The three
 * sequence fields live from Show_ProfileDescription to Hide_ProfileDescription, which kills and
 * clears them.
 */
namespace Morvane.Game;

// One character's description. Card 1 is the record; card 2 has the figure to itself.
public sealed partial class Controlle_GalleryProfile
{
    /// <summary>
    /// These index spProfile_btn1 and spProfile_btn2, so the pictures must be stored in this order.
    /// ProfileTemplates.Root gives spProfile_btn1 just the first two, so it must not be read at
    /// LockedTab.
    /// </summary>
    private const int NormalTab = 0;
    private const int SelectedTab = 1;
    private const int LockedTab = 2;
    private const float CardFadeSeconds = 0.3f;

    /// <summary>
    /// Kept after it has played, because LeaveDescription runs this same sequence in reverse, and
    /// its OnRewound then calls ReturnToList.
    /// </summary>
    private Sequence? SeqDescription;
    private Sequence? SeqDescription_Card2;
    private Sequence? SeqDescription_Higanbana;

    /// <summary>The first card's button: normal and selected.</summary>
    public Sprite?[] spProfile_btn1 { get; init; } = [];

    /// <summary>The second card's button: normal, selected and locked.</summary>
    public Sprite?[] spProfile_btn2 { get; init; } = [];

    private SceneObject Description => Root.Part("Description");
    private SceneObject Card1 => Description.Part("Card1");
    private SceneObject Card2 => Description.Part("Card2");
    private Button Tab1 => Description.Part<Button>("profile_btns/profile_btn1");
    private Button Tab2 => Description.Part<Button>("profile_btns/profile_btn2");

    /// <summary>
    /// Goes both ways, in spite of its name: true leads from card 1 to card 2, false leads back.
    /// Both cards are switched on first so that one can fade out and the other in. The figure is
    /// replaced in between, at x 0 for card 2 and at FigureBesideRecord for card 1. Entry 0 is
    /// loaded either way, so a costume chosen on card 2 is given up on return.
    /// </summary>
    public IEnumerator Open_ProfileDescription_Card2(bool toCard2)
    {
        Card1.IsActive = Card2.IsActive = true;
        var (leave, enter) = toCard2 ? AmCreate_ProfileCard(Card1, Card2) : AmCreate_ProfileCard(Card2, Card1);
        leave.Play();
        yield return leave;
        yield return LoadSpineData(0, toCard2 ? 0 : FigureBesideRecord, show: true);
        enter.Play();
    }

    /// <summary>
    /// InitDescriptionCharacterObj must come first, since LoadSpineData picks its costume from the
    /// list made there. The wait lets SeqListClose complete before Show_ProfileDescription switches
    /// the list off.
    /// </summary>
    private IEnumerator SetDescriptionCharacterObj_Card1(ProfileDetailsData row)
    {
        InitDescriptionCharacterObj(row);
        yield return LoadSpineData(0, FigureBesideRecord, show: true);
        yield return WaitFor.Condition(() => UIListAnimationEnd);
        Show_ProfileDescription(row);
    }

    private void Show_ProfileDescription(ProfileDetailsData row)
    {
        GC_SceneManager.TapNG(0.4f);
        Enable_ProfileListObj(false);
        Root.IsActive = true;
        (Card1.IsActive, Card1.Require<CanvasGroup>().Alpha) = (true, 1);
        (Card2.IsActive, Card2.Require<CanvasGroup>().Alpha) = (false, 0);
        Create_ProfileDescription(row);
        SeqDescription = DescriptionOpening().OnRewound(ReturnToList);
        SeqDescription_Higanbana = MyExTween.MySequence().BoundTo(this)
            .Insert(0.2f, Description.Part<CanvasGroup>("higanbana").FadeTo(1, 1, Ease.Linear).From(0));
        // Built now but not played; LeaveDescription starts it if card 2 is showing.
        SeqDescription_Card2 = Card2Leaving().OnComplete(ReturnToList);
        // Takes the header's back button over from Hide_ProfileList, which Show_ProfileList puts
        // back on return.
        GC_GalleryManager.SetBtn_HeaderBack_click(LeaveDescription);
        SeqDescription.Play();
        // LoadSpineData left the figure at alpha 1. Building this fade sets it to 0 at once, so
        // that the figure comes in with the record and not before it.
        FadeFigureShortly(from: 0, to: 1);
        SeqDescription_Higanbana.Play();
    }

    /// <summary>
    /// Writes the row into scene objects that serve one profile after another, so whatever depends
    /// on the row has to be set here again. Pictures are found by the row's SystemTag.
    /// </summary>
    private void Create_ProfileDescription(ProfileDetailsData row)
    {
        var tag = row.SystemTag;
        // Loaded for the first description and kept for later ones, until Hide_ProfileList lets go
        // of it.
        var names = Atlas_gallery_profile_name_all ??= GalleryContent.Atlas("gallery_profile_name");
        GC_GalleryManager.GC_PanelAspectController.UpdateAspect(Description.Part<PanelAspectSetting>("profile_btns"));
        foreach (var card in new[] { Card1, Card2 })
        {
            card.ShowPicture("Name/profile_name_1", names.Pick("gallery_profile_name_kana_" + tag));
            card.ShowPicture("Name/profile_name_2", names.Pick("gallery_profile_name_" + tag));
        }
        Card1.ShowPicture("Name/profile_cv", names.Pick("gallery_profile_cv_" + tag));
        Card1.ShowPicture("profile_zabuton", GalleryContent.Picture("gallery_profile_zabuton", "gallery_profile_zabuton_" + tag));
        foreach (var (name, read) in ProfileTemplates.Facts)
        {
            Card1.Part<Label>($"MoveObjs/ProfileText/{name}/Text_2").Text = read(row);
        }
        Card1.Part<Label>("MoveObjs/Introduction/Text_2").Text = row.Introduction_1.BreakLineReplacement();
        Card2.Part<Label>("Text_Description").Text = TextOf("profile_Card2_Description");
        Card2.ShowPicture("profile_hude", GalleryContent.Picture("gallery_profile2", "gallery_profile2_hude_" + tag));
        SetUpTabs(row);

        FaceChange_click = true;
        Card2.Part<Button>("btn_facechange").Clicked.SetListener(btn_FaceChange_click);
        Card2.Part<Button>("btn_fullview").Clicked.SetListener(btn_FullView_click);
        Card2.Part<Button>("btn_costume").Clicked.SetListener(btn_Costume_click);
    }

    /// <summary>
    /// Chooses what a tap on the second tab does. A status other than Unlock_2 gives the locked
    /// picture and popup 2. Unlock_2 without the completed story keeps the normal picture but opens
    /// popup 3. With both, the tab switches cards.
    /// </summary>
    private void SetUpTabs(ProfileDetailsData row)
    {
        // Has to run before the locked picture is set, as it gives the second tab its normal one.
        // The locked picture then stays, because SelectTab runs again only through SwitchCard, and
        // the first tab cannot be tapped while its own card is showing.
        SelectTab(second: false);
        Tab1.Clicked.SetListener(() => SwitchCard(toCard2: false));
        if (row.Status() != ProfileDataStatus.Unlock_2)
        {
            Tab2.Object.Require<Image>().Sprite = spProfile_btn2[LockedTab];
            Tab2.Clicked.SetListener(() => GC_GalleryManager.ShowPopup_Profile_info_2(row.SystemTag));
        }
        else if (Progress.ALLStageComplete_NormalStory(1))
        {
            Tab2.Clicked.SetListener(() => SwitchCard(toCard2: true));
        }
        else
        {
            Tab2.Clicked.SetListener(() => GC_GalleryManager.ShowPopup_Profile_info_3(row.SystemTag));
        }
    }

    /// <summary>
    /// Turns off the tab of the card that is showing, so that it cannot be asked for twice. With
    /// second true, Tab1 can be tapped and takes picture 0, while Tab2 cannot and takes picture 1.
    /// </summary>
    private void SelectTab(bool second)
    {
        (Tab1.Interactable, Tab2.Interactable) = (second, !second);
        Tab1.Object.Require<Image>().Sprite = spProfile_btn1[second ? NormalTab : SelectedTab];
        Tab2.Object.Require<Image>().Sprite = spProfile_btn2[second ? SelectedTab : NormalTab];
    }

    /// <summary>
    /// Taps stay stopped through both fades and the loading between them, until the entering
    /// sequence completes and calls TapOK.
    /// </summary>
    private void SwitchCard(bool toCard2)
    {
        SelectTab(toCard2);
        GC_SceneManager.TapNG();
        Run(Open_ProfileDescription_Card2(toCard2));
    }

    /// <summary>
    /// Builds both halves of a switch at once; the caller plays them one after the other, 0.3
    /// seconds each. The outgoing card is switched off when the incoming one is fully in, and
    /// LeaveDescription relies on that, as it reads Card1.IsActive to tell which card is showing.
    /// </summary>
    private (Sequence Leave, Sequence Enter) AmCreate_ProfileCard(SceneObject outgoing, SceneObject incoming)
    {
        var leave = MyExTween.MySequence(AutoKill: true).BoundTo(this)
            .Append(outgoing.Require<CanvasGroup>().FadeTo(0, CardFadeSeconds, Ease.Linear).From(1))
            .Join(FigureFade(from: 1, to: 0, CardFadeSeconds));
        var enter = MyExTween.MySequence(AutoKill: true).BoundTo(this)
            .Append(incoming.Require<CanvasGroup>().FadeTo(1, CardFadeSeconds, Ease.Linear).From(0))
            .Join(FigureFade(from: 0, to: 1, CardFadeSeconds))
            .OnComplete(() =>
            {
                outgoing.IsActive = false;
                GC_SceneManager.TapOK();
            });
        return (leave, enter);
    }

    /// <summary>Played backwards, it is also the way out from card 1.</summary>
    private Sequence DescriptionOpening()
    {
        var (record, name) = (Card1.Part("MoveObjs"), Card1.Part("Name"));
        var opening = MyExTween.MySequence().BoundTo(this).Eased(Ease.OutSine);
        // The rules unfold in turn: four of them start at 0.1, 0.15, 0.2 and 0.25 seconds, and the
        // last is done at 0.55, just before the name's fade ends at 0.6.
        foreach (var (index, line) in record.Part("profile_lines").Children.Index())
        {
            opening.Insert(0.1f + 0.05f * index, line.ScaleXTo(1, 0.3f, Ease.OutSine).From(0));
        }
        return opening
            .Insert(0, Description.Require<CanvasGroup>().FadeTo(1, 0.4f, Ease.OutSine).From(0))
            .Join(record.Require<CanvasGroup>().FadeTo(1, 0.4f, Ease.OutCubic).From(0))
            .Join(record.MoveXTo(0, 0.4f, Ease.OutSine).From(-20))
            .Insert(0.2f, name.Require<CanvasGroup>().FadeTo(1, 0.4f, Ease.OutSine).From(0))
            .Join(name.MoveYTo(0, 0.4f, Ease.OutSine).From(15));
    }

    /// <summary>Building it puts back what the last leaving took away.</summary>
    private Sequence Card2Leaving()
    {
        var name = Card2.Part("Name");
        // The last step runs from 0.2 to 0.6 seconds, the same span as the pause and fade in
        // FadeFigureShortly, so the figure goes out together with the description.
        return MyExTween.MySequence().BoundTo(this).Eased(Ease.OutSine)
            .Insert(0, Card2.Part("line_1").ScaleXTo(0, 0.3f, Ease.OutSine).From(1))
            .Join(name.Require<CanvasGroup>().FadeTo(0, 0.4f, Ease.OutSine).From(1))
            .Join(name.MoveYTo(15, 0.4f, Ease.OutSine).From(0))
            .Join(Card2.Part<Label>("Text_Description").FadeTo(0, 0.4f, Ease.OutSine).From(1))
            .Insert(0.2f, Description.Require<CanvasGroup>().FadeTo(0, 0.4f, Ease.OutSine).From(1));
    }

    /// <summary>
    /// Completes the opening first, so that leaving in the middle of it still plays back from its
    /// end state. The higanbana picture has no leaving step of its own; it goes with the
    /// Description group, of which it is a part.
    /// </summary>
    private void LeaveDescription()
    {
        GC_SceneManager.TapNG();
        SkipAm_SeqDescription();
        if (Card1.IsActive)
        {
            SeqDescription?.PlayBackward();
        }
        else
        {
            SeqDescription_Card2?.Play();
        }
        FadeFigureShortly(from: 1, to: 0);
    }

    private void SkipAm_SeqDescription()
    {
        SeqDescription?.Complete();
        SeqDescription_Higanbana?.Complete();
    }

    /// <summary>
    /// The description is cleared before Show_ProfileList switches its object off and plays the
    /// cards in again.
    /// </summary>
    private void ReturnToList()
    {
        Hide_ProfileDescription();
        Show_ProfileList();
    }

    /// <summary>
    /// The fields are set to null so that no killed sequence is played later. The figure is removed
    /// before UnloadUnused, so that nothing here still refers to it when that runs.
    /// </summary>
    private void Hide_ProfileDescription()
    {
        SeqDescription?.Kill();
        SeqDescription_Card2?.Kill();
        SeqDescription_Higanbana?.Kill();
        SeqDescription = SeqDescription_Card2 = SeqDescription_Higanbana = null;
        RemoveFigure();
        Resources.UnloadUnused();
    }
}
