/*
 * Keeps the figures on screen in step with the current row. showChara copies the row's cells into
 * fields, settles the main figure, removes those who left and then goes through the slots, reusing
 * a figure that is already shown and building one that is not. Faces and mouths are set by
 * routines that wait for the figure to be ready. Index_Voice decides who speaks, and with it the
 * drawing order and the talking mouths.
 */
using static Morvane.Game.FigureNames;

namespace Morvane.Game;

/// <summary>Decides which figures a row shows, where they stand, what faces they make and how they come and go.</summary>
public sealed partial class GameCharacterStandingController : ExtendedBehaviour
{
    private const float AppearSeconds = 0.3f;
    private const string iMainLayer = Layers.UI;

    /// <summary>
    /// The x of positions 1 to 5, from left to right.
    /// </summary>
    private static readonly float[] listfCharaPosX = [-516, -258, 0, 258, 516];
    private static readonly Vec2 MainSkeletonPlace = (0, -126);

    private readonly List<SceneObject> listShowChara = [];
    private readonly List<SceneObject> listShowCharaMain = [];
    private string[] listStandChara = [];
    /// <summary>
    /// The ids of the row before, against which showChara finds who has left.
    /// </summary>
    private string[] listStandCharaBefore = [];
    private string[] listFaceChara = [];
    private string[] listMouseChara = [];
    private string[] listEffectChara = [];
    private string Index_AllCharaStand = "";
    /// <summary>
    /// Read anew by running routines and by each figure's IsSpeaking, so replacing it affects
    /// figures already on screen.
    /// </summary>
    private string Index_Voice = "";

    public SceneObject Panel_SubCharacter { get; set; } = null!;

    public SceneObject Panel_MainCharacter { get; set; } = null!;

    /// <summary>A talking mouth moves while this window types.</summary>
    public TalkUIController TalkUI { get; set; } = null!;

    /// <summary>Whether a figure stands in the corner beside the text window while the row's voice is another's.</summary>
    public bool MainFigureListens => listShowCharaMain.Count > 0 && !listShowCharaMain.Exists(main => Speaks(main, Index_Voice));

    private IEnumerable<SceneObject> AllFigures => listShowChara.Concat(listShowCharaMain);

    public void showChara(GameCSVData row)
    {
        listStandChara = [row.Index_A_StandChara, row.Index_B_StandChara, row.Index_C_StandChara];
        listFaceChara = [row.Index_A_Face, row.Index_B_Face, row.Index_C_Face];
        listMouseChara = [row.Index_A_Mouth, row.Index_B_Mouth, row.Index_C_Mouth];
        listEffectChara = [row.Index_A_Effect, row.Index_B_Effect, row.Index_C_Effect];
        Index_AllCharaStand = row.Index_AllCaraStand;
        Index_Voice = row.Index_Voice;

        // Ends the talking mouths of the previous row before this row sets its own.
        resetAllFaceMouth();
        ShowMainFigure(row.Index_Main_StandChara, row.Index_Main_Face, row.Index_Main_Mouth);
        foreach (var leaver in listStandCharaBefore.Except(listStandChara))
        {
            Dismiss(listShowChara, figure => Is(figure, leaver));
        }

        for (var slot = 0; slot < chkCharaCount(); slot++)
        {
            // chkCharaCount treats only "00" as free, so a blank id can still get here and is
            // skipped.
            if (!IsNobody(listStandChara[slot]) && chkStandType(slot) is { } x)
            {
                makeCharaRoot(slot, x);
            }
        }
        listStandCharaBefore = listStandChara;
    }

    public void destroyAllChara()
    {
        Dismiss(listShowChara, _ => true);
        Dismiss(listShowCharaMain, _ => true);
    }

    public void resetAllFaceMouth() => AllFigures.Each(figure => Animator(figure).setAnimLastTrack1());

    /// <summary>Replaces an object with the shipped effect of that name.</summary>
    public SceneObject? startCharaEffect(SceneObject? replaced, string effect)
    {
        replaced?.Destroy();
        return uGUITools.AddChild(Panel_SubCharacter, "Effect/" + effect);
    }

    private static CharaAnimationBase Animator(SceneObject figure) => figure.Require<CharaAnimationBase>();

    private static AlphaForAnimObj Fader(SceneObject figure) => figure.Require<AlphaForAnimObj>();

    /// <summary>
    /// Compares names, not ids, so "01" and "Chara_Mai" both match the same figure.
    /// </summary>
    private static bool Is(SceneObject figure, string id) => NameOf(figure) == convertCharaNumToObjName(id);

    private static void Dismiss(List<SceneObject> shown, Predicate<SceneObject> leaves)
    {
        // Figures are destroyed before they leave the list, as the predicate has to find them
        // there first.
        shown.FindAll(leaves).ForEach(figure => figure.Destroy());
        shown.RemoveAll(leaves);
    }

    private void ShowMainFigure(string id, string face, string mouth)
    {
        // After this only the wanted figure can be left, so the first in the list is the one to
        // reuse. "00" clears the corner.
        Dismiss(listShowCharaMain, figure => !Is(figure, id));
        if (!IsNobody(id) && (listShowCharaMain.FirstOrDefault() ?? makeCharaMain(id)) is { } main)
        {
            Run(scAnimCharaMain(main, face, mouth));
        }
    }

    private SceneObject? makeCharaMain(string id)
    {
        if (Summon(id, Panel_MainCharacter, listShowCharaMain) is not { } figure)
        {
            return null;
        }

        Fader(figure).changeAlphaFade(AppearSeconds);
        // Shifts the skeleton inside the figure, leaving the figure's own position alone.
        CharaAnimationBase.SkeletonOf(figure).LocalPosition = MainSkeletonPlace;
        return figure;
    }

