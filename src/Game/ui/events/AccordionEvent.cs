/*
 * Subscribes at creation to the assigned accordion, or else to the one on its own object; each
 * change then swaps the picture, passes the new state to AddCustomEvent and plays the sound, in
 * that order.
 */
namespace Morvane.Game;

/// <summary>Swaps a picture, sounds and reports when an accordion opens or closes.</summary>
public sealed class AccordionEvent : Component
{
    public Accordion? _AccordionElement;
    public Sprite? TargetON;
    public Sprite? TargetOFF;
    public Image? TargetImage;
    public bool SetNativeSize = true;

    public Signal<bool> AddCustomEvent { get; } = new();

    protected override void OnCreate() => (_AccordionElement ??= Object.Require<Accordion>()).Changed.Add(OnChanged);

    private void OnChanged(bool isOn)
    {
        TargetImage?.SetSprite(isOn ? TargetON : TargetOFF, SetNativeSize);
        AddCustomEvent.Invoke(isOn);
        UIPlaySound.Play("button");
    }
}
