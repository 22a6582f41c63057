/*
 * Turns a position on the whole time line into a pass and a time within it, which the subclass
 * then shows. The outermost tween's step, or a sequence for its parts, calls Advance or Retreat,
 * and both move through Seek, except that Retreat to zero or below resets. Callbacks may jump or
 * kill the tween midway, so a changed Run ends the step.
 */
namespace Morvane.Engine;

public abstract partial class Tween
{
    /// <summary>Frame times do not add up exactly; without this slack a tween would often end a frame late.</summary>
    private protected const float Tolerance = 0.0005f;

    private bool everStarted;
    private bool reached;
    private int pass;

    /// <summary>Shows the state at a time within one pass.</summary>
    private protected abstract void Show(float time, bool forward);

    /// <summary>Puts back what the tween found when it was first reached.</summary>
    private protected abstract void ShowBeginning();

    private protected virtual void Stopped()
    {
    }

    internal void Advance(float position)
    {
        if (IsKilled || IsComplete || IsOrphaned)
        {
            return;
        }

        // Taken before StartAction runs, so that a jump made there also stops Seek.
        var startedRun = Run;
        reached = true;
        if (!everStarted)
        {
            everStarted = true;
            Call(StartAction);
        }

        var atEnd = position >= Length - Tolerance;
        Seek(atEnd ? Length : Math.Max(0, position), forward: true, startedRun);
        if (atEnd && startedRun == Run)
        {
            // Set before the callback, so that a Restart made there is not overwritten.
            IsComplete = true;
            IsPlaying = false;
            Call(CompleteAction);
        }
    }

    internal void Retreat(float position)
    {
        if (!reached || IsKilled || IsOrphaned || position >= Length)
        {
            return;
        }

        if (position <= 0)
        {
            Reset();
            return;
        }

        IsComplete = false;
        Seek(position, forward: false, Run);
    }

    internal void Reset()
    {
        if (reached && !IsKilled && !IsOrphaned)
        {
            // everStarted stays set, so a replay does not run StartAction again.
            ShowBeginning();
            (Position, pass, reached, IsComplete) = (0, 0, false, false);
        }
    }

    private void Seek(float position, bool forward, int startedRun)
    {
        var lastPass = Passes == Endless ? int.MaxValue : Passes - 1;
        var wantedPass = Duration > 0 ? Math.Min((int)(position / Duration), lastPass) : 0;
        // Passes that a long step skips are still shown at their end: with three passes of 2
        // seconds, a jump from 0 to 5 finishes passes 0 and 1, then shows time 1 of pass 2.
        while (pass < wantedPass && startedRun == Run)
        {
            ShowInPass(Duration, forward);
            if (startedRun == Run)
            {
                BeginNextPass();
            }
        }

        if (startedRun != Run)
        {
            return;
        }

        (Position, pass) = (position, wantedPass);
        ShowInPass(position >= Length ? Duration : pass == 0 ? position : position - pass * Duration, forward);
        Call(UpdateAction);
    }

    private void BeginNextPass()
    {
        pass++;
        if (LoopStyle == LoopStyle.Restart)
        {
            ShowBeginning();
        }
    }

    private void ShowInPass(float time, bool forward)
    {
        // Odd passes are mirrored: going forward, 0.5 seconds into pass 1 of a 2 second tween
        // shows time 1.5, moving backward.
        var returning = LoopStyle == LoopStyle.BackAndForth && pass % 2 == 1;
        Show(returning ? Duration - time : time, forward != returning);
    }
}
