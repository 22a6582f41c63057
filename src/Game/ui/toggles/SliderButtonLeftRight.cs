namespace Morvane.Game;

/// <summary>Steps a slider down and up by one with two buttons.</summary>
public sealed class SliderButtonLeftRight : Component
{
    public required SceneObject ButtonLeft { get; set; }
    public required SceneObject ButtonRight { get; set; }
    public required Slider mSlider { get; set; }

    protected override void OnStart()
    {
        ButtonLeft.Require<Button>().Clicked.Add(() => mSlider.Value--);
        ButtonRight.Require<Button>().Clicked.Add(() => mSlider.Value++);
    }
}
