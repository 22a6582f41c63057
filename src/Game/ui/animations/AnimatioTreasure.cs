/*
 * Plays one clip whose events do the work: at 0.5 seconds the picture changes and the sound plays,
 * and at 1.2 the end callback runs. SetTreasureImage must come before TreasureAnimation_Play,
 * since it supplies the open picture and the callback that those events use.
 */
namespace Morvane.Game;

/// <summary>A chest that rattles and opens. It turns taps off; the end callback must turn them on again.</summary>
public sealed class AnimatioTreasure : AnimationManager
{
    public UIAtlasImage _UIAtlasImage = null!;

    private string TreasureOpenImage = "";
    private Action? EndAction;

    /// <summary>
    /// The clip goes without WithEndEvents, so it does not raise the inherited event that turns
    /// taps on. Its last key is at 0.9; the event at 1.2 leaves the opened chest in view for 0.3
    /// seconds more.
    /// </summary>
    protected override Clip[] StandardClips =>
    [
        new Clip("Open")
            .Animate("", ClipProperty.Rotation, (0, 0), (0.1f, 5), (0.25f, -5), (0.4f, 5), (0.5f, 0))
            .Animate("", ClipProperty.Scale, (0.5f, 1), (0.6f, 1.15f, Ease.OutQuad), (0.9f, 1, Ease.InOutSine))
            .Event(0.5f, nameof(ChangeOpenImage))
            .Event(0.5f, nameof(PlayTreasureOpenSE))
            .Event(1.2f, nameof(TreasureAnimation_Finished)),
    ];

    public void SetTreasureImage(string closedImage, string openImage, Action? endAction)
    {
        _UIAtlasImage.SetImage(closedImage, false);
        TreasureOpenImage = openImage;
        EndAction = endAction;
    }

    public void TreasureAnimation_Play()
    {
        TapNG();
        CheckAmData();
        Am.Play();
    }

    [Callable]
    public void ChangeOpenImage() => _UIAtlasImage.SetImage(TreasureOpenImage, false);

    [Callable]
    public void PlayTreasureOpenSE() => UIPlaySound.Play("luins_takarabako");

    [Callable]
    public void TreasureAnimation_Finished() => EndAction?.Invoke();
}
