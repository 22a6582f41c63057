namespace Morvane.Game;

/// <summary>An on/off switch made of two pictures. Only a click plays the sound and raises <see cref="OnClick"/>.</summary>
public sealed class SwitchOnOff : Component, IPointerClickHandler
{
    public required SceneObject Image_On { get; set; }
    public SceneObject? Image_Off { get; set; }

    /// <summary>The state to begin in; later use <see cref="SetOnOff"/>.</summary>
    public bool isOn { get; set; } = true;

    public bool isFade { get; set; } = true;
    public bool Interactabel { get; set; } = true;
    public float FadeTimer { get; set; } = 0.25f;

    /// <summary>Carries the new state.</summary>
    public Signal<bool> OnClick { get; } = new();

    public void On() => SetOnOff(true);

    public void Off() => SetOnOff(false);

    public void SetOposite() => SetOnOff(!isOn);

    public void SetOnOff(bool value) => Switch(value, fade: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactabel)
        {
            UIPlaySound.Play("gear_kati");
            Switch(!isOn, isFade);
            OnClick.Invoke(isOn);
        }
    }

    protected override void OnStart() => SetOnOff(isOn);

    private void Switch(bool value, bool fade)
    {
        isOn = value;
        Show(Image_On, value, fade);
        Show(Image_Off, !value, fade);
    }

    private void Show(SceneObject? picture, bool visible, bool fade)
    {
        if (picture?.Require<Image>() is not { } image)
        {
            return;
        }
        // The end of an earlier fade would hide the picture that is now coming back.
        Tweens.Kill(image);
        if (fade)
        {
            picture.IsActive |= visible;
            image.Alpha = visible ? 0 : 1;
            image.FadeTo(visible ? 1 : 0, FadeTimer, Ease.InSine).OnComplete(() => picture.IsActive = visible);
        }
        else
        {
            picture.IsActive = visible;
            image.Alpha = 1;
        }
    }
}
