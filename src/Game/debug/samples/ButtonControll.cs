namespace Morvane.Game;

/// <summary>Tries out swiping: its object glides on in the direction of the swipe.</summary>
public sealed class ButtonControll : Component, IPointerDownHandler, IPointerUpHandler
{
    private Vec2 pressedAt;
    private Vec2 speed;

    public void OnPointerDown(PointerEvent pointer) => pressedAt = pointer.Position;

    public void OnPointerUp(PointerEvent pointer) => speed = (pointer.Position - pressedAt) / 250;

    protected override void OnUpdate()
    {
        Object.LocalPosition += speed;
        speed *= 0.98f;
    }
}
