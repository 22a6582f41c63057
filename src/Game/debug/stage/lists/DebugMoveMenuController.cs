/*
 * Keeps a list of rooms that a tester types in, and remembers which one is ticked. OnStart loads
 * the stored room names, AddData and ClearAll change the list and the preference together, and
 * Refresh redraws the rows. This component has to sit outside Window, which it shows and hides
 * itself.
 */
namespace Morvane.Game;

/// <summary>A tester's list of rooms, kept between runs.</summary>
public sealed class DebugMoveMenuController : Component
{
    private const string RoomsKey = "debug_listbg";

    public SceneObject Window { get; set; } = null!;
    public ScrollView BackgroundsScrollView { get; set; } = null!;
    public InputField ItemInputField { get; set; } = null!;
    public List<GameBackgroundData> ListMoveData { get; } = [];
    public GameBackgroundData? SelectingMoveBGData { get; private set; }

    public void ShowBackgroundMenu()
    {
        Window.IsActive = true;
        Refresh();
    }

    public void HideBackgroundMenu() => Window.IsActive = false;

    /// <summary>Adds the typed "room" or "room-stage". The stage is not kept between runs.</summary>
    public void AddData()
    {
        if (ItemInputField.Text.HasValue())
        {
            var parts = ItemInputField.Text.Split('-');
            // "bg_torii-1_3" is stored as bg_torii, while the row added below also carries the
            // stage 1_3. Without a dash the stage is empty.
            DebugLists.Store(RoomsKey, parts[0]);
            ListMoveData.Add(Room(parts[0]) with { AtStage = parts.ElementAtOrDefault(1) ?? "" });
            Refresh();
        }
    }

    public void ClearAll()
    {
        ListMoveData.Clear();
        PPManager.SetString(RoomsKey, "");
        Refresh();
    }

    /// <summary>Only logs the chosen room.</summary>
    public void MoveTo()
    {
        if (SelectingMoveBGData is { } room)
        {
            Log.Info("--- data.BackgroundID ::: " + room.BackgroundID);
        }
    }

    /// <summary>
    /// No refresh is needed here, as ShowBackgroundMenu redraws the list when the window is opened.
    /// </summary>
    protected override void OnStart() => ListMoveData.AddRange(DebugLists.Stored(RoomsKey).Select(Room));

    private static GameBackgroundData Room(string id) => new() { Index = 0, BackgroundID = id, Type = TmxRootType.Background };

    /// <summary>
    /// Rooms are compared by value, so two rows with the same room and stage are ticked together.
    /// The row number in the label, as in bg_torii_0 and bg_torii_1, tells them apart.
    /// </summary>
    private void Refresh() => BackgroundsScrollView.Show(ListMoveData, (cell, room, index) =>
        DebugLists.FillChoice(cell, $"{room.BackgroundID}_{index}", room == SelectingMoveBGData, isOn =>
        {
            Log.Info($"--- data.BackgroundID ::: {room.BackgroundID} : {isOn} : {isOn}");
            // An untick keeps the earlier choice, and the redraw puts its tick back.
            SelectingMoveBGData = isOn ? room : SelectingMoveBGData;
            Refresh();
        }));
}
