using static Morvane.Game.DebugKit;

namespace Morvane.Game;

/// <summary>The windows of the fake items, the fake menu and the list of rooms.</summary>
internal static class FakeListTemplates
{
    private const float CellWidth = 1040;

    public static SceneObject ItemMenu()
    {
        var menu = new DebugFakeItemMenuController();
        var window = ListWindow(
            "FakeItemMenu", "Fake items", "iteminfo_kagami1", menu.AddItemData, menu.ClearAllItems, out var input, out var list);
        (menu.ItemInputField, menu.ItemsScrollView) = (input, list);
        // The controller goes on the window itself, so that showing the window enables it and
        // OnEnable redraws the list. The window is returned visible, and the stage panel hides it.
        return window
            .With(CloseButton(() => window.IsActive = false), Line("Hint", 1, Caption("Tick an item to equip it.", CellWidth)))
            .With(menu);
    }

    public static SceneObject MoveMenu()
    {
        var menu = new DebugMoveMenuController();
        menu.Window = ListWindow("Rooms", "Places", "bg_torii-1_3", menu.AddData, menu.ClearAll, out var input, out var list)
            .With(CloseButton(menu.HideBackgroundMenu), Line("More", 1, Button("Move", "Log choice", menu.MoveTo)))
            .Hidden();
        (menu.ItemInputField, menu.BackgroundsScrollView) = (input, list);
        // The controller goes on the outer layer, which stays active, and only the window inside
        // is hidden. ShowMoveMenu requires the controller on this layer, so it cannot move to the
        // window.
        return Kit.Layer("MoveMenu", menu.Window).With(menu);
    }

    /// <summary>
    /// ShowDebugGameMenu adds this template by the name "GameFakeMenu", so the two strings must
    /// match.
    /// </summary>
    [Template("GameFakeMenu")]
    private static SceneObject FakeMenu()
    {
        var menu = new GameMenuDebug();
        var window = ListWindow(
            "GameFakeMenu", "Fake menu", "item or character", menu.AddItemData, menu.ClearAllItems, out var input, out var list);
        (menu.ItemInMenuInputField, menu.ItemsInMenuScrollView) = (input, list);
        return window.With(
            CloseButton(menu.ButtonCloseClicked),
            Line("More", 1,
                Button("AddCharacter", "Add character", menu.AddCharacterData, 300),
                Button("ClearCharacters", "Clear characters", menu.ClearAllCharacters, 320),
                Button("Check", "Check", menu.ButtonCheckClicked, 210),
                Button("Another", "Another", menu.ButtonCheck_Clicked, 210)))
        .With(menu);
    }

    /// <summary>Leaves line 1 to the caller.</summary>
    private static SceneObject ListWindow(
        string name, string title, string hint, Action add, Action clear, out InputField input, out ScrollView list) =>
        Window(name, title, (1200, 900),
            Line("Entry", 0, Field(out input, hint, 636), Button("ButtonAdd", "Add", add, 210),
                Button("ButtonClear", "Clear", clear, 210)),
            List("List", out list, CellWidth, Cell).FromLine(2));

    /// <summary>
    /// DebugLists.FillChoice requires the Toggle on the cell itself and writes to its child "Text",
    /// so the row has to keep that shape.
    /// </summary>
    private static SceneObject Cell()
    {
        var cell = Kit.CheckBox("Cell", out _, width: CellWidth);
        // Best fit is turned off so that the rows keep one text size, whatever the length of their
        // names.
        var label = cell.Find("Text")!.Require<Label>();
        (label.BestFit, label.FontSize) = (false, Theme.Caption.Size);
        return cell;
    }
}
