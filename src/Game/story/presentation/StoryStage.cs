namespace Morvane.Game;

/// <summary>Builds what a scenario row is shown on: the faders, the panels of figures and stills, and the text window.</summary>
public static class StoryStage
{
    /// <summary>Call it before filling the frame's panels, so that what is added later lies in front.</summary>
    public static TalkUIController AddTo(SceneFrame frame, SM_Game manager)
    {
        var talkRoot = TalkWindow.Build(out var talkUI, out var mainFigurePanel);
        frame.Canvases.go_CanvasUI.With(talkRoot);
        talkRoot.MoveToBack();

        var wholeScreenFader = FadeLayer.WithWipes("Fade_All", out var fmAll);
        frame.Canvases.go_CanvasUIFront.With(wholeScreenFader);
        wholeScreenFader.MoveToBack();

        // The rooms go into the main panel, so that a quake shakes them too.
        frame.Main.Ordered(StoryOrder.MainPanel).With(
            frame.Bg.Ordered(0),
            FadeLayer.WithEyelids("Fade_Under", out var fmUnder).Inset(-Theme.Gap).Ordered(StoryOrder.UnderFader),
            Kit.Layer("Panel_SubCharacter").Ordered(StoryOrder.Figures).As(out var figurePanel),
            Kit.Fill("BlackPanel", Color.Black).Inset(-Theme.Gap).Hidden().As(out var blackPanel),
            Kit.Layer("Panel_Still").As(out var stillPanel),
            FadeLayer.WithEyelids("Fade_Front", out var fmFront).Inset(-Theme.Gap));

        frame.Cameras.Add(new CameraBlurManager());
        frame.Manager
            .With(new GameSoundController())
            .With(new GameTalkMenuController())
            .With(new GameStillController { StillPanel = stillPanel, BlackPanel = blackPanel })
            .With(new GameCharacterStandingController
            {
                Panel_SubCharacter = figurePanel,
                Panel_MainCharacter = mainFigurePanel,
                TalkUI = talkUI,
            })
            .With(new GameEffectController
            {
                fmAll = fmAll,
                fmFront = fmFront,
                fmUnder = fmUnder,
                GC_GameManager = manager,
                CameraMain = frame.Canvases.go_CanvasMain.Require<Canvas>().Camera!,
                SBM = frame.Cameras.Require<CameraBlurManager>(),
                goTalkUI = talkRoot,
            });
        return talkUI;
    }

    private static SceneObject Ordered(this SceneObject target, int order)
    {
        target.Sorting = new Sorting(Layers.Main, order);
        return target;
    }
}
