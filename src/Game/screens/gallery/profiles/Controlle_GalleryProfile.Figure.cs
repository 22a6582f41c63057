/*
 * Keeps the open profile's figure: loads it, fades it, and changes its face and costume.
 * InitDescriptionCharacterObj lists the costumes before LoadSpineData first runs; from then on
 * LoadSpineData replaces the figure, its face data and both indexes together. Fades and faces pass
 * over a missing figure, so the rest of the description works without one.
 */
namespace Morvane.Game;

// The description's figure: its faces, its costumes and their full-length pictures.
public sealed partial class Controlle_GalleryProfile
{
    /// <summary>
    /// ProfileTemplates.RecordCard puts profile_zabuton at the same x, so the figure and that
    /// picture stay together when this is changed.
    /// </summary>
    public const float FigureBesideRecord = -536;

    private const float CostumeFadeSeconds = 0.3f;
    private const float PictureFadeSeconds = 0.2f;

    private SO_GalleryFaceData? ThisViewCharacterFaceData;
    /// <summary>
    /// False for one second after a face change, during which btn_FaceChange_click does nothing.
    /// </summary>
    private bool FaceChange_click = true;

    /// <summary>The open profile's costumes that progress allows.</summary>
    public List<ProfileObject> ListProfileObject { get; private set; } = [];

    public int VIewProfileObjectIndex { get; private set; }
    public SceneObject? goDescriptionCharacterObj { get; private set; }
    public int FaceIndex { get; private set; }

    public int FaceMaxCount => ThisViewCharacterFaceData?.FaceData.Count ?? 0;

    /// <summary>
    /// Null when the profile has no costume available, which LoadSpineData and btn_FullView_click
    /// both allow for.
    /// </summary>
    private ProfileObject? ShownCostume => ListProfileObject.ElementAtOrDefault(VIewProfileObjectIndex);

    /// <summary>
    /// Null without a figure. FigureFade then hands back an empty sequence, so its callers can
    /// append or wait for the result either way.
    /// </summary>
    private AlphaForAnimObj? Fader => goDescriptionCharacterObj?.Require<AlphaForAnimObj>();

    /// <summary>
    /// Expects VIewProfileObjectIndex to be moved on already, as btn_Costume_click does. The new
    /// figure is loaded unseen at x 0, its place on card 2, and the second fade is built only after
    /// that, since FigureFade takes the figure present at the time of the call.
    /// </summary>
    public IEnumerator IE_ChangeCostume()
    {
        yield return Tweens.Sequence().Append(FigureFade(from: 1, to: 0, CostumeFadeSeconds));
        yield return LoadSpineData(VIewProfileObjectIndex, 0, show: false);
        yield return Tweens.Sequence().Append(FigureFade(from: 0, to: 1, CostumeFadeSeconds));
        GC_SceneManager.TapOK();
    }

    private void InitDescriptionCharacterObj(ProfileDetailsData row)
    {
        ListProfileObject = [.. row.AvailableCostumes()];
        VIewProfileObjectIndex = 0;
        // With one costume there is nothing to change to. This also protects the modulo in
        // btn_Costume_click, which would divide by zero on an empty list.
        Card2.Part<UIButton>("btn_costume").IsInteractable_SetButtonColor(ListProfileObject.Count > 1);
    }

    /// <summary>A figure that is missing is logged, and the description goes on without one.</summary>
    private IEnumerator LoadSpineData(int entry, float x, bool show)
    {
        VIewProfileObjectIndex = entry;
        RemoveFigure();
        var stand = Description.Part("profile_character");
        if (ShownCostume is not var (name, y, _)
            || uGUITools.AddChildFromAssetbundle(stand, "chara", $"Chara/{name}/{name}") is not { } figure)
        {
            yield break;
        }
        goDescriptionCharacterObj = figure;
        (figure.IsActive, figure.LocalPosition) = (true, (x, y));
        // Hidden until the frame has ended and the layer and face are set, so that the figure is
        // not seen half prepared.
        Fader!.changeAlpha(0);
        ThisViewCharacterFaceData = SO_GalleryFaceData.Load(SO_GalleryFaceData.Folder + name);
        FaceIndex = 0;
        if (FaceMaxCount == 0)
        {
            Log.Error($"The face list \"{SO_GalleryFaceData.Folder}{name}\" is missing or empty.");
        }

        yield return WaitFor.EndOfFrame;
        var body = figure.Require<Chara_Base_Mng>();
        body.charaName = name;
        body.ChangeLayer(Layers.UI, Layers.UI);
        ShowFace();
        Fader.changeAlpha(show ? 1 : 0);
    }

