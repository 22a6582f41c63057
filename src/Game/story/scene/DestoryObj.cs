namespace Morvane.Game;

/// <summary>Clean-up that buttons and animation events can call by name.</summary>
public sealed class DestoryObj : Component
{
    [Callable]
    public void destoryObj(SceneObject target)
    {
        target.Destroy();
        Resources.UnloadUnused();
    }

    [Callable]
    public void SelectDestoryObj() => destoryObj(Object);

    [Callable]
    public void DestoryObjZmBg()
    {
        UIPlaySound.Play("cancel");
        Resources.UnloadUnused();
    }
}
