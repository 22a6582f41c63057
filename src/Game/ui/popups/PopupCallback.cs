namespace Morvane.Game;

/// <summary>The button with which the player answered a pop-up.</summary>
public enum PopupCallback
{
    ButtonClose,
    Button1,
    Button2,
    Button3,
}
