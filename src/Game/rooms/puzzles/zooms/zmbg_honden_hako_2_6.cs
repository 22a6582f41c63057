namespace Morvane.Game;

/// <summary>The lacquer box: each tier is seen to open the first time the player comes back after solving its dials.</summary>
[Script]
public sealed class zmbg_honden_hako_2_6 : RoomScript
{
    private const string Fade = "fade:0.5";

    protected override void OnEnable()
    {
        if (!IsSet("hako_dial_reslove"))
        {
            return;
        }

        if (IsFirstTime("honden_hako_comeback"))
        {
            SetFlag("honden_hako_opened");
            ShowLayer("open1", Fade);
        }

        if (IsSet("hako_dial_reslove_2") && IsFirstTime("honden_hako_comeback_2"))
        {
            SetFlag("tovale");
            ShowLayer("open2", Fade);
            HideLayer("tap_open1");
        }
    }

    /// <summary>True once: it sets the flag that it asks about.</summary>
    private bool IsFirstTime(string flag)
    {
        if (IsSet(flag))
        {
            return false;
        }

        SetFlag(flag);
        return true;
    }
}
