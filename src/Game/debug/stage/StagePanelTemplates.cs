/*
 * Builds the developer's panel as one layer: a button at the screen's edge, the settings window,
 * and the windows which that one opens. Panel makes a single SM_GameDebug and passes it to the
 * builders, which bind its methods to buttons and store the created fields, labels, toggles and
 * lists in its properties. Several object names here are also lookup paths in SM_GameDebug, so a
 * rename has to be made in both places. FakeTalkCharacter stands apart, as a template that is
 * instantiated by name.
 */
using static Morvane.Game.DebugKit;

namespace Morvane.Game;

/// <summary>The developer's panel of the Game scene, and what it opens.</summary>
internal static class StagePanelTemplates
{
    /// <summary>
    /// Fits inside the 776 given to each of the two lists.
    /// </summary>
    private const float FlagCellWidth = 740;

    public static SceneObject Panel()
    {
        var panel = new SM_GameDebug();
        // Made before the settings window, whose "Fake items" button has to capture it.
        var fakeItems = FakeListTemplates.ItemMenu();
        // The arguments are evaluated in order, so the windows are built and stored in the panel
        // before With attaches it. That matters for the toggles, since OnCreate passes over one
        // that is null. MoveMenu is not hidden here because it hides its own inner window; hiding
        // the outer layer too would leave ShowBackgroundMenu with nothing visible to show.
        return Kit.Layer("Panel_Debug",
            EdgeButton("OpenStagePanel", "Stage", panel.ShowSettingPanel, place: 2),
            panel.PopupDebugSetting = Settings(panel, fakeItems).Hidden(),
            panel.PopupDebugLog = FlagViewer(panel).Hidden(),
            panel.FakeTalkPanel = FakeTalkForm(panel).Hidden(),
            panel.MoveMenu = FakeListTemplates.MoveMenu(),
            fakeItems.Hidden())
        .With(panel);
    }

    private static SceneObject Settings(SM_GameDebug panel, SceneObject fakeItems)
    {
        // The second argument of Line is its place in the window, counted from 0. The buttons are
        // bound to the panel before its fields are assigned below, which works because the
        // handlers read those fields when clicked.
        var window = Window("PopupDebugSetting", "Stage", (1640, 780),
            CloseButton(panel.ButtonClose_Clicked),
            Line("Stage", 0, Caption("Stage"), Field(out var stage, "1_3"),
                Button("Play", "Play", panel.ButtonPlay_Clicked),
                Button("Next", "Next stage", panel.NextStory),
                Button("Reread", "Re-read", panel.Button_Reread_Clicked)),
            Line("Room", 1, Caption("Room"), Field(out var room, "bg_torii@1_3", 696), Opener("LoadRoom", "Load", panel.LoadBG)),
            Line("Path", 2, Caption("Local path"), Field(out var path, "", 696), Button("SavePath", "Save", panel.SaveFilePath)),
            Line("Workbook", 3, Caption("Stage workbook"), Field(out var workbook, ""),
                Button("SaveWorkbook", "Save", panel.SaveGoogleSheetURL),
                Button("FetchStage", "Fetch", panel.LoadStageCSV),
                Caption("", out var stageStatus)),
            Line("Common", 4, Caption("Common workbook"), Field(out var common, "", 696),
                Button("FetchCommon", "Fetch", panel.FecthCommonAndLoad),
                Caption("", out var commonStatus)),
            Line("Switches", 5, Kit.CheckBox("Frames", out var frames, "Frames"),
                Kit.CheckBox("AutoSave", out var autoSave, "Auto-save"),
                Opener("StartCard", "Start card", () => panel.ShowStageCard(opening: true)),
                Opener("ClearCard", "Clear card", () => panel.ShowStageCard(opening: false))),
            Line("Menus", 6,
                Opener("Flags", "Flags", panel.ShowDebugLog),
                Opener("FakeItems", "Fake items", () => fakeItems.IsActive = true),
                Opener("FakeTalk", "Fake talk", panel.ShowFakeTalkMenu),
                Opener("FakeMenu", "Fake menu", panel.ShowDebugGameMenu),
                Opener("Places", "Places", panel.ShowMoveMenu)));
        (panel.StageNameInputField, panel.BackgroundName, panel.FilePathInputField) = (stage, room, path);
        (panel.SheetURLInputField, panel.CommonSheetURLInputField) = (workbook, common);
        (panel.TextCSVStatus, panel.TextCommonCSVStatus) = (stageStatus, commonStatus);
        (panel.ToggleWakuDebug, panel.ToggleAutoSave) = (frames, autoSave);
        return window;

        // Closes the settings before opening anything, so the two do not overlap. "Load", for
        // example, hides this window and then runs LoadBG, the overload without parameters being
        // the one that fits an Action.
        SceneObject Opener(string name, string text, Action open) => Button(name, text, panel.ButtonClose_Clicked + open);
    }

