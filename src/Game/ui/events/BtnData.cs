namespace Morvane.Game;

/// <summary>The choices of a <see cref="BtnMng"/>.</summary>
public static class BtnData
{
    public enum EnumBtnType
    {
        OnClick,
        OnPress,
    }

    public enum EnumBtnTarget
    {
        SelectObject,
        FindObject,
        ThisObject,
        Parrent,
        Tag_AppManager,
        Tag_SceneManager,
        Tag_BgScript,
    }

    public enum EnumBtnDataType
    {
        None,
        Int,
        Float,
        String,
        Bool,
        GameObject,
        Array,
        ObjectName,
    }

    /// <summary>The object tag that a target stands for; empty for the targets that are not tags.</summary>
    public static string GetCustomWithTag(EnumBtnTarget target) => target switch
    {
        EnumBtnTarget.Tag_AppManager => "AppManager",
        EnumBtnTarget.Tag_SceneManager => "SceneManager",
        EnumBtnTarget.Tag_BgScript => "BgScript",
        _ => "",
    };
}
