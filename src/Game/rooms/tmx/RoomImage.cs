namespace Morvane.Game;

/// <summary>
/// A room's picture. Rooms are large and most are hidden, so its pixels are kept only while something shows them.
/// </summary>
public sealed class RoomImage : Image
{
    private Sprite? held;

    public RoomImage() => CatchesTaps = false;

    /// <summary>Shows a picture at its own size; without one, nothing.</summary>
    public void Show(Sprite? picture)
    {
        Sprite = picture;
        Object.SizeDelta = picture?.Size ?? Vec2.Zero;
        Hold(IsActiveAndEnabled ? picture : null);
    }

    protected override void OnEnable() => Hold(Sprite);

    protected override void OnDisable() => Hold(null);

    private void Hold(Sprite? picture)
    {
        picture?.AddUser();
        held?.RemoveUser();
        held = picture;
    }
}