    /// <summary>How many of the slots A, B and C are looked at. C counts only when it is alone or all three are taken.</summary>
    private int chkCharaCount() => Array.ConvertAll(listStandChara, id => id != EmptySlot) switch
    {
        [false, false, false] => 0,
        [true, false, false] => 1,
        [true, true, true] or [false, false, true] => 3,
        _ => 2,
    };

    /// <summary>The x of a slot; null when the row's layout does not give it one.</summary>
    private float? chkStandType(int slot)
    {
        // Without a layout from the row, the number of taken slots picks one: a single figure
        // stands in the middle, two at 2 and 4, three at 1, 3 and 5.
        var layout = Index_AllCharaStand.HasValue()
            ? Index_AllCharaStand
            : listStandChara.Count(id => id != EmptySlot) switch { 1 => "3", 2 => "24", _ => "135" };
        // A layout of one digit serves whichever slot asks. In "24", slot B reads '4', which is
        // index 3 and x = 258. A layout that is too short yields '\0', fails the range and is
        // reported.
        if (layout.ElementAtOrDefault(layout.Length == 1 ? 0 : slot) is >= '1' and <= '5' and var position)
        {
            return listfCharaPosX[position - '1'];
        }

        CellNumber.Report(layout, $"it gives slot {"ABC"[slot]} no position from 1 to 5");
        return null;
    }

    private void makeCharaRoot(int slot, float x)
    {
        var (face, mouth, cell) = (listFaceChara[slot], listMouseChara[slot], listEffectChara[slot]);
        var entry = FigureEntry.Read(cell);
        if (chkMakeChara(listStandChara[slot]) is not { } figure)
        {
            if (makeChara(slot, entry) is { } newcomer)
            {
                // The place comes first, because a slide then moves the figure to its starting
                // point.
                newcomer.At(x, 0).MoveToFront();
                setCharaEffect(newcomer, entry, x, face, mouth);
            }
            return;
        }

        // bMoving is true while any figure slides in. Killing that tween would stop the figure
        // short while startMoveChara went on waiting.
        if (!bMoving)
        {
            // A hop or an exit that is still running would carry the figure back to its old place.
            Tweens.Kill(figure);
        }
        setCharaEffect(figure, entry, x, face, mouth);
        if (cell.IsNullOrEmpty())
        {
            figure.At(x, 0).MoveToFront();
        }
        // During a slide, startMoveChara sets the sliding figure's face on arrival.
        if (!bMoving)
        {
            Run(scAnimChara(figure, face, mouth));
            // A row that names a face puts the figure in its place at once. Without a face, a
            // "pyon" hops over from where the figure stood.
            if (face.HasValue())
            {
                figure.At(x, 0);
            }
        }
        ctrlTalkLayer(figure);
    }

    private SceneObject? chkMakeChara(string id) => listShowChara.Find(figure => Is(figure, id));

    private SceneObject? makeChara(int slot, FigureEntry entry)
    {
        if (Summon(listStandChara[slot], Panel_SubCharacter, listShowChara) is not { } figure)
        {
            return null;
        }

        // Summon has already listed the newcomer, so it is sorted along with the others.
        if (listShowChara.Count > 1)
        {
            listShowChara.ForEach(ctrlTalkLayer);
        }

        // A plain "in" comes from beyond the screen and needs no fade. "fadein*2" fades for 2
        // seconds, "fadein" for 1, and anything else for 0.3.
        if (entry.Effect == "in")
        {
            Fader(figure).changeAlpha(1);
        }
        else
        {
            Fader(figure).changeAlphaFade(
                entry.Effect == "fadein" ? CellNumber.Read(entry.FadeTime ?? "1", listEffectChara[slot], 1) : AppearSeconds);
        }

        // A sliding figure gets its face from startMoveChara instead.
        if (!entry.Slides)
        {
            Run(scAnimChara(figure, listFaceChara[slot], listMouseChara[slot]));
        }
        return figure;
    }

    private SceneObject? Summon(string id, SceneObject panel, List<SceneObject> shown)
    {
        var name = convertCharaNumToObjName(id);
        // Id "01" loads "Chara/Chara_Mai/Chara_Mai". On null nothing is listed, and the callers
        // leave the slot empty.
        var figure = uGUITools.AddChildFromAssetbundle(panel, "chara", $"Chara/{name}/{name}");
        if (figure is not null)
        {
            // The lambda reads Index_Voice at each call, so it follows later rows without being
            // set again.
            Animator(figure).IsSpeaking = () => TalkUI.IsTyping || AudioManager.instance.returnPlayingVoiceName(Index_Voice);
            shown.Add(figure);
        }
        return figure;
    }

    private IEnumerator scAnimChara(SceneObject figure, string face, string mouth)
    {
        var animator = Animator(figure);
        // Before it has started, the animator would ignore both requests.
        yield return WaitFor.Condition(() => animator.bReady || figure.IsDestroyed);
        animator.setAnim(face);
        animator.setAnimMouse(mouth, Index_Voice);
    }

    private IEnumerator scAnimCharaMain(SceneObject figure, string face, string mouth)
    {
        // This method is no iterator itself, so the layer changes at once and not only when the
        // figure is ready.
        Animator(figure).changeSortingLayer(iMainLayer, Layers.UI);
        return scAnimChara(figure, face, mouth);
    }

    /// <summary>The speaker comes to the front. While the main figure speaks, the others stay as they are.</summary>
    private void ctrlTalkLayer(SceneObject figure)
    {
        if (Speaks(figure, Index_Voice))
        {
            Animator(figure).setMoreFront(figure);
        }
        else if (!listShowCharaMain.Exists(main => Speaks(main, Index_Voice)))
        {
            Animator(figure).setMoreDown(figure);
        }
    }
}
