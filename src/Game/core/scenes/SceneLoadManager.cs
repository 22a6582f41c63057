namespace Morvane.Game;

/// <summary>
/// Changes scene by way of the loading scene: input is locked and the screen fades to black, the loading scene prepares the
/// target and hands back, and each arrival fades the black away and unlocks input.
/// </summary>
public sealed class SceneLoadManager : SingletonMB<SceneLoadManager>
{
    public const float DEFAULT_MOVE_WAIT = 0.8f;

    private SceneName _BeforeScene;
    private SceneName _NextScene;
    private float LoadSceneWaitTime;

    public FadeMng C_FadeMng { get; set; } = null!;

    /// <summary>Set this to false to keep input locked after the next arrival only.</summary>
    public bool isAutoTapEnableChange { get; set; }

    /// <summary>A scene that has no <see cref="SceneName"/> counts as <see cref="SceneName.None"/>.</summary>
    public SceneName GetActiveSceneName() => Enum.TryParse<SceneName>(Scenes.ActiveName, out var name) ? name : SceneName.None;

    public SceneName GetBeforeSceneName() => _BeforeScene;

    /// <summary>The pending target, or <see cref="SceneName.None"/>.</summary>
    public SceneName GetNextSceneName() => _NextScene;

    /// <summary>A request for the target that is already pending is ignored.</summary>
    public void LoadScene(SceneName LoadSceneName, float mWaitTime = DEFAULT_MOVE_WAIT)
    {
        if (_NextScene != SceneName.None && LoadSceneName == _NextScene)
        {
            return;
        }
        (_BeforeScene, _NextScene) = (GetActiveSceneName(), LoadSceneName);
        MainEventSystem.Instance.TapEnabled = false;
        if (mWaitTime > 0)
        {
            LoadSceneWaitTime = mWaitTime;
            Cover(mWaitTime, Load_SMLoad_Scene);
        }
        else
        {
            Load_SMLoad_Scene();
        }
    }

    /// <summary>Loads the pending target behind a fade, or at once for a negative time. With none pending it loads Home.</summary>
    public void LoadScene_NextScene(float mWaitTime)
    {
        if (_NextScene == SceneName.None)
        {
            Scenes.Load(nameof(SceneName.Home));
        }
        else if (mWaitTime >= 0)
        {
            Cover(mWaitTime, LoadTarget);
        }
        else
        {
            LoadTarget();
        }
    }

    /// <summary>Goes straight back, without the loading scene.</summary>
    public void LoadScene_PreviousScene()
    {
        _NextScene = _BeforeScene;
        LoadScene_NextScene(0.25f);
    }

    /// <summary>The way out of a failure. A request for the pending target is ignored, so that change starts over.</summary>
    public void RetreatToHome(float mWaitTime = DEFAULT_MOVE_WAIT)
    {
        if (_NextScene == SceneName.Home)
        {
            Load_SMLoad_Scene();
        }
        else
        {
            LoadScene(SceneName.Home, mWaitTime);
        }
    }

    public void RefreshThisScene() => LoadScene(GetActiveSceneName());

    public void Load_SMLoad_Scene() => Scenes.Load(nameof(SceneName.Load));

    protected override void OnStart()
    {
        isAutoTapEnableChange = true;
        Scenes.Loaded += Arrive;
    }

    protected override void OnDestroy() => Scenes.Loaded -= Arrive;

    private void Cover(float seconds, Action whenCovered)
    {
        C_FadeMng.UpdateMaskTexture(0, Color.Black);
        C_FadeMng.SetfadeRange(0);
        C_FadeMng.FadeIn(seconds, whenCovered);
    }

    private void LoadTarget()
    {
        Scenes.Load(_NextScene.ToString());
        _NextScene = SceneName.None;
    }

    private void Arrive(string scene)
    {
        MainEventSystem.Instance.TapEnabled = false;
        C_FadeMng.SetfadeRange(1);
        C_FadeMng.FadeOut(LoadSceneWaitTime, () =>
        {
            Log.Info("SceneLoadManager FadeOut END");
            if (isAutoTapEnableChange)
            {
                MainEventSystem.Instance.TapEnabled = true;
            }
            isAutoTapEnableChange = true;
        });
    }
}
