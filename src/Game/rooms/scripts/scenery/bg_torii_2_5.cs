namespace Morvane.Game;

/// <summary>The gate while a web of cord bars it.</summary>
[Script]
public sealed class bg_torii_2_5 : RoomScript
{
    [Callable]
    public void hide_himo(object? ignored) => FindLayer("himo")?.IsActive = false;

    protected override void OnCreate() => Observe(nameof(hide_himo), hide_himo);
}
