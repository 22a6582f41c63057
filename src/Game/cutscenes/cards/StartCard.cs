namespace Morvane.Game;

/// <summary>A card that announces a stage and then waits for a tap.</summary>
public abstract class StartCard : StageCard
{
    private Action? ObjectDestroyAction;

    public SceneObject goTap_Ok { get; set; } = null!;

    public string SelectStageName { get; protected set; } = "";

    public void btn_Action_Click()
    {
        AudioManager.instance._Play("effect_start");
        Close(blurSeconds: 1, ObjectDestroyAction);
    }

    /// <summary>Without such an animation there is no card: the action runs at once, and the result is false.</summary>
    protected bool Open(string animation, Action onClosed)
    {
        ObjectDestroyAction = onClosed;
        goCircleAnim.IsActive = false;
        if (!HasAnimation(animation))
        {
            onClosed();
            return false;
        }
        Play(animation);
        return true;
    }

    protected override void OnSpineEvent(SkeletonEvent passed)
    {
        switch (passed.Name)
        {
            case "sound":
                AudioManager.instance._Play(passed.SoundName);
                break;
            case "circle_effect":
                goCircleAnim.IsActive = true;
                break;
        }
    }

    protected override void OnAnimationComplete()
    {
        goTap_Ok.IsActive = true;
        TapOK();
    }
}
