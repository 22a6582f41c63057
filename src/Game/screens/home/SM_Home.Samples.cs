/*
 * Offers sample actions that need no game data. The three sizes of pop-up share ShowSample, and
 * the one filled by hand shares only its answer handling, AnswerSample. The fader is created on
 * first use and then kept.
 */
namespace Morvane.Game;

// Handlers for a developer to bind to a button when trying out pop-ups, the fader or the sample scene.
public sealed partial class SM_Home
{
    private FadeMng? sampleFader;

    [Callable]
    public void CreatePopup_S() => ShowSample(PopupType.S, closesAll: false, onButton2: null);

    /// <summary>
    /// Button 2 of M opens L and that of L opens M. Neither closes first, so they pile up; closing
    /// an M asks for one to close, closing an L for all.
    /// </summary>
    [Callable]
    public void CreatePopup_M() => ShowSample(PopupType.M, closesAll: false, CreatePopup_L);

    [Callable]
    public void CreatePopup_L() => ShowSample(PopupType.L, closesAll: true, CreatePopup_M);

    [Callable]
    public void CreatePopup_Custom()
    {
        var popup = GC_PopupController.ShowPopup<PopUp_Common>("PopUp_CommonS");
        popup.InitPopup();
        popup.SetText_Header("Sample");
        popup.SetText_BodyField("A pop-up that was filled in by hand.");
        popup.SetBtn0_Close("Close");
        popup.SetBtn1_Yes("OK");
        // This callback delivers a plain number, so it is cast to PopupCallback before it can
        // share AnswerSample.
        popup.PopupCallBack = index => AnswerSample((PopupCallback)index, closesAll: true, onButton2: null);
    }

    [Callable]
    public void btn_FadeTest()
    {
        // Created once under the main canvas. Later clicks reuse it instead of stacking another
        // layer.
        if (sampleFader is null)
        {
            FadeLayer.WithWipes("Fade", out sampleFader).Spawn(C_PosCanvas.go_CanvasMain);
        }
        sampleFader.Fade_WrappingSwitch(2, 2);
    }

    [Callable]
    public void btnclick_SceneLoadSmple() => SceneLoadManager.Instance.LoadScene(SceneName.Sample);

    private void ShowSample(PopupType size, bool closesAll, Action? onButton2) => GC_PopupController.ShowPopupText(
        size, "Sample", $"A pop-up of size {size}.", "btn_close", "Button 1", "Button 2",
        answer => AnswerSample(answer, closesAll, onButton2), isCloseAll: false);

    /// <summary>
    /// Button 1 is only logged, as is Button 2 when no action was given.
    /// </summary>
    private void AnswerSample(PopupCallback answer, bool closesAll, Action? onButton2)
    {
        Log.Info($"Sample pop-up: {answer}");
        if (answer == PopupCallback.ButtonClose)
        {
            GC_PopupController.PopupClose(closesAll);
        }
        else if (answer == PopupCallback.Button2)
        {
            onButton2?.Invoke();
        }
    }
}
