namespace Morvane.Engine;

/// <summary>Takes the host's input events and, once a frame, turns them into calls of the objects' handlers.</summary>
public sealed class InputSystem
{
    private readonly Queue<InputEvent> queue = [];
    private readonly PointerRouter pointer = new();

    /// <summary>
    /// The one switch for all handlers. A press under way when it goes off is released at once and does not click, unless it
    /// is marked with <see cref="PointerEvent.SurvivesInputLock"/>.
    /// </summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The object that has the keyboard. A press moves it to the pressed text field, or to nothing.</summary>
    public SceneObject? Selected
    {
        get => field is { IsActiveInWorld: true } ? field : null;
        set
        {
            if (field == value)
            {
                return;
            }
            (var previous, field) = (field, value);
            Handlers.Call<IKeyboardHandler>(previous, handler => handler.OnDeselected());
            Handlers.Call<IKeyboardHandler>(value, handler => handler.OnSelected());
        }
    }

    internal Vec2 Position { get; private set; } = new(-1, -1);
    internal bool IsDown { get; private set; }
    internal bool WentDown { get; private set; }
    internal bool WentUp { get; private set; }
    internal HashSet<Key> PressedKeys { get; } = [];

    public void Post(InputEvent input) => queue.Enqueue(input);

    /// <summary>The objects that would catch a tap at a screen point, front to back.</summary>
    public List<SceneObject> ObjectsAt(Vec2 screenPoint) =>
        World.Current.Renderer.HitTest(screenPoint).ConvertAll(hit => hit.Graphic.Object);

    internal void Update()
    {
        WentDown = WentUp = false;
        PressedKeys.Clear();
        // One button change a frame, so that code which polls sees every press and each tap meets the previous one's effects.
        while (!WentDown && !WentUp && queue.TryDequeue(out var input))
        {
            var isOvertaken = input is InputEvent.PointerMoved && queue.TryPeek(out var next) && next is InputEvent.PointerMoved;
            if (!isOvertaken)
            {
                Handle(input);
            }
        }
        if (!Enabled)
        {
            pointer.Interrupt();
        }
    }

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.PointerMoved moved:
                MoveTo(moved.Position);
                break;
            case InputEvent.PointerPressed pressed when !IsDown:
                MoveTo(pressed.Position);
                IsDown = WentDown = true;
                if (Enabled)
                {
                    Selected = Handlers.Nearest<IKeyboardHandler>(pointer.Hovered);
                    pointer.Press();
                }
                break;
            case InputEvent.PointerReleased released when IsDown:
                MoveTo(released.Position);
                (IsDown, WentUp) = (false, true);
                pointer.Release();
                break;
            case InputEvent.WheelTurned wheel when Enabled:
                MoveTo(Position);
                pointer.Scroll(wheel.Notches);
                break;
            case InputEvent.KeyPressed or InputEvent.TextTyped or InputEvent.TextComposed:
                Type(input);
                break;
        }
    }

    private void MoveTo(Vec2 position)
    {
        Position = position;
        if (!Enabled)
        {
            pointer.Interrupt();
        }
        if (Enabled || pointer.IsPressing)
        {
            pointer.MoveTo(position);
        }
    }

    private void Type(InputEvent input)
    {
        if (input is InputEvent.KeyPressed { IsRepeat: false } pressed)
        {
            PressedKeys.Add(pressed.Key);
        }
        if (Enabled)
        {
            Handlers.Call<IKeyboardHandler>(Selected, handler => handler.OnKeyboard(input));
        }
    }
}
