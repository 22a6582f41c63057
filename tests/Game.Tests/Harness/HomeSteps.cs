namespace Morvane.Game.Tests;

/// <summary>What a player does to get from a fresh start to the home menu, and about in it, all by real taps.</summary>
public static class HomeSteps
{
    extension(TestGame game)
    {
        public SM_Home Home => (SM_Home)game.Manager;

        /// <summary>The header of the pop-up on top; null when there is none.</summary>
        public string? PopupHeader => game.Popups.Top?.Object.FindChild<Label>(PopUpManager.PATH_HeaderText)!.Text;

        /// <summary>Skips the movie and the prayer.</summary>
        public TestGame ToFirstTitle()
        {
            game.WaitUntil(() => SceneMainManager.Find<SM_Home>() is not null);
            game.WaitUntil(() =>
            {
                if (Scenes.FindComponent<Controller_VideoPlay>() is { } movie)
                {
                    game.Tap(movie.Btn_Skip!.Object);
                }
                return game.Home.GC_GA_Title_Mng is not null;
            });
            game.Wait(1.2f);
            game.TapTitle();
            game.WaitUntil(() => Input.Enabled);
            return game;
        }

        public void TapTitle() => game.Tap(game.Home.goFastTitle);

        /// <summary>Goes through the start-up checks, agrees to the rules of use if asked, and closes the news.</summary>
        public TestGame ToHomeMenu()
        {
            game.ToFirstTitle().TapTitle();
            if (!PPManager.GetBool(PPKey.int_AppFlg_RulesOnUse))
            {
                game.Answer(1);
            }
            game.WaitForHomeMenu();
            if (game.Popups.isHavePopupShowing)
            {
                game.Answer(0);
            }
            return game;
        }

        public void WaitForHomeMenu() =>
            game.WaitUntil(() => SceneMainManager.Find<SM_Home>() is { Menu.Alpha: 1 } && Input.Enabled);

        /// <summary>Waits for a pop-up that offers that button, and taps it.</summary>
        public void Answer(int button)
        {
            game.WaitUntil(() => Input.Enabled && game.Popups.Top?.ButtonAt(button).IsInteractable == true, seconds: 70);
            // The fade into a scene catches taps.
            game.Wait(SceneLoadManager.DEFAULT_MOVE_WAIT);
            game.Tap(game.Popups.Top!.ButtonAt(button).Object);
            game.Wait(0.6f);
        }

        /// <summary>Taps the frontmost active object of that name, or what lies at a path that begins with it.</summary>
        public void TapOn(string name)
        {
            var path = name.Split('/');
            var roots = game.Manager.C_PosCanvas.go_CanvasUI.Subtree(false)
                .Concat(game.Manager.C_PosPanel.go_Popup.Subtree(false));
            var found = roots.Last(candidate => candidate.Name == path[0]);
            game.Tap(path.Length == 1 ? found : found.Find(string.Join('/', path[1..]))!);
            game.Wait(0.6f);
        }
    }
}
