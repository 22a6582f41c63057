/*
 * Fills in the fields that a BtnMng reads when it is tapped: the target rule through SetBtnTarget,
 * and the method name, argument and delay through SetBtnFunction. The overloads of SetBtnFunction
 * differ in the argument's type; each runs Prepare and then the matching Argument_ setter, which
 * also selects the data type. The two halves can be set in either order, because the target is
 * looked up only at the tap.
 */
using static Morvane.Game.BtnData;

namespace Morvane.Game;

/// <summary>Sets up the <see cref="BtnMng"/> of an object from code.</summary>
public static class BtnMethod
{
    public static void SetBtnTarget(
        SceneObject button, EnumBtnTarget target, SceneObject? mgoSelectObj = null, string mstFindPath = "")
    {
        var manager = button.Require<BtnMng>();
        // FindObject replaces the path and keeps goTarget, SelectObject does the reverse, and the
        // other rules clear both.
        manager.BtnTarget = target;
        (manager.goTarget, manager.stFindPath) = target switch
        {
            EnumBtnTarget.FindObject => (manager.goTarget, mstFindPath),
            EnumBtnTarget.SelectObject => (mgoSelectObj, manager.stFindPath),
            _ => (null, ""),
        };
    }

    public static void SetBtnFunction(SceneObject button, string method, int argument, float mfWaitTime) =>
        Prepare(button, method, mfWaitTime).Argument_Int = argument;

    public static void SetBtnFunction(SceneObject button, string method, float argument, float mfWaitTime) =>
        Prepare(button, method, mfWaitTime).Argument_Float = argument;

    public static void SetBtnFunction(SceneObject button, string method, string argument, float mfWaitTime) =>
        Prepare(button, method, mfWaitTime).Argument_String = argument;

    public static void SetBtnFunction(SceneObject button, string method, bool argument, float mfWaitTime) =>
        Prepare(button, method, mfWaitTime).Argument_Bool = argument;

    public static void SetBtnFunction(SceneObject button, string method, string[] argument, float mfWaitTime) =>
        Prepare(button, method, mfWaitTime).Argument_strArr = argument;

    /// <summary>
    /// A wait of 0 or less turns the delay off and is stored as 0; 0.5 gives true and 0.5.
    /// </summary>
    public static void SetBtnWait(BtnMng manager, float mfWaitTime) =>
        (manager.bWait, manager.fWaitSecond) = (mfWaitTime > 0, Math.Max(0, mfWaitTime));

    private static BtnMng Prepare(SceneObject button, string method, float waitSeconds)
    {
        var manager = button.Require<BtnMng>();
        manager.strFuncName = method;
        SetBtnWait(manager, waitSeconds);
        return manager;
    }
}
