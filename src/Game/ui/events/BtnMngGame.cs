namespace Morvane.Game;

/// <summary>Switches the button on its object on or off, greying everything in it while it is off.</summary>
public sealed class BtnMngGame : Component
{
    private const float Grey = 0.6f;

    private readonly ColorTable ColorS_Image = new();
    private readonly ColorTable ColorS_Text = new();
    private readonly ColorTable ColorS_Shadow = new();
    private readonly ColorTable ColorS_Outline = new();

    public void Btn_ClickActive(bool enable)
    {
        Object.Require<Button>().Enabled = enable;
        foreach (var target in MyMethod.GetChildren(Object, activeObj: false))
        {
            ColorS_Image.Apply(target.Get<Image>(), enable, Grey);
            ColorS_Text.Apply(target.Get<Label>(), enable, Grey);
            ColorS_Shadow.Apply(target.Get<TextShadow>(), enable, Grey);
            ColorS_Outline.Apply(target.Get<TextOutline>(), enable, Grey);
        }
    }
}