    private static SceneObject FlagViewer(SM_GameDebug panel)
    {
        // "Button", "Button_save" and "Button_AutoDebug" are the names ShowDebugLog looks up. They
        // get null handlers here because it sets their listeners each time the viewer is opened.
        var window = Window("PopupDebugLog", "Flags", (1680, 1060),
            Button("Button_AutoDebug", "Void auto-save", null, 320).At(Anchor.TopRight, -528, -Theme.GapLarge),
            Button("Button_save", "Save now", null).At(Anchor.TopRight, -252, -Theme.GapLarge),
            CloseButton(null, "Button"),
            Line("Headings", 0, Caption("This stage", 776), Caption("Saved (tap yes or no to change it)", 760)),
            Kit.Layer("Lists",
                List("StageFlags", out var stage, FlagCellWidth, FlagCell).At(Anchor.LeftEdge).Sized(776, 0),
                List("SavedFlags", out var saved, FlagCellWidth, FlagCell).At(Anchor.RightEdge).Sized(776, 0)).FromLine(1));
        (panel.StageFlag_ScrollView, panel.SaveFlag_ScrollView) = (stage, saved);
        return window;
    }

    /// <summary>
    /// Text and handlers start out empty and are supplied by FillFlagCell, which finds them under
    /// "Key/Text", "Value/Text", "Value" and "Button". The widths 380, 230 and 110 come to 720,
    /// leaving 20 of FlagCellWidth for the gaps.
    /// </summary>
    private static SceneObject FlagCell() => Kit.Row("Flag", Theme.GapTiny,
        Kit.Plate("Key", Theme.Well, (380, ControlHeight), Caption("", 350)),
        Button("Value", "", null, 230),
        Button("Button", "Del", null, 110));

    private static SceneObject FakeTalkForm(SM_GameDebug panel) =>
        Window("FakeTalkPanel", "Fake talk", (1500, 780),
            CloseButton(panel.CloseFakeTalkMenu),
            Line("CharacterName", 0, Caption("Character"), Field(out _, "tagata")),
            Line("Buttons", 6, Button("Create", "Create", panel.CreateFakeTalk_Clicked + (Action)panel.CloseFakeTalkMenu)))
        .With([.. Enumerable.Range(1, SM_GameDebug.FakeTalkLines).Select(line => Line($"{line}", line,
            Caption($"Topic {line}"), Field(out _, "tag"), Field(out _, "flag:yes,other:no", 676, "InputFieldConditions")))]);

    /// <summary>
    /// CreateFakeTalk_Clicked asks for this template by name, then requires the
    /// CharacterTalkController on the new object and gives it the typed topics.
    /// </summary>
    [Template("FakeTalkCharacter")]
    private static SceneObject FakeTalkCharacter() =>
        Kit.Plate("FakeTalkCharacter", Theme.RoundButton, Theme.RoundButtonSize, Kit.Icon("Icon", "voice", 56))
            .At(Anchor.TopLeft, Theme.Gap, -Theme.GapLarge)
            .With(new CharacterTalkController());
}
