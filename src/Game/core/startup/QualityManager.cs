namespace Morvane.Game;

/// <summary>Sets the frame rate for the whole process.</summary>
public sealed class QualityManager : Component
{
    public void SetQuality() => (World.Current.FramesPerSecond, World.Current.VerticalSyncCount) = (30, 1);

    protected override void OnCreate() => SetQuality();
}
