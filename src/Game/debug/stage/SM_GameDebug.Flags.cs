/*
 * Lists two sets of flags side by side and lets a developer change them. ShowDebugLog is the way
 * in: it opens the popup, fills both lists and binds the buttons, and a change made in a cell then
 * redraws that cell's list. The stage side edits the live FlagDictionary. The saved side edits
 * preferences, where the string under GameAutoSaveController.IndexKey names the saved keys, so a
 * key and its index entry have to go together.
 */
namespace Morvane.Game;

// The flag viewer: this stage's flags on one side, the saved ones on the other.
public sealed partial class SM_GameDebug
{
    private const string PreferencePrefix = "string_";

    public SceneObject PopupDebugLog { get; set; } = null!;
    public ScrollView StageFlag_ScrollView { get; set; } = null!;
    public ScrollView SaveFlag_ScrollView { get; set; } = null!;

    /// <summary>
    /// Read from the preferences on each use, so a redraw after a save or a delete sees the new
    /// index.
    /// </summary>
    private static List<string> SavedFlagIndex => [.. PPManager.GetStringArray(GameAutoSaveController.IndexKey, ',')];

    public void ShowDebugLog()
    {
        var flags = _SceneManager.SaveController;
        PopupDebugLog.IsActive = true;
        ListStageFlags();
        ListSavedFlags();
        OnTap(PopupDebugLog, "Button", () => PopupDebugLog.IsActive = false);
        // The two actions run in order, so the list is redrawn after the save. The cast is needed
        // because two method groups cannot be added without a delegate type.
        OnTap(PopupDebugLog, "Button_save", flags.SaveDataToPrefs + (Action)ListSavedFlags);
        OnTap(PopupDebugLog, "Button_AutoDebug", flags.CleatAutoSaveData + (Action)ListStageFlags);
    }

    /// <summary>
    /// Drops empty entries and repeats, so "a,,b,a" lists a and b once each.
    /// </summary>
    private static List<string> Tidied(List<string> index) => [.. index.Where(entry => entry.HasValue()).Distinct()];

    /// <summary>Cells are reused, so the action replaces any earlier one.</summary>
    private static void OnTap(SceneObject parent, string button, Action? action) =>
        parent.Find(button)!.Require<Button>().Clicked.SetListener(() => action?.Invoke());

    private static void FillFlagCell(SceneObject cell, string key, string value, Action? change, Action delete)
    {
        ExtendedBehaviour.TextData_SetLabel(cell, "Key/Text", key);
        ExtendedBehaviour.TextData_SetLabel(cell, "Value/Text", value);
        OnTap(cell, "Value", change);
        OnTap(cell, "Button", delete);
    }

    private void ListStageFlags()
    {
        // A copy, because the story goes on changing the table while the list is scrolled.
        var table = _SceneManager.SaveController.FlagDictionary;
        var flags = table.ToList();
        // The cell shows the copy, but the delete removes the key from the live table and then
        // lists it afresh. A null change leaves the value button without effect.
        StageFlag_ScrollView.Show(flags, (cell, flag, _) => FillFlagCell(cell, flag.Key, flag.Value, change: null, delete: () =>
        {
            table.Remove(flag.Key);
            ListStageFlags();
        }));
    }

    private void ListSavedFlags() => SaveFlag_ScrollView.Show(Tidied(SavedFlagIndex), (cell, entry, _) =>
    {
        // The length check keeps the range from throwing on a short entry. "string_door" is shown
        // as "door".
        var name = entry.Length < PreferencePrefix.Length ? entry : entry[PreferencePrefix.Length..];
        // A value that reads as a truth value is shown as yes or no and can be flipped; for
        // another value the cell shows the entry's full key and a tap does nothing.
        var isTruth = PPManager.GetString(entry).TryParseBool(out var isSet);
        FillFlagCell(cell, name, !isTruth ? entry : isSet ? "yes" : "no", isTruth ? Flip : null, Delete);

        // isSet is the value from when the cell was filled, so the list has to be redrawn after
        // the write, or a second tap would write the same value again.
        void Flip()
        {
            PPManager.SetString(entry, isSet ? "0" : "1");
            ListSavedFlags();
        }

        void Delete()
        {
            // The index is read again rather than taken from the list on screen, so that entries
            // saved since it was drawn are kept.
            var index = SavedFlagIndex;
            index.Remove(entry);
            PPManager.DELETE_KEY(entry);
            PPManager.SetString(GameAutoSaveController.IndexKey, string.Join(',', Tidied(index)));
            ListSavedFlags();
        }
    });
}
