namespace Morvane.Game;

/// <summary>Shows the story's pictures and cut-scenes over the room, and remembers them for the gallery.</summary>
public sealed class GameStillController : Component
{
    private const string CutSceneBundle = "ga_still";
    private const float FadeSeconds = 0.5f;

    private readonly List<string> _ListStill = [];
    private SceneObject? _CurrentStill;
    private SceneObject? _TmpStill;

    public SceneObject StillPanel { get; set; } = null!;

    public SceneObject BlackPanel { get; set; } = null!;

    /// <summary>Cross-fades to the pictures of that name. The empty name clears the view.</summary>
    public void InitStill(string name)
    {
        if (name.IsNullOrEmpty())
        {
            ResetView();
            return;
        }

        if (_CurrentStill?.Name == name)
        {
            return;
        }

        if (_CurrentStill is { } previous)
        {
            FadeAway(previous);
        }

        _CurrentStill = PlainStill.Show(StillPanel, name);
        _CurrentStill.DOFade(0, 1, FadeSeconds);
        AddUnlockStill(name);
    }

    public void ResetView()
    {
        _CurrentStill?.Destroy();
        _CurrentStill = null;
        EndCrossFade();
    }

    /// <summary>
    /// Starts a cut-scene, which hands control back by itself. False when it is missing: the caller must then carry on.
    /// </summary>
    public bool InitSpine(string name) => Open(name) is not null;

    /// <summary>Plays one animation of a cut-scene and removes it. The action runs even when there is nothing to play.</summary>
    public void InitSpine(string name, string animation, Action? onComplete) => Run(PlayOnce(name, animation, onComplete));

    public void AddUnlockStill(string name) => _ListStill.Add(name);

    public void UnlockStill()
    {
        if (StageDataManager.Instance is not { } progress || _ListStill.Count == 0)
        {
            return;
        }

        Log.Info("UnlockStill :::: " + string.Join(", ", _ListStill));
        _ListStill.ForEach(progress.UnlockGalleryStill);
        progress.SetStatusOfStill();
    }

    private IEnumerator PlayOnce(string name, string animation, Action? onComplete)
    {
        var cutScene = Open(name);
        if (cutScene?.GetInChildren<SkeletonView>()?.State is { } state)
        {
            var completed = false;
            state.SoundCallback = UIPlaySound.Play;
            state.Completed += _ => completed = true;
            if (animation.HasValue())
            {
                state.SetAnimation(0, animation);
            }
            // A cut-scene with a script of its own may remove itself before any animation has completed.
            yield return WaitFor.Condition(() => completed || cutScene.IsDestroyed);
        }
        else
        {
            Log.Error($"The cut-scene \"{name}\" has no skeleton to play.");
        }

        BlackPanel.IsActive = false;
        cutScene?.Destroy();
        onComplete?.Invoke();
    }

    private SceneObject? Open(string name)
    {
        // A cross-fade that ended later would take the black panel from behind the cut-scene.
        EndCrossFade();
        var cutScene = uGUITools.AddChildFromAssetbundle(StillPanel, CutSceneBundle, $"{CutSceneBundle}/{name}/{name}");
        if (cutScene is not null)
        {
            BlackPanel.IsActive |= !name.BeginsWith("insert");
            AddUnlockStill(name);
        }
        return cutScene;
    }

    private void FadeAway(SceneObject still)
    {
        EndCrossFade();
        BlackPanel.IsActive = true;
        _TmpStill = still;
        Tweens.Kill(still.Require<CanvasGroup>());
        still.DOFade(0, FadeSeconds, EndCrossFade);
    }

    private void EndCrossFade()
    {
        if (_TmpStill is { } leaving)
        {
            _TmpStill = null;
            Tweens.Kill(leaving.Require<CanvasGroup>());
            leaving.Destroy();
            BlackPanel.IsActive = false;
        }
    }
}