    private void RemoveFigure()
    {
        goDescriptionCharacterObj?.Destroy();
        (goDescriptionCharacterObj, ThisViewCharacterFaceData) = (null, null);
    }

    /// <summary>The figure takes the start value at once.</summary>
    private Sequence FigureFade(float from, float to, float seconds) =>
        Fader?.ChangeAlphaFade(seconds, from, to) ?? Tweens.Sequence();

    private void FadeFigureShortly(float from, float to) =>
        Tweens.Sequence().AppendPause(0.2f).Append(FigureFade(from, to, 0.4f));

    /// <summary>
    /// Without face data the pattern does not match, and the figure keeps the face it came with.
    /// </summary>
    private void ShowFace()
    {
        if (ThisViewCharacterFaceData?.FaceData.ElementAtOrDefault(FaceIndex) is var (face, mouth))
        {
            goDescriptionCharacterObj!.Require<Chara_Base_Mng>().SetFaceAndMouth(face, mouth);
        }
    }

    private void btn_FaceChange_click()
    {
        if (!FaceChange_click)
        {
            return;
        }
        FaceChange_click = false;
        UIPlaySound.Play("button");
        // Three faces go 0, 1, 2, 0. With a count of zero the index stays at 0, where a modulo
        // would divide by zero.
        FaceIndex = FaceIndex + 1 < FaceMaxCount ? FaceIndex + 1 : 0;
        GC_SceneManager.Wait(1, () => FaceChange_click = true);
        ShowFace();
    }

    private void btn_Costume_click()
    {
        GC_SceneManager.TapNG();
        VIewProfileObjectIndex = (VIewProfileObjectIndex + 1) % ListProfileObject.Count;
        Run(IE_ChangeCostume());
    }

    /// <summary>
    /// Adds a new view to the popup panel at each tap. Its back button destroys it, but not before
    /// its fade has ended, while the dark background goes over the same 0.2 seconds.
    /// </summary>
    private void btn_FullView_click()
    {
        UIPlaySound.Play("list_in");
        BlackOut(true);
        var view = uGUITools.AddChild(GC_SceneManager.C_PosPanel.go_Popup, ProfileTemplates.FullView)!;
        var group = view.Require<CanvasGroup>();
        group.FadeTo(1, PictureFadeSeconds, Ease.Linear).From(0);
        view.Part<Label>("Text_return").Text = TextOf("profile_Card2_fullview_return");
        GC_GalleryManager.GC_PanelAspectController.UpdateAspect(view.Part<PanelAspectSetting>("Text_return"));
        view.ShowPicture("Image", GalleryContent.Picture("gallery_chara_full", ShownCostume?.Costume ?? ""));
        view.Part<UIButton>("btn_back").Clicked.Add(() =>
        {
            UIPlaySound.Play("list_out");
            group.FadeTo(0, PictureFadeSeconds, Ease.Linear).OnComplete(view.Destroy);
            BlackOut(false);
        });
    }

    /// <summary>
    /// Taps stay stopped until the effect completes, so the view is not closed while it is still
    /// opening.
    /// </summary>
    private void BlackOut(bool on)
    {
        GC_SceneManager.TapNG();
        GC_SceneManager.GC_PopupController.PopupEffect(on, PictureFadeSeconds, mBlackOverlay: true)!
            .OnComplete(GC_SceneManager.TapOK).Play();
    }
}
