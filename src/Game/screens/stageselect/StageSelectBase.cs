namespace Morvane.Game;

/// <summary>The base of the two lists that the stage select can show.</summary>
public abstract class StageSelectBase : ExtendedBehaviour
{
    private const float ListWidth = 1800;

    protected SM_StageSelect SceneManager => field ??= SceneMainManager.Find<SM_StageSelect>()!;

    /// <summary>Makes the list reach <paramref name="margin"/> below its lowest cell's position.</summary>
    protected void FitList(float margin)
    {
        var list = SceneManager.goParentCellList;
        list.Size = (ListWidth, list.Children.Select(cell => MathF.Abs(cell.LocalPosition.Y)).DefaultIfEmpty().Max() + margin);
    }
}
