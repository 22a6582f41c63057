using System.Globalization;

namespace Morvane.Game;

/// <summary>The base of tabbed debug pop-ups. A subclass describes its buttons in a method that is called by name.</summary>
public partial class DebugMenuManager : ExtendedBehaviour
{
    private Sequence? seqPopupOPEN;
    private bool isClosing;

    public Label HeadeInfoText { get; set; } = null!;
    public Action<int>? Evcallbacks_Int { get; set; }

    private CanvasGroup Group => Object.Require<CanvasGroup>();

    /// <summary>The change that keeps a quantity between 0 and its maximum, or takes it to either.</summary>
    public static int GetCount(int count, int quantity, int max, bool toMin, bool toMax) =>
        toMin ? -quantity : toMax || quantity + count > max ? max - quantity : Math.Max(count, -quantity);

    /// <summary>Changes a stored number as one of an entry's buttons asks, and returns it.</summary>
    public static int PPkeyValueUpdate(string key, int add, int max, int eventType)
    {
        var sum = PPManager.GetInt(key) + add;
        var value = eventType == YesEvent || sum > max ? max : eventType == NoEvent ? 0 : Math.Max(sum, 0);
        PPManager.SetInt(key, value);
        return value;
    }

    public virtual void MenuOpen(string messageName, int tabNo)
    {
        AnimationInit(Ease.Linear);
        Object.Find("btnClose")!.Require<Button>().Clicked.SetListener(() => Btn_Click_Event(0));
        if (messageName.HasValue())
        {
            Object.Send(messageName, tabNo);
        }
        AnimationPlay_OPEN();
    }

    public virtual void Btn_Click_Event(int eventNo)
    {
        UIPlaySound.Play("cancel");
        Evcallbacks_Int?.Invoke(eventNo);
        AnimationPlay_CLOSE();
    }

    public virtual void DestroyPopup()
    {
        seqPopupOPEN?.Kill();
        Object.Destroy();
    }

    public virtual void AnimationInit(Ease ease)
    {
        seqPopupOPEN ??= MyExTween.MySequence().BoundTo(this)
            .Insert(0.03f, Object.ScaleTo(1, 0.15f).From(Vec2.Zero))
            .Insert(0.03f, Group.FadeTo(1, 0.15f).From(0.5f))
            .OnComplete(AnimationFinished)
            .OnRewound(AnimationFinished);
        seqPopupOPEN.Eased(ease);
    }

    public virtual void AnimationPlay_OPEN(bool skip = false, float wait = 0)
    {
        Group.Alpha = 0;
        Animate(closing: false, skip, wait);
    }

    public virtual void AnimationPlay_CLOSE(bool skip = false, float wait = 0) => Animate(closing: true, skip, wait);

    public void TapReaction(bool on) => Group.Interactable = on;

    public void UpdateViewField(string key, int value) =>
        goCreateParent.Find(key + "/ButtonS/Input/text")?.Require<Label>().Text = value.ToString(CultureInfo.InvariantCulture);

    public void DebugUpdateInfo(string text)
    {
        HeadeInfoText.Text = text + " [完了]";
        Log.Info(MyDebug.LogColor.Red(HeadeInfoText.Text));
    }

    private void Animate(bool closing, bool skip, float wait)
    {
        AnimationInit(closing ? Ease.InSine : Ease.OutSine);
        TapReaction(false);
        isClosing = closing;
        Wait(wait, () =>
        {
            switch (closing, skip)
            {
                case (true, true):
                    AnimationFinished();
                    break;
                case (true, false):
                    seqPopupOPEN!.PlayBackward();
                    break;
                case (false, true):
                    seqPopupOPEN!.Complete();
                    break;
                default:
                    seqPopupOPEN!.Play();
                    break;
            }
        });
    }

    private void AnimationFinished()
    {
        if (isClosing)
        {
            DestroyPopup();
        }
        else
        {
            TapReaction(true);
        }
    }
}
