namespace Morvane.Game;

internal sealed partial class GameScene
{
    /// <summary>The text window, and the controllers of figures, effects, sound, stills and the talk menu.</summary>
    private void AddPresentation()
    {
        talkUI.With(new TalkUIController());
        frame.Manager
            .With(new GameCharacterStandingController { Panel_SubCharacter = subCharacterPanel })
            .With(new GameEffectController { fmAll = wholeFader, fmFront = frontFader, fmUnder = underFader })
            .With(new GameSoundController())
            .With(new GameStillController { StillPanel = stillPanel, BlackPanel = blackPanel })
            .With(new GameTalkMenuController());
    }
}
