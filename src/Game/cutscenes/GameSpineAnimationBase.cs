namespace Morvane.Game;

/// <summary>A cut-scene that plays by itself and then hands back to the story, or to the gallery that replays it.</summary>
public abstract class GameSpineAnimationBase : ExtendedBehaviour
{
    /// <summary>Null outside the game scene.</summary>
    public SM_Game? _SceneManager => field ??= SceneMainManager.Find<SM_Game>();

    /// <summary>Called at the end, in any scene but the game's.</summary>
    public Action? AcEndAnimation { get; set; }

    protected static bool IsInStory => Scenes.ActiveName == nameof(SceneName.Game);

    /// <summary>Fills an overlay with one of the shipped pictures in "Texture", far larger than any screen.</summary>
    public void attachSprite(Image sprName, string strName)
    {
        sprName.Sprite = Kit.Sprite("Texture/" + strName);
        sprName.Border = default;
        sprName.Object.At(Anchor.Center).Sized(100, 100).LocalScale = strName == "kuro" ? (123.1092f, 159.5745f) : (30000, 18000);
    }

    protected abstract void EndAnimation();

    /// <summary>Takes the given way back into the story, or calls <see cref="AcEndAnimation"/> where there is no story.</summary>
    protected void HandBack(Action toStory) => (IsInStory ? toStory : AcEndAnimation)?.Invoke();

    /// <summary>Removes the cut-scene and has the story play that block.</summary>
    protected void ShowTalk(string tag)
    {
        RemoveTapCatcher();
        Object.Destroy();
        _SceneManager?.MainController.ShowTalk(tag);
        _SceneManager?.TapOK(1);
    }

    protected void RemoveTapCatcher()
    {
        Object.Parent?.Get<DoubleTapDetector>()?.Remove();
        Object.Parent?.Get<InvisibleGraphic>()?.Remove();
    }
}
