/*
 * Carries out the action lines that a map gives a layer. DoTapAction hands the layer's own lines
 * to DoAction, which runs _DoAction as a routine, or steps it by hand when the layer is hidden.
 * _DoAction deals with the waits and the tap-blocking overlay itself and passes other lines to
 * Perform, which picks the effect by type. Lines meant for after a zoom view closes go into a list
 * on the background controller.
 */
using System.Globalization;

namespace Morvane.Game;

public sealed partial class TmxUtility
{
    private const float DefaultTurnDegrees = 180;
    private const float DefaultTurnSeconds = 0.5f;

    /// <summary>
    /// Runs action lines with taps blocked. Those before the first wait take effect within the call; the run ends at a wait if
    /// the layer is not active then.
    /// </summary>
    public void DoAction(IEnumerable<TmxActionData> lines, IReadOnlyList<TmxActionData>? afterClose = null)
    {
        // The lines are copied, so a later change to the caller's collection cannot disturb a run
        // that is waiting. Nothing has run yet: an iterator's body starts with its first step.
        var steps = _DoAction([.. lines], afterClose ?? []);
        if (Object.IsActiveInWorld)
        {
            Run(steps);
            return;
        }

        // A tap may have hidden its own layer through a flag, and routines do not start on hidden objects.
        using (steps)
        {
            // One step runs everything up to the first wait, or to the end if there is none.
            // Leaving the using block then disposes the iterator, whose finally block removes the
            // overlay.
            steps.MoveNext();
        }
    }

    /// <summary>Runs the layer's "tap_action", if it has one.</summary>
    public void DoTapAction()
    {
        if (Properties.ACTIONS is { } lines)
        {
            DoAction(lines, Properties.ACTIONS_AFTERCLOSE);
        }
    }

    private IEnumerator<object> _DoAction(List<TmxActionData> lines, IReadOnlyList<TmxActionData> afterClose)
    {
        var overlay = SceneManager?.ShowOverlay("_DoAction " + ITmxLayer.Name);
        try
        {
            foreach (var line in lines)
            {
                // The overlay goes before the wait for a flag, since setting that flag may take a
                // tap. It is not put back, so the lines that follow run without it.
                if (line.Type is TmxActionType.WaitUntil or TmxActionType.remove_overlay)
                {
                    overlay?.Destroy();
                }

                // A wait whose time or flag is missing or malformed is logged by its Require call
                // and falls through to Perform, which has no case for it. The run then goes on
                // without pausing.
                if (line.Type == TmxActionType.wait && line.RequireSeconds(Object) is { } seconds)
                {
                    yield return WaitFor.Seconds(seconds);
                }
                else if (line.Type == TmxActionType.WaitUntil && line.RequireParameter(Object) is { } flag)
                {
                    yield return WaitFor.Condition(() => IsSet(flag));
                }
                else
                {
                    Perform(line);
                }
            }

            // The lines join the list before CloseZoom is called, so they are already there when
            // the view closes. This is reached only after the last line, not when a run is cut off
            // at a wait.
            SceneManager?.BackgroundController.ListActionAfterCloseZoom.AddRange(afterClose);
            if (afterClose.Any(line => line.Type == TmxActionType.closezoom))
            {
                SceneManager?.BackgroundController.CloseZoom();
            }
        }
        finally
        {
            // Covers a normal end, an exception and a disposed run, so that the overlay cannot
            // stay behind and block taps.
            overlay?.Destroy();
        }
    }

