namespace Morvane.Game;

/// <summary>What an action line does. Each name is the word that a map writes, letter case included.</summary>
public enum TmxActionType
{
    none,
    wait,
    WaitUntil,
    show,
    hide,
    rotate,
    showbg,
    hidebg,
    showbg_sugu,
    hidebg_sugu,
    tap_talk,
    addanswer,
    password_answer,
    se,
    spine,
    call,
    sendmessage,
    effect,
    getitem,
    remove_overlay,
    closezoom,
}
