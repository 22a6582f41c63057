/*
 * Finds objects in the scene and taps them only where a tap would land on them. The finders return
 * null when nothing matches, Exposed turns an object into a reachable screen point, and TryTap
 * makes one attempt. Tap repeats both search and attempt, which is why it takes a function: an
 * object that appears late is still found.
 */
namespace Morvane.Game.Tests;

public sealed partial class Playthrough
{
    /// <summary>
    /// Exposed tries these in pairs, so 25 points with the centre first. On a width of 200, a share
    /// of 0.1 lies (0.1 - 0.5) * 200 = -80 from the centre.
    /// </summary>
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.1f, 0.9f];

    private static SceneObject? Named(string name) => Scenes.ActiveObjects().LastOrDefault(candidate => candidate.Name == name);

    private static SceneObject? Labelled(string text) => Scenes.ActiveObjects()
        .Where(candidate => candidate.Get<Label>()?.PlainText == text)
        .Select(label => label.GetInParents<Button>()?.Object)
        .LastOrDefault(button => button is not null);

    private static SceneObject? InView(string layer)
    {
        var rooms = Story!.BackgroundController;
        var view = rooms.ListZoom.LastOrDefault() ?? rooms.CurrentBackground;
        return view?.Subtree(false).LastOrDefault(part => part.Name == layer);
    }

    private static SceneObject? AreaOf(string thing) => InView("tap_" + thing)?.Find("col");

    /// <summary>A place in the window where a tap would reach the object, or null if all of it is covered or locked.</summary>
    private static Vec2? Exposed(SceneObject? target)
    {
        if (!Input.Enabled || target is not { IsActiveInWorld: true } || target.Get<Button>() is { IsInteractable: false })
        {
            return null;
        }
        var points =
            from x in Shares
            from y in Shares
            let local = target.Rect.Center + new Vec2((x - 0.5f) * target.Size.X, (y - 0.5f) * target.Size.Y)
            select Camera.WorldToScreen(Camera.For(target), target.ToWorld(local));
        // The frontmost object at the point must belong to the target's subtree. The cast to a
        // nullable makes an empty result null instead of the point (0, 0).
        return points.Where(point => Input.System.ObjectsAt(point) is [var front, ..] && target.Subtree().Contains(front))
            .Cast<Vec2?>().FirstOrDefault();
    }

    private bool TryTap(SceneObject? target)
    {
        if (Exposed(target) is not { } point)
        {
            return false;
        }
        game.Tap(point);
        return true;
    }

    private void Tap(Func<SceneObject?> find)
    {
        game.WaitUntil(() => TryTap(find()), 10, "it can be tapped");
        game.Wait(0.6f);
    }

    private void TapEach(params string[] names)
    {
        foreach (var name in names)
        {
            Tap(() => Named(name));
            CheckTexts();
        }
    }

    /// <summary>Drags a piece until its top left corner lies in the middle of the zoom view's drop zone.</summary>
    private void DragHome(string layer)
    {
        var piece = InView(layer)!;
        var corner = piece.ToWorld(piece.Rect.Center + new Vec2(-piece.Size.X, piece.Size.Y) / 2);
        var from = TestWorld.ScreenPoint(piece);
        // The piece is gripped at its own screen point but must travel as far as its corner has
        // to, so the way is measured from the corner.
        var way = TestWorld.ScreenPoint(InView("dropzone")!.Find("col")!) - Camera.WorldToScreen(Camera.For(piece), corner);
        game.Drag(from, from + way);
        Read();
    }
}
