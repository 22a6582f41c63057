namespace Morvane.Game;

/// <summary>A scene's stack of pop-ups. Only the top one shows; a covered one closes and waits, hidden, for its turn.</summary>
public sealed partial class PanelPopupController : Component
{
    public enum PopupAnimationMode
    {
        /// <summary>Shown as its template is.</summary>
        Wait,
        Play,
        Skip,
    }

    /// <summary>How long a pop-up waits before it opens while another is closing.</summary>
    public const float POPUP_ANIMATION_WAIT = 0.18f;

    private readonly List<PopUpManager> goPopupList = [];

    public bool isHavePopupShowing => goPopupList.Count > 0;

    /// <summary>The pop-up that is open or opening.</summary>
    public PopUpManager? Top => goPopupList.LastOrDefault();

    /// <summary>Pushes the template of that name in "Popup/". It opens in a later frame, so the caller can still fill it.</summary>
    public T ShowPopup<T>(string mCreatePopupName, PopupAnimationMode mAnimationMode = PopupAnimationMode.Play) where T : class
    {
        CoverTop(mAnimationMode);
        if (!goPopupOverlay.IsAlive() && !imgInstantiateEfBlack.IsAlive())
        {
            PopupOverlayEnable();
            // In the game scene each screen switches the blur itself.
            if (Scenes.ActiveName != nameof(SceneName.Game))
            {
                PopupEffect(true);
            }
        }
        return Push(mCreatePopupName, mAnimationMode).Require<T>();
    }

    /// <summary>Like <see cref="ShowPopup"/>, but always with overlay and blur.</summary>
    public T ShowPopupNoMove<T>(string mCreatePopupName, PopupAnimationMode mAnimationMode = PopupAnimationMode.Play) where T : class
    {
        CoverTop(mAnimationMode);
        PopupOverlayEnable();
        PopupEffect(true);
        return Push(mCreatePopupName, mAnimationMode).Require<T>();
    }

    /// <param name="CreateAutoPopup">Whether the pop-up below opens again.</param>
    /// <param name="AutoClosePopupEffect">Whether the blur goes off with the last pop-up.</param>
    /// <param name="PopupDestroyAction">Runs only if the stack is left empty, once the top pop-up has gone.</param>
    public void PopupClose(
        bool mALLPopupClose = false, bool CreateAutoPopup = true, bool AutoClosePopupEffect = true, Action? PopupDestroyAction = null)
    {
        Close(mALLPopupClose, CreateAutoPopup, afterLast: () =>
        {
            PopupOverlay_Destroy(AutoClosePopupEffect);
            PopupDestroyAction?.Invoke();
        });
    }

    /// <summary>Like <see cref="PopupClose"/>, but leaves overlay and blur as they are.</summary>
    public void PopupCloseKeepEffect(bool mALLPopupClose = false, bool CreateAutoPopup = true) =>
        Close(mALLPopupClose, CreateAutoPopup, afterLast: null);

    /// <summary>Destroys every pop-up at once, without tweens or callbacks.</summary>
    public void PopupDestroy()
    {
        goPopupList.ForEach(popup => popup.Object.Destroy());
        goPopupList.Clear();
    }

    public void ShowLastPopupIfHave() => Top?.AnimationPlay_OPEN(false, POPUP_ANIMATION_WAIT);

    private void CoverTop(PopupAnimationMode mode)
    {
        Top?._DestroyPopup = false;
        Top?.AnimationPlay_CLOSE(mode == PopupAnimationMode.Skip);
    }

    private SceneObject Push(string name, PopupAnimationMode mode)
    {
        var wait = isHavePopupShowing ? POPUP_ANIMATION_WAIT : 0;
        var popup = AddShipped("Popup/" + name).Require<PopUpManager>();
        goPopupList.Add(popup);
        if (mode != PopupAnimationMode.Wait)
        {
            popup.AnimationPlay_OPEN(mode == PopupAnimationMode.Skip, wait);
        }
        return popup.Object;
    }

    private void Close(bool all, bool reopenBelow, Action? afterLast)
    {
        if (Top is not { } top)
        {
            Log.Info("Popup Close Erroe : goPopupList.Count >> " + goPopupList.Count);
            return;
        }
        var leavesNone = all || goPopupList.Count == 1;
        if (leavesNone)
        {
            top.DestroyPopupCallback = afterLast;
        }
        top._DestroyPopup = true;
        top.AnimationPlay_CLOSE();
        goPopupList.Remove(top);
        if (leavesNone)
        {
            PopupDestroy();
        }
        else if (reopenBelow)
        {
            ShowLastPopupIfHave();
        }
    }

    private SceneObject AddShipped(string path) =>
        uGUITools.AddChild(Object, path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");
}
