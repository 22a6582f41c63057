namespace Morvane.Game.Tests;

public sealed partial class Playthrough
{
    /// <summary>Taps a button of the home menu, and agrees to whatever it asks on the way to the stage select.</summary>
    private void LeaveHomeBy(string button)
    {
        game.WaitUntil(() => Input.Enabled && SceneMainManager.Find<SM_Home>() is not null);
        game.WaitForHomeMenu();
        CheckTexts();
        SavePicture("home");
        TapEach(button);
        game.WaitUntil(() =>
        {
            if (SceneMainManager.Find<SM_Home>()?.GC_PopupController.Top is { } question)
            {
                TryTap(question.ButtonAt(1).Object);
            }
            return Scenes.ActiveName == nameof(SceneName.StageSelect);
        });
        Read();
    }

    /// <summary>Scrolls the stage select to a cell and starts its stage.</summary>
    private void StartStage(string stage)
    {
        var list = SceneMainManager.Find<SM_StageSelect>()!.goParentCellList;
        game.WaitUntil(() => Input.Enabled && list.Find(stage) is not null);
        var cell = list.Find(stage)!;
        game.MoveTo(new Vec2(Screen.Width, Screen.Height) / 2);
        game.WaitUntil(() =>
        {
            var offCentre = TestWorld.ScreenPoint(cell).Y - Screen.Height / 2f;
            game.Send(new InputEvent.WheelTurned((0, MathF.Sign(offCentre))));
            game.Wait(0.3f);
            return TryTap(cell.GetAllInChildren<Button>()[0].Object);
        });
        if (!stage.StartsWith("Profile", StringComparison.Ordinal))
        {
            game.Answer(1);
        }
        game.WaitUntil(() =>
        {
            if (Scenes.ActiveName == nameof(SceneName.Load))
            {
                // The offer to download what the stage needs.
                TryTap(game.Manager.GC_PopupController.Top?.ButtonAt(1).Object);
            }
            return Story is not null;
        });
    }
}
