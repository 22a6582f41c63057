namespace Morvane.Game;

/// <summary>The gatehouse, whose lanterns are lit in the later stages of each chapter.</summary>
[Script]
public sealed class bg_roumon : SceneryScript
{
    protected override void OnStart()
    {
        if (InGallery || StageNumbers is (2, >= 3) or (_, >= 6))
        {
            AddRoomSkeleton();
        }
    }
}
