/*
 * Fills in a finished save directly through the game's managers, then offers steps on a TestGame
 * that enter the gallery and open its entries and profiles. The steps build on each other:
 * EnterGallery starts from the home menu, and the rest need the gallery's manager to be the
 * current one. Each waits or steps frames after acting, so that the next finds the screen up to
 * date.
 */
namespace Morvane.Game.Tests;

/// <summary>What a player does in the gallery, all by real taps.</summary>
public static class GallerySteps
{
    /// <summary>Clears every stage and unlocks every picture and card.</summary>
    public static void CompleteSave()
    {
        var progress = StageDataManager.Instance;
        progress.Init_Start();
        progress.SetStatusOf_ALLNormalStory(1, enumStageStatus.Clear);
        progress.SetStatusOf_ALLNormalStory(2, enumStageStatus.Clear);
        progress.SetStatusOf_ALLSpecialStory(enumStageStatus.Clear);
        progress.SetStatusOf_ALLStill(GalleryCellStatus.Unlock);
        progress.SetStatusOf_ALLBackground(GalleryCellStatus.Unlock);
        GiveCards([.. Enumerable.Range(1, 18)]);
    }

    /// <summary>
    /// Numbers are padded to two digits, so card 3 is saved under "string_save_gc_03".
    /// </summary>
    public static void GiveCards(params int[] numbers) =>
        Array.ForEach(numbers, number => PPManager.SetString($"string_save_gc_{number:00}", "true"));

    extension(TestGame game)
    {
        // The cast throws while another scene's manager is current.
        public SM_Gallery Gallery => (SM_Gallery)game.Manager;

        public Controlle_GalleryAlbum Album => game.Manager.Object.Require<Controlle_GalleryAlbum>();

        public Controlle_GalleryProfile Profiles => game.Manager.Object.Require<Controlle_GalleryProfile>();

        /// <summary>From the home menu.</summary>
        public void EnterGallery()
        {
            game.TapOn("Gallery");
            game.WaitUntil(() => SceneMainManager.Find<SM_Gallery>() is { goGalleryMenu.IsActive: true });
            game.Wait(1.5f);
        }

        /// <summary>Taps as <c>TapOn</c> does, and waits until the screen takes taps again.</summary>
        public void TapAndWait(string name)
        {
            game.TapOn(name);
            game.WaitUntil(() => Input.Enabled);
        }

        /// <summary>Scrolls the album to an entry and gives its cell.</summary>
        public ThumbnailConntroller Thumbnail(int position)
        {
            // Cells are looked up by the entry they show, not by their place among the children,
            // so the scroll and a frame must come first. Single throws if no cell, or more than
            // one, shows the entry.
            game.Album.ItemsScrollView.ScrollTo(position);
            game.Step();
            return game.Album.ItemsScrollView.Content!.GetAllInChildren<ThumbnailConntroller>()
                .Single(cell => cell.StillDataIndex == position);
        }

        public void OpenEntry(int position)
        {
            game.Tap(game.Thumbnail(position).Object);
            game.Wait(0.7f);
        }

        public void OpenProfile(string tag)
        {
            var cards = game.Profiles.goListChild;
            // Spreads the cards evenly over the scroll range from 0 to 1: of five cards, the third
            // has index 2 and gives 2 / 4 = 0.5. The 1f keeps this from being an integer division.
            game.Gallery.goGalleryProfile.Find("ProfileList")!.Require<ScrollArea>().HorizontalPosition =
                cards.FindIndex(card => card.Name == tag) / (cards.Count - 1f);
            game.Step();
            game.TapAndWait(tag + "/Button");
        }
    }
}
