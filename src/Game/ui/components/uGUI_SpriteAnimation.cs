namespace Morvane.Game;

/// <summary>A flip-book: shows its pictures one after the other in an image.</summary>
public class uGUI_SpriteAnimation : Component
{
    private const float TicksPerSecond = 60;

    private int mIndex;
    private float mUpdateTime;

    /// <summary>How long each picture stays, in sixtieths of a second.</summary>
    public float framerate { get; set; } = 20;

    /// <summary>When false, it stops on coming back to the first picture.</summary>
    public bool loop { get; set; } = true;

    public Sprite[] frames { get; set; } = [];

    /// <summary>Null stands for the image on this object.</summary>
    public Image? ugui_img { get; set; }

    public bool isPlaying => Enabled;

    private int mMAX_Index => frames.Length;

    public void Play()
    {
        if (mMAX_Index > 0)
        {
            Enabled = true;
            ugui_img ??= Get<Image>();
            Begin();
        }
    }

    public void ResetToBeginning() => Show(framerate < 0 ? mMAX_Index - 1 : 0);

    protected virtual void Begin() => Show(mIndex);

    protected void Show(int index)
    {
        if (mMAX_Index > 0)
        {
            mIndex = index % mMAX_Index;
            ugui_img?.Sprite = frames[mIndex];
        }
    }

    protected override void OnStart() => Play();

    protected override void OnUpdate()
    {
        if (mMAX_Index == 0)
        {
            Enabled = false;
            return;
        }
        mUpdateTime += Time.Delta;
        if (framerate != 0 && mUpdateTime > framerate / TicksPerSecond)
        {
            mUpdateTime = 0;
            Show(mIndex + 1);
            Enabled = loop || mIndex != 0;
        }
    }
}
