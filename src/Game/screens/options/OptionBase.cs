namespace Morvane.Game;

/// <summary>The base of the options pop-up's tab views, which sit on the pop-up's own object.</summary>
public abstract class OptionBase : ExtendedBehaviour
{
    protected Popup_Option Popup => field ??= Object.Require<Popup_Option>();
}
