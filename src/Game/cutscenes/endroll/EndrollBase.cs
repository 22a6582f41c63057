namespace Morvane.Game;

/// <summary>What an end roll holds of the scene that it plays in and of its caller.</summary>
public abstract class EndrollBase : ExtendedBehaviour
{
    protected SM_Game _SceneManager => field ??= SceneMainManager.Find<SM_Game>()!;

    protected Action? AnimationEndAction { get; set; }

    /// <summary>Times the staff roll; null until that has begun.</summary>
    protected Sequence? SeqEndroll { get; set; }
}
