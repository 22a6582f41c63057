using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>Plays the states of its object's animator and passes their numbered events on.</summary>
public class AnimatorManager : ClipDriver
{
    public StateAnimator? Amr;
    public Action<int>? Evcallbacks_Int;

    /// <summary>The states that it plays when its object brings no animator of its own.</summary>
    protected virtual Clip[] StandardStates => [];

    [MemberNotNull(nameof(Amr))]
    public override void CheckAmData() => Amr ??= Get<StateAnimator>() ?? Object.Add(new StateAnimator(StandardStates));

    /// <summary>Only the name counts; the other arguments are there to match <see cref="AnimationManager"/>.</summary>
    public void PlayAnimation(string stateName, bool mPlayReverse = false, int mlayer = 0, bool mPlay = true)
    {
        CheckAmData();
        Amr.Play(stateName);
    }

    /// <summary>Pauses or resumes the whole animator, whatever state is named.</summary>
    public void PlayAndStopAm(string stateName, bool mPlay) => Amr?.Speed = SpeedFor(mPlay);

    /// <summary>The length of the current state, whatever state is named.</summary>
    public float AnimationTime(string stateName) => Amr?.Current?.Length ?? 0;

    [Callable]
    public void AnimatinEvent(int number) => Evcallbacks_Int?.Invoke(number);

    /// <summary>The test buttons: number 0 plays the state, and the others are free.</summary>
    protected void PlayTestState(int animationNo, string stateName)
    {
        Log.Info($"[btn_AnimationTest] AnimationNo >> {animationNo}");
        if (animationNo == 0)
        {
            PlayAnimation(stateName);
        }
    }

    protected static Clip Walk(string name) => new Clip(name)
        .Animate("", ClipProperty.Rotation, (0, 0), (0.2f, 4, Ease.OutSine), (0.6f, -4, Ease.InOutSine), (0.8f, 0, Ease.InSine));

    /// <summary>The beginning of a state that may cut a <see cref="Walk"/> short, which would leave the figure leaning.</summary>
    protected static Clip Upright(string name) => new Clip(name).Animate("", ClipProperty.Rotation, (0, 0));
}
