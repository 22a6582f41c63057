/*
 * Gives the list a cell filler and a fixed count of 10, and only then calls UpdateData; both
 * functions log, which shows when the list calls them.
 */
namespace Morvane.Game;

/// <summary>Tries out the recycling list.</summary>
public sealed class SM_TestScrollView : Component
{
    public ScrollView List { get; set; } = null!;

    protected override void OnStart()
    {
        List.SetUpdateFunc((index, cell) =>
        {
            Log.Info($"--- index ::: {index}");
            ExtendedBehaviour.TextData_SetLabel(cell, "Text", $"{index}");
        });
        List.SetItemCountFunc(() =>
        {
            Log.Info("--- itemCountFunc ---");
            return 10;
        });
        List.UpdateData();
    }
}
