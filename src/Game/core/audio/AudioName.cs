/*
 * Holds clip names to pass to AudioManager, whose effect lookup puts "Audio_se/" before them:
 * se_ok leads to "Audio_se/ok", so each value must match a clip's name.
 */
namespace Morvane.Game;

/// <summary>The names of the sound effects that every screen shares.</summary>
public static class AudioName
{
    public const string se_get = "get";
    public const string se_ok = "ok";
    public const string se_cancel = "cancel";
    public const string se_button = "button";
    public const string se_start = "start";
    public const string se_list_in = "list_in";
    public const string se_list_out = "list_out";
    public const string se_unlock = "unlock";
    public const string se_zoom_in = "zoom_in";
    public const string se_zoom_out = "zoom_out";
}
