/*
 * Turns pointer moves, presses, releases and scrolling into handler calls on scene objects. MoveTo
 * finds what is hovered and the other calls act on that, so a move must come first. One
 * PointerEvent carries a press through its handlers until EndPress replaces it. Release and
 * Interrupt both end a press there, but only Release can lead to a click or a drop.
 */
namespace Morvane.Engine;

/// <summary>Follows the pointer through hovering, pressing and dragging, and calls the handlers of the objects concerned.</summary>
internal sealed class PointerRouter
{
    // As a share of the window's height, so that it feels the same at every size.
    private const float DragThreshold = 0.012f;

    private PointerEvent pointer = new();
    private List<SceneObject> entered = [];
    /// <summary>
    /// Kept apart from the event's Pressed, since a child may take the press while the object
    /// around it takes the click.
    /// </summary>
    private SceneObject? clickTarget;

    public bool IsPressing { get; private set; }
    public SceneObject? Hovered => pointer.Hovered;

    public void MoveTo(Vec2 position)
    {
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        var (graphic, camera) = World.Current.Renderer.HitTest(position).FirstOrDefault();
        if (!IsPressing)
        {
            // A held press keeps its camera, even when the pointer crosses onto what another
            // camera draws.
            pointer.Camera = camera;
        }
        Hover(graphic?.Object);
        if (IsPressing && pointer.Dragged is not null && pointer.Delta != Vec2.Zero)
        {
            Drag();
        }
    }

    public void Press()
    {
        IsPressing = true;
        clickTarget = Handlers.Nearest<IPointerClickHandler>(Hovered);
        pointer.PressPosition = pointer.Position;
        pointer.Pressed = Handlers.Nearest<IPointerDownHandler>(Hovered) ?? clickTarget;
        pointer.Dragged = Handlers.Nearest<IDragHandler>(Hovered, handler => handler.TakesDrags);
        Handlers.Call<IPointerDownHandler>(pointer.Pressed, handler => handler.OnPointerDown(pointer));
    }

    public void Release()
    {
        if (IsPressing)
        {
            // The nearest click handlers are compared, so pressing a button's label and releasing
            // on its icon still clicks the button.
            pointer.WillClick = clickTarget is not null && clickTarget == Handlers.Nearest<IPointerClickHandler>(Hovered);
            EndPress(mayDrop: true);
        }
    }

    /// <summary>Input is off: lets go of whatever is held or hovered.</summary>
    public void Interrupt()
    {
        if (IsPressing && !pointer.SurvivesInputLock)
        {
            EndPress(mayDrop: false);
        }
        if (!IsPressing && Hovered is not null)
        {
            Hover(null);
        }
    }

    public void Scroll(Vec2 notches)
    {
        pointer.Notches = notches;
        Handlers.Call<IScrollHandler>(Handlers.Nearest<IScrollHandler>(Hovered), handler => handler.OnScroll(pointer));
    }

    /// <summary>
    /// Rebuilds the chain from the target up to its root and compares it with the last one. Moving
    /// between two siblings calls exit on one and enter on the other, while their parent hears
    /// nothing.
    /// </summary>
    private void Hover(SceneObject? target)
    {
        pointer.Hovered = target;
        var before = entered;
        entered = [];
        for (var node = target; node is not null; node = node.Parent)
        {
            entered.Add(node);
        }
        foreach (var left in before.Except(entered))
        {
            Handlers.Call<IPointerExitHandler>(left, handler => handler.OnPointerExit(pointer));
        }
        foreach (var reached in entered.Except(before))
        {
            Handlers.Call<IPointerEnterHandler>(reached, handler => handler.OnPointerEnter(pointer));
        }
    }

    private void Drag()
    {
        if (!pointer.IsDragging)
        {
            // Measured straight from the press, and only until the drag begins: with a height of
            // 1000, 8 away does nothing and 20 away begins it.
            if (Vec2.Distance(pointer.Position, pointer.PressPosition) < Screen.Height * DragThreshold)
            {
                return;
            }
            pointer.IsDragging = true;
            Handlers.Call<IBeginDragHandler>(pointer.Dragged, handler => handler.OnBeginDrag(pointer));
            if (pointer.Pressed != pointer.Dragged)
            {
                Handlers.Call<IPointerUpHandler>(pointer.Pressed, handler => handler.OnPointerUp(pointer));
                // Without a clickTarget, Release cannot click. An object dragged by its own press
                // skips this and can still be clicked.
                pointer.Pressed = clickTarget = null;
            }
        }
        Handlers.Call<IDragHandler>(pointer.Dragged, handler => handler.OnDrag(pointer));
    }

    private void EndPress(bool mayDrop)
    {
        var ended = pointer;
        // The fresh event is in place before the handlers run, so whatever they call finds the
        // press over, while they receive the ended one.
        pointer = new PointerEvent { Position = ended.Position, Hovered = ended.Hovered, Camera = ended.Camera };
        IsPressing = false;
        Handlers.Call<IPointerUpHandler>(ended.Pressed, handler => handler.OnPointerUp(ended));
        if (ended.WillClick)
        {
            Handlers.Call<IPointerClickHandler>(clickTarget, handler => handler.OnPointerClick(ended));
        }
        if (ended.IsDragging)
        {
            // The drop comes before the end of the drag, so OnEndDrag runs once the target has
            // responded.
            var dropTarget = mayDrop ? Handlers.Nearest<IDropHandler>(ended.Hovered) : null;
            Handlers.Call<IDropHandler>(dropTarget, handler => handler.OnDrop(ended));
            Handlers.Call<IEndDragHandler>(ended.Dragged, handler => handler.OnEndDrag(ended));
        }
    }
}
