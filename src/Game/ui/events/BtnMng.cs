/*
 * Turns a tap into a method call by name. The pointer handler that matches BtnType starts
 * Call_ButtonEvent, which finds the target; Send then passes on the one argument that DataType
 * selects, at once or after fWaitSecond. While bBtnActCommonFlg is up, from the start of a wait to
 * the end of the send, further taps are dropped. Disabling the object ends a pending wait and
 * lowers the flag.
 */
using static Morvane.Game.BtnData;

namespace Morvane.Game;

/// <summary>A tap target that calls a method by name, with one argument, on an object chosen by rule.</summary>
public sealed class BtnMng : EventTrigger
{
    public EnumBtnType BtnType;
    public bool bWait;
    public float fWaitSecond = 0.5f;
    public EnumBtnTarget BtnTarget;
    public string stFindPath = "";
    public SceneObject? goTarget;
    public string strFuncName = "";
    public SceneObject? goFuncTartget;
    public EnumBtnDataType DataType;
    public int Int_Argument;
    public float Float_Argument;
    public string String_Argument = "";
    public bool Bool_Argument;
    public string[] strArr_Argument = [];

    private bool bBtnActCommonFlg;
    private Routine? delayedSend;

    public EnumBtnDataType Get_DataType => DataType;

    // The setters are not public because copying a button would call each in turn and so change its data type.
    public int Argument_Int
    {
        get => Int_Argument;
        // Sets value and type together so that Argument() picks this field; writing Int_Argument
        // directly leaves the type as it was.
        internal set => (Int_Argument, DataType) = (value, EnumBtnDataType.Int);
    }

    public float Argument_Float
    {
        get => Float_Argument;
        internal set => (Float_Argument, DataType) = (value, EnumBtnDataType.Float);
    }

    public string Argument_String
    {
        get => String_Argument;
        internal set => (String_Argument, DataType) = (value, EnumBtnDataType.String);
    }

    public bool Argument_Bool
    {
        get => Bool_Argument;
        internal set => (Bool_Argument, DataType) = (value, EnumBtnDataType.Bool);
    }

    public string[] Argument_strArr
    {
        get => strArr_Argument;
        internal set => (strArr_Argument, DataType) = (value, EnumBtnDataType.Array);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (BtnType == EnumBtnType.OnClick)
        {
            Log.Info("OnPointerClick called.");
            Call_ButtonEvent();
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (BtnType == EnumBtnType.OnPress)
        {
            Log.Info("OnPointerDown called.");
            Call_ButtonEvent();
        }
    }

    public void Call_ButtonEvent()
    {
        if (bBtnActCommonFlg)
        {
            return;
        }

        // The result overwrites goTarget under every rule, so the field holds the last object
        // looked up; only SelectObject uses it as input.
        goTarget = FindTarget();
        // Leaves before the flag is raised, so the next tap looks for the target again.
        if (!goTarget.IsAlive() || string.IsNullOrEmpty(strFuncName))
        {
            return;
        }

        if (bWait)
        {
            delayedSend = Run(SendLater(goTarget));
        }
        else
        {
            Send(goTarget);
        }
    }

    /// <summary>Empties every typed argument but that of <paramref name="kept"/>. The data type stays.</summary>
    public void ResetAllArgumentData(EnumBtnDataType kept)
    {
        // With Int kept, an Int_Argument of 5 stays 5 while the others become 0, "", false and an
        // empty array. goFuncTartget is not touched.
        Int_Argument = kept == EnumBtnDataType.Int ? Int_Argument : 0;
        Float_Argument = kept == EnumBtnDataType.Float ? Float_Argument : 0;
        String_Argument = kept == EnumBtnDataType.String ? String_Argument : "";
        Bool_Argument = kept == EnumBtnDataType.Bool && Bool_Argument;
        strArr_Argument = kept == EnumBtnDataType.Array ? strArr_Argument : [];
    }

    protected override void OnDisable()
    {
        StopRoutine(delayedSend);
        // A stopped wait never reaches the end of Send, so without this the button would ignore
        // taps after being enabled again.
        bBtnActCommonFlg = false;
    }

    /// <summary>
    /// The last arm serves the Tag_ targets; a new target that is not a tag needs an arm of its
    /// own.
    /// </summary>
    private SceneObject? FindTarget() => BtnTarget switch
    {
        EnumBtnTarget.SelectObject => goTarget,
        EnumBtnTarget.FindObject => Scenes.Find(stFindPath),
        EnumBtnTarget.ThisObject => Object,
        EnumBtnTarget.Parrent => Object.Parent,
        _ => Scenes.FindWithTag(GetCustomWithTag(BtnTarget)),
    };

    private IEnumerator SendLater(SceneObject target)
    {
        bBtnActCommonFlg = true;
        yield return WaitFor.Seconds(fWaitSecond);
        // Cleared before the send because the called method may disable this object, and OnDisable
        // would then stop the routine that is still running.
        delayedSend = null;
        Send(target);
    }

    private void Send(SceneObject target)
    {
        // Already up after a wait. For an immediate send it keeps the called method from setting
        // off this same button again.
        bBtnActCommonFlg = true;
        // The target is checked again because it may have died during the wait. An undefined data
        // type sends nothing, whereas None sends null.
        if (Enum.IsDefined(DataType) && target.IsAlive() && !target.Send(strFuncName, Argument()))
        {
            Log.Error($"{Object.Path} sent {strFuncName} to {target.Path}, which has no such method.");
        }

        bBtnActCommonFlg = false;
    }

    /// <summary>
    /// Read at the moment of sending, so an argument changed during the wait counts, though the
    /// target was fixed at the tap.
    /// </summary>
    private object? Argument() => DataType switch
    {
        EnumBtnDataType.Int => Int_Argument,
        EnumBtnDataType.Float => Float_Argument,
        EnumBtnDataType.String => String_Argument,
        EnumBtnDataType.Bool => Bool_Argument,
        EnumBtnDataType.GameObject => goFuncTartget,
        EnumBtnDataType.Array => strArr_Argument,
        EnumBtnDataType.ObjectName => Object.Name,
        _ => null,
    };
}
