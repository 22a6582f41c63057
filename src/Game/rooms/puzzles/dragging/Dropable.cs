namespace Morvane.Game;

/// <summary>When a drag of its object ends, lands it on a free <see cref="Dropzone"/> or sends it home.</summary>
public sealed class Dropable : Component
{
    /// <summary>The zones that were active when this component started.</summary>
    private readonly List<Dropzone> dropZones = [];

    private Draggable _dragging = null!;

    public float autoMoveArrivalThreshold { get; set; } = 0.05f;

    public Action<Dropable>? OnDropComplete { get; set; }

    public Action<Dropable>? OnReturnComplete { get; set; }

    /// <summary>Asked when a zone takes the object; false leaves it where it was released.</summary>
    public Func<Dropable, bool> OnDropAccepted { get; set; } = _ => true;

    /// <summary>Asked when no zone takes the object; false leaves it where it was released.</summary>
    public Func<Dropable, bool> OnDropRejected { get; set; } = _ => true;

    /// <summary>The zone that took the object last.</summary>
    public Dropzone? TargetDropzone { get; private set; }

    /// <summary>The box that is tested against the zones; by default the object's first.</summary>
    public BoxCollider _collider { get => field ??= Object.Require<BoxCollider>(); set; }

    public bool FinishDrop()
    {
        if (TargetDropzone.OrNull() is { } zone)
        {
            zone.Drop(this);
            _dragging.SetOriginalPos(zone.Object.Position);
        }

        OnDropComplete?.Invoke(this);
        return true;
    }

    public bool FinishReturn()
    {
        OnReturnComplete?.Invoke(this);
        return true;
    }

    protected override void OnStart()
    {
        dropZones.AddRange(Scenes.FindComponents<Dropzone>());
        _dragging = Object.Require<Draggable>();
        _dragging.OnDragStop = _ => Land();
    }

    private void Land()
    {
        if (dropZones.Find(zone => zone.CanDrop(_collider)) is { } chosen)
        {
            TargetDropzone.OrNull()?.Lift();
            TargetDropzone = chosen;
            if (OnDropAccepted(this))
            {
                Glide(chosen.Object.Position, FinishDrop);
            }
        }
        else if (OnDropRejected(this))
        {
            Glide(_dragging.OriginalPos, FinishReturn);
        }
    }

    private void Glide(Vec2 place, Func<bool> arrived) =>
        MoveToTarget.Go(Object, place, autoMoveArrivalThreshold, MoveToTarget.default_speed).OnArrival = _ => arrived();
}
