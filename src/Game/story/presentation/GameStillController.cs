namespace Morvane.Game;

/// <summary>The stills.</summary>
public sealed class GameStillController : Component
{
    public SceneObject StillPanel { get; set; } = null!;
    public SceneObject BlackPanel { get; set; } = null!;
    public void InitStill(string name) => throw Pending.Work;
    public void ResetView() => throw Pending.Work;
    public bool InitSpine(string name) => throw Pending.Work;
    public void InitSpine(string name, string animation, Action? onComplete) => throw Pending.Work;
    public void AddUnlockStill(string name) => throw Pending.Work;
    public void UnlockStill() => throw Pending.Work;
}
