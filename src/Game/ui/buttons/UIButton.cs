namespace Morvane.Game;

/// <summary>The game's everyday button: it adds a click sound, a selection highlight and greying out.</summary>
public class UIButton : ButtonElastic
{
    public enum enumButtonType
    {
        OnClick,

        /// <summary>Animates but never clicks.</summary>
        OnPress,
    }

    private readonly ColorTable colors = new();
    private float? greyFactor;

    public enumButtonType ButtonType { get; set; }

    /// <summary>Played instead of <see cref="mSoundName"/> when not empty.</summary>
    public string oSoundName { get; set; } = "";

    public UIPlaySound.SoundName mSoundName { get; set; } = UIPlaySound.SoundName.button;
    public bool ButtonPressFlg { get; set; }
    public bool MultiTap { get; set; }

    /// <summary>The highlight shown behind the button's children while it is selected.</summary>
    public Template? OnSelectViewObj { get; set; }

    public SceneObject? CreateObj { get; private set; }

    public bool SetMultiTap
    {
        set => MultiTap = value;
    }

    public bool Attach_OnSelectViewObj => OnSelectViewObj is not null;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (TakesClick(pointer))
        {
            PlaySound();
            PlayButtonAnimationDown(() => base.OnPointerClick(pointer));
        }
    }

    public void PlaySound() => UIPlaySound.Play(oSoundName, mSoundName);

    public void SelectedThisButton(bool focus)
    {
        Input.System.Selected = focus ? Object : null;
        if (focus)
        {
            Interactable = true;
            SelectionObject();
        }
        else
        {
            DestroyCreateObj();
        }
    }

    public void SelectionObject()
    {
        if (OnSelectViewObj is not null && !CreateObj.IsAlive() && Interactable)
        {
            CreateObj = uGUITools.AddChild(Object, OnSelectViewObj);
            CreateObj?.MoveToBack();
        }
    }

    public void DestroyCreateObj()
    {
        CreateObj?.Destroy();
        CreateObj = null;
    }

    /// <summary>Greys the button out or restores it. Each colour is remembered when first seen; the first call's factor stays.</summary>
    /// <param name="ButtonClickOFF">Whether the button's interactable flag follows <paramref name="mEnable"/>.</param>
    public void IsInteractable_SetButtonColor(bool mEnable, bool IncludeChild = true, bool ButtonClickOFF = true, float mGray = 0.6f)
    {
        if (ButtonClickOFF)
        {
            Interactable = mEnable;
        }
        var factor = greyFactor ??= mGray;
        var targets = IncludeChild
            ? Object.Subtree(includeInactive: false).FindAll(target => !target.Name.Contains(Template.InstanceSuffix))
            : [Object];
        foreach (var target in targets)
        {
            colors.Apply(target.Get<Image>() is { Alpha: > 0 } image ? image : null, mEnable, factor);
            colors.Apply(target.Get<Label>(), mEnable, factor);
            colors.Apply(target.Get<TextOutline>(), mEnable, factor);
        }
    }

    public void FitBoxCollider()
    {
        if (Get<BoxCollider>() is { } collider)
        {
            (collider.Offset, collider.Size) = (Vec2.Zero, Object.Size);
        }
    }

    /// <summary>After a second, clicks on every frame for as long as <see cref="ButtonPressFlg"/> stays up.</summary>
    public IEnumerator IE_PressLoop()
    {
        yield return WaitFor.Seconds(1);
        while (ButtonPressFlg)
        {
            Clicked.Invoke();
            yield return null;
        }
    }

    protected override bool TakesClick(PointerEvent pointer) =>
        ButtonType == enumButtonType.OnClick && (MultiTap || pointer.PointerId == 0) && base.TakesClick(pointer);
}
