namespace Morvane.Game;

/// <summary>Moves panels between their narrow and wide positions by the canvas's width, whenever that changes.</summary>
public sealed class PanelAspectController : Component
{
    public const int PanleMaxWidth = 2436;
    public const int PanleMinWidth = 2000;
    public const int PanleBufferSize = PanleMaxWidth - PanleMinWidth;

    private readonly List<PanelAspectSetting> List_PanelAspect = [];

    // Panels that a screen had laid out without registering them must follow a change of the window too.
    private readonly HashSet<PanelAspectSetting> placedPanels = [];
    private Action<Vec2>? AspectChangeEvent;

    public Camera? TargetCamera { get; set; }

    /// <summary>The interface canvas, whose width is the measure. By default, this component's own object.</summary>
    public SceneObject thisRectTransform
    {
        get => field ?? Object;
        set;
    }

    public PanelAspectSetting?[] PanelAspectSettingLists { get; set; } = [];

    public float BeforeSizeDeltaX { get; private set; }

    public Rect SafeArea { get; private set; }

    /// <summary>0 on a narrow canvas, 1 on a wide one, and in proportion between them.</summary>
    public float AcpectScalse => MathF.Floor(Width) <= PanleMinWidth ? 0 : Wideness;

    private float Width => thisRectTransform.Size.X;

    private float Wideness => MathF.Min(1, (Width - PanleMinWidth) / PanleBufferSize);

    /// <summary>Every listener, the new one included, is told the canvas's size at once.</summary>
    public void AddAspectChangeEvent(Action<Vec2> listener)
    {
        AspectChangeEvent += listener;
        StartAspectSetting();
    }

    public void RemoveAspectChangeEvent() => AspectChangeEvent = null;

    public void AddUpdateList(PanelAspectSetting setting) => List_PanelAspect.Add(setting);

    public void RemoveUpdateList() => List_PanelAspect.Clear();

    public void AddUpdateList_Update()
    {
        List_PanelAspect.RemoveAll(setting => !setting.IsAlive());
        UpdateAspect([.. List_PanelAspect]);
    }

    public void UpdateAspect(params ReadOnlySpan<PanelAspectSetting?> settings)
    {
        placedPanels.RemoveWhere(setting => setting.IsDestroyed);
        foreach (var setting in settings)
        {
            if (setting.IsAlive())
            {
                setting.Place(Wideness);
                placedPanels.Add(setting);
            }
        }
    }

    public void StartAspectSetting()
    {
        BeforeSizeDeltaX = Width;
        UpdateAspect(PanelAspectSettingLists);
        AddUpdateList_Update();
        AspectChangeEvent?.Invoke(thisRectTransform.Size);
    }

    protected override void OnStart()
    {
        SafeArea = Screen.SafeArea;
        StartAspectSetting();
    }

    protected override void OnLateUpdate()
    {
        if (Width != BeforeSizeDeltaX)
        {
            SafeArea = Screen.SafeArea;
            UpdateAspect([.. placedPanels]);
            StartAspectSetting();
        }
    }

    /// <summary>One panel's two positions. The wide ("default") one is captured when the panel is first laid out.</summary>
    public sealed class AspectInformationClass
    {
        /// <summary>By default, the object of the setting that holds this record.</summary>
        public SceneObject? Target { get; set; }

        public float MinLocalPosX { get; set; }
        public float MinLocalPosY { get; set; }
        public float MinWidthAddSize { get; set; }
        public float MinHighAddSize { get; set; }
        public float DefaultPosX { get; set; }
        public float DefaultPosY { get; set; }
        public bool InitFlg { get; set; }
    }

    /// <summary>A narrow and a wide size, for a screen to blend by <see cref="AcpectScalse"/>.</summary>
    public sealed class AcpectScalseClass
    {
        public Vec2 SizeMin { get; private set; }
        public Vec2 SizeMax { get; private set; }

        public void SetScalseData_Min(float x, float y) => SizeMin = new Vec2(x, y);

        public void SetScalseData_Max(float x, float y) => SizeMax = new Vec2(x, y);

        public Vec2 GetScalseData(float factor) => Vec2.Lerp(SizeMin, SizeMax, factor);
    }
}