    /// <summary>
    /// In the guarded cases a missing value is logged by the guard itself, and the line then does
    /// nothing. Types without a case here are passed over silently.
    /// </summary>
    private void Perform(TmxActionData line)
    {
        switch (line.Type)
        {
            case TmxActionType.show:
                Target<TmxUtility>(line)?.show(line.Parameter);
                break;
            case TmxActionType.hide:
                Target<TmxUtility>(line)?.hide(line.Parameter);
                break;
            case TmxActionType.rotate:
                Rotate(line);
                break;
            // These wait in the list for the zoom view to close, whereas the "_sugu" types below
            // are applied at once.
            case TmxActionType.showbg or TmxActionType.hidebg:
                SceneManager?.BackgroundController.ListActionAfterCloseZoom.Add(line);
                break;
            case TmxActionType.showbg_sugu or TmxActionType.hidebg_sugu:
                SceneManager?.BackgroundController.ApplyBackgroundLine(line);
                break;
            // The talk's tag is written in the path, as are the names of sounds, notifications and
            // effects below.
            case TmxActionType.tap_talk when line.RequirePath(Object) is { } tag:
                SceneManager?.MainController.ShowTalk(new List<string> { tag });
                break;
            case TmxActionType.se when line.RequirePath(Object) is { } sound:
                AudioManager.instance._Play(sound);
                break;
            case TmxActionType.spine:
                Target(line)?.GetInChildren<SkeletonView>()?.Play(TmxValues.After("anim:", line.Parameter));
                break;
            case TmxActionType.call:
                Call(line);
                break;
            case TmxActionType.sendmessage when line.RequirePath(Object) is { } notification:
                NotificationCenter.Instance.PostNotification(notification, line.Parameter);
                break;
            case TmxActionType.effect when line.RequirePath(Object) is { } effect:
                SceneManager?.EffectController.setDispEffect(effect);
                break;
            case TmxActionType.getitem when line.RequireParameter(Object) is { } item:
                GiveItem(item);
                break;
            case TmxActionType.addanswer when line.RequireParameter(Object) is { } piece:
                Target<TaptapPuzzleController>(line)?.addanswer(piece);
                break;
        }
    }

    /// <summary>
    /// Paths are resolved from the room's root, not from the layer that runs the line, so one layer
    /// can act on another.
    /// </summary>
    private SceneObject? Target(TmxActionData line) => line.RequirePath(Object) is { } path ? RootGameObject.FindChild(path) : null;

    private T? Target<T>(TmxActionData line) where T : class => Target(line)?.Expect<T>();

    /// <summary>
    /// A parameter of "angle:90#timer:2" turns by 90 degrees in 2 seconds. The pieces may come in
    /// any order, and the last one wins if a label is repeated. A missing piece takes its default,
    /// but one with an unreadable number stops the turn.
    /// </summary>
    private void Rotate(TmxActionData line)
    {
        if (Setting("angle:", DefaultTurnDegrees) is not { } angle || Setting("timer:", DefaultTurnSeconds) is not { } seconds)
        {
            line.Report(Object, "has an angle or a time that is not a number");
            return;
        }

        Log.Info(string.Format(CultureInfo.InvariantCulture, "--- angle ::: {0}", angle));
        Log.Info(string.Format(CultureInfo.InvariantCulture, "--- timer ::: {0}", seconds));
        if (Target<TmxUtility>(line)?.Object is not { } target)
        {
            return;
        }

        // The pivot is centred first, so that the layer turns about its middle.
        target.SetPivot(Vec2.Half);
        var turn = target.RotateTo(Object.Rotation + angle, seconds);
        if (seconds <= 0)
        {
            turn.Complete();
        }

        float? Setting(string label, float fallback) =>
            line.Parameter?.Split('#').LastOrDefault(piece => piece.StartsWith(label, StringComparison.Ordinal)) is { } given
                ? TmxValues.Number(TmxValues.After(label, given))
                : fallback;
    }

    private void Call(TmxActionData line)
    {
        // "open:left" sends "open" with the argument "left"; without a colon the argument is null,
        // and a third piece is ignored. Comparing with false keeps a missing target from being
        // reported as a missing method.
        if (line.RequireParameter(Object)?.Split(':') is { } pieces
            && Target(line)?.Send(pieces[0], pieces.ElementAtOrDefault(1)) == false)
        {
            line.Report(Object, "reaches no script with that method");
        }
    }

    private void GiveItem(string id)
    {
        Log.Info("--- _ItemWillGet ::: " + id);
        // Other ids are logged but give nothing.
        if (id.StartsWith("iteminfo_", StringComparison.Ordinal))
        {
            SceneManager?.ItemsController.AddItemInfo(id, isShowPopup: true);
        }
    }
}
