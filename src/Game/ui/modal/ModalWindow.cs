/*
 * Carries a modal window from its template to its removal. Create instantiates the template named
 * after T, the setters fill it and return T so that calls chain, and Show brings it in through the
 * animator's Visible flag. A button press leads to Close, as do the background, the close button
 * and Escape, but those three pass through UI_IgnorePopup and so depend on Ignorable. Close plays
 * the window out and destroys its object after a delay.
 */
namespace Morvane.Game;

/// <summary>
/// A window in front of everything, independent of the scene's pop-ups: header, body and a row of buttons. Make one with
/// <see cref="Create"/>, fill it and <see cref="Show"/> it.
/// </summary>
public abstract class ModalWindow<T> : WaitBehaviour where T : ModalWindow<T>
{
    public const string PREFABS_DIR_IN_RESOURCES = "Modal Windows/";
    public const string BUTTONS_PATH = "Buttons/Button_";

    /// <summary>
    /// Longer than the 0.2 seconds of the Hide clip, so the fade has ended before the object goes.
    /// </summary>
    private const float HideSeconds = 1;

    public StateAnimator animator = null!;
    public Label headerText = null!;
    public Label bodyText = null!;
    public Button? closeButton;
    public Button? backgroundButton;
    public SceneObject? buttonsRoot;

    private readonly List<ModalWindowButton> buttons = [];
    private bool isClosed;

    /// <summary>
    /// The cast holds only if a subclass names itself as T, as SimpleModalWindow does.
    /// </summary>
    public T Instance => (T)this;

    /// <summary>Whether the background, the close button and the escape key dismiss the window.</summary>
    public virtual bool Ignorable
    {
        get;
        set
        {
            field = value;
            backgroundButton?.Interactable = value;
            closeButton?.Object.IsActive = value;
        }
    }

    public virtual bool Visible
    {
        get => animator.GetBool("Visible");
        set => animator.SetBool("Visible", value);
    }

    public static T Create(bool ignorable = true)
    {
        var instance = GetModalWindowResource(typeof(T).Name).Instantiate();
        instance.Name = typeof(T).Name;
        var window = instance.Require<T>();
        window.Ignorable = ignorable;
        return window;
    }

    public static Template GetModalWindowResource(string path) => Resources.Require<Template>(PREFABS_DIR_IN_RESOURCES + path);

    public static Template GetButtonPrefab(ModalButtonType type) => GetModalWindowResource(BUTTONS_PATH + type);

    public virtual T SetHeader(string text)
    {
        headerText.Text = text;
        return Instance;
    }

    public virtual T SetBody(string text)
    {
        bodyText.Text = text;
        return Instance;
    }

    public virtual T AddButton(string text, Action? action = null, ModalButtonType type = ModalButtonType.Normal)
    {
        // A window without a button row ignores the call and still returns itself, so a chain goes
        // on.
        if (buttonsRoot is not null)
        {
            var button = GetButtonPrefab(type).Instantiate(buttonsRoot).Require<ModalWindowButton>();
            button.Init(ButtonPressedCallback, text, action);
            buttons.Add(button);
        }
        return Instance;
    }

    public virtual T Show()
    {
        OnBeforeShow();
        Visible = true;
        Object.MoveToFront();
        return Instance;
    }

    public virtual T Close()
    {
        if (!isClosed)
        {
            isClosed = true;
            Visible = false;
            var group = Object.GetOrAdd<CanvasGroup>();
            // The object lives on while it fades, so it has to stop taking taps at once.
            group.Interactable = group.BlocksTaps = false;
            Wait(HideSeconds, Object.Destroy);
        }
        return Instance;
    }

    public virtual void UI_IgnorePopup()
    {
        if (Ignorable)
        {
            Close();
        }
    }

    protected virtual void OnBeforeShow()
    {
        // Gives a window without choices a button that only closes it. This runs inside Show, so
        // buttons added later would stand beside the OK.
        if (buttons.Count == 0)
        {
            AddButton("OK");
        }
    }

    protected virtual void CheckIgnorableForClose()
    {
        if (Input.KeyWentDown(Key.Escape))
        {
            UI_IgnorePopup();
        }
    }

    protected virtual void ButtonPressedCallback(ModalWindowButton button) => Close();

    protected override void OnCreate()
    {
        backgroundButton?.Clicked.Add(UI_IgnorePopup);
        closeButton?.Clicked.Add(UI_IgnorePopup);
    }

    protected override void OnUpdate() => CheckIgnorableForClose();
}
