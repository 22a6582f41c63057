/*
 * Moves figures in and out of their slots and plays effects in place. setCharaEffect handles a
 * slot's effect when its row is shown, and hands a slide to startMoveChara, which holds back face
 * and voice until the figure has arrived. Exits run later, through ctrAfterMoveCharaEffect, and
 * read the same lists that showChara filled, so they must run before the next row replaces them.
 */
namespace Morvane.Game;

// Entries, effects on the spot, and exits.
public sealed partial class GameCharacterStandingController
{
    private const string SoundMark = "-se*";

    /// <summary>Whether a figure is sliding in.</summary>
    public bool bMoving { get; private set; }

    /// <summary>
    /// The length of the slide in progress in seconds, and 0 when none runs.
    /// </summary>
    public float fMoveDuration { get; private set; }

    /// <summary>Plays the exits of the row being left, and lasts as long as they do.</summary>
    public IEnumerator ctrAfterMoveCharaEffect() => startPositionAfterEffect();

    /// <summary>
    /// Splits an exit cell: "out-f-r" gives ("out", "f", "r"). "fadeout*2-se*door" also contains a
    /// dash but stays whole, because StartTimedFadeOut takes it apart itself. A cell that is no
    /// exit gives three empty strings.
    /// </summary>
    private static (string Effect, string Speed, string Direction) makeParam(string cell) =>
        !FigureEntry.IsExit(cell) ? ("", "", "") : cell.Split('-') switch
        {
            [_] => (cell, "", ""),
            [_, _] when cell.Contains('*') => (cell, "", ""),
            [var effect, not ("l" or "r" or "f" or "s")] => (effect, "", ""),
            [var effect, var speed, var direction] => (effect, speed, direction),
            _ => ("", "", ""),
        };

    /// <summary>
    /// Each update rounds x to a whole number and holds y at 0.
    /// </summary>
    private static Tween SlideTo(SceneObject figure, float x, float seconds) =>
        figure.MoveTo((x, 0), seconds, Ease.InOutCubic).OnUpdate(() => figure.At(MathF.Round(figure.AnchoredPosition.X), 0));

    private static IEnumerator scAnimCharaEffect(SceneObject figure, string effect)
    {
        var signs = figure.Find("Effect")!.Require<Chara_Effect_Manager>();
        // A destroyed figure ends the wait too, since its signs might never become ready.
        yield return WaitFor.Condition(() => signs.bReady || figure.IsDestroyed);
        signs.setAnim(effect);
    }

    /// <summary>Starts a fade-out such as "fadeout*2-se*door" and returns the seconds that it names, or 0.</summary>
    private static float StartTimedFadeOut(SceneObject figure, string cell)
    {
        var parts = cell.Split(SoundMark);
        if (parts.Length > 1)
        {
            UIPlaySound.Play(parts[^1]);
        }

        // "fadeout*2" gives 2. With no "*" this is null: the fade then takes 1 second, but 0 is
        // returned to say that no time was named.
        float? seconds = parts[0].Split('*') is [_, var time, ..] ? CellNumber.Read(time, cell, 1) : null;
        Fader(figure).changeAlphaFadeReverse(seconds ?? 1);
        return seconds ?? 0;
    }

    private void setCharaEffect(SceneObject figure, FigureEntry entry, float x, string face, string mouth)
    {
        switch (entry.Effect)
        {
            case "in" or "fadein" when entry.Slides:
                Run(startMoveChara(figure, entry, x, face, mouth));
                break;
            // A "fadein" without a direction needs no movement; makeChara has already started its
            // fade.
            case "" or "fadein":
                break;
            case "pyon":
                Tweens.Sequence().BoundTo(figure)
                    .Append(figure.MoveTo((x, 30), 0.1f, Ease.InOutQuad))
                    .Append(figure.MoveTo((x, 0), 0.1f, Ease.InOutQuad));
                break;
            case "buru":
                figure.Shake(0.5f, strength: 5, vibrato: 50, snap: true, fadeOut: false);
                break;
            // Any other word is taken as the name of a sign's animation.
            default:
                Run(scAnimCharaEffect(figure, entry.Effect));
                break;
        }
    }

    private IEnumerator startMoveChara(SceneObject figure, FigureEntry entry, float x, string face, string mouth)
    {
        var seconds = FigureEntry.chkMoveDuration(entry.Speed);
        var sound = Object.Require<GameSoundController>();
        var speaks = FigureNames.Speaks(figure, Index_Voice);
        TapNG();
        (bMoving, fMoveDuration) = (true, seconds);
        try
        {
            sound.bMoveAfterVoice |= speaks;
            // "in-f-r" for x = 258 starts at 258 + 2300 = 2558 and slides for 0.5 seconds.
            SlideTo(figure.At(x + FigureEntry.chkLeftAndRight(entry.Effect, entry.Direction), 0), x, seconds);
            yield return WaitFor.Seconds(seconds);
            // The voice is checked again because showChara may have moved on to another row during
            // the slide.
            if (speaks && FigureNames.Speaks(figure, Index_Voice))
            {
                sound.Play_Voice(Index_Voice);
            }
            Run(scAnimChara(figure, face, mouth));
        }
        finally
        {
            (bMoving, fMoveDuration) = (false, 0);
            // In the finally block, so that the TapNG above is answered even when the routine is
            // ended early.
            TapOK();
        }
    }

    private IEnumerator startPositionAfterEffect()
    {
        var bActiveCharaAfter = Array.Exists(listEffectChara, FigureEntry.IsExit);
        if (!bActiveCharaAfter)
        {
            yield break;
        }

        try
        {
            // DefaultIfEmpty yields 0 when no figure is shown, where Max alone would throw. If no
            // cell names a time, the wait is 1 second.
            var fMoustFade = listShowChara.Select(startMoveAction).DefaultIfEmpty().Max();
            yield return WaitFor.Seconds(fMoustFade > 0 ? fMoustFade : 1);
        }
        finally
        {
            TapOK();
        }
    }

    /// <summary>Starts a figure's exit, if its slot has one, and returns the fade time that the cell names, or 0.</summary>
    private float startMoveAction(SceneObject figure)
    {
        // A figure that has no slot in this row gets -1, and so an empty cell and no exit.
        var slot = Array.FindIndex(listStandChara, id => Is(figure, id));
        var (effect, speed, direction) = makeParam(slot < 0 ? "" : listEffectChara[slot]);
        var namedSeconds = 0f;
        if (effect == "fadeout")
        {
            Fader(figure).changeAlphaFadeReverse(0.5f);
        }
        else if (effect.Contains("fadeout") && direction.IsNullOrEmpty())
        {
            namedSeconds = StartTimedFadeOut(figure, effect);
            // Dropping the sound turns "fadeout-se*door" into "fadeout", which passes the check
            // below, while "fadeout*2" does not and only fades.
            effect = effect.Split(SoundMark)[0];
        }

        if (effect is "out" or "fadeout")
        {
            TapNG();
            // Without a direction the offset is 0, so a plain "fadeout" stays where it is.
            var x = figure.AnchoredPosition.X + FigureEntry.chkLeftAndRight(effect, direction);
            SlideTo(figure, x, FigureEntry.chkMoveDuration(speed));
        }
        return namedSeconds;
    }
}
