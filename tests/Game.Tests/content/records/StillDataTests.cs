/*
 * Checks how one gallery row is read from sheet text into a StillData record.
 */
namespace Morvane.Game.Tests;

public sealed class StillDataTests
{
    /// <summary>
    /// Empty pieces count as variants, so "a@" gives 2, but an empty cell gives 0. The type must
    /// match in case: "crown" becomes None.
    /// </summary>
    [Theory]
    [InlineData("a@b@c", "Crown", "a", 3, StillType.Crown)]
    [InlineData("a", "crown", "a", 1, StillType.None)]
    [InlineData("", "Campaign", "", 0, StillType.Campaign)]
    [InlineData("a@", "", "a", 2, StillType.None)]
    public void TheNamesSplitAtTheMarkAndOnlyAnExactTypeCounts(
        string names, string type, string firstName, int variants, StillType kind)
    {
        var grid = TextLoader.ParseFromTextAsset($"Index,SaveIndex,StillName,Type,PrefabName,AssetbundlePath\n0,4,{names},{type},,");
        var row = Assert.Single(TextLoader.ParseFromArray<StillData>(grid));
        // The raw Type text is expected to be empty even where the type was recognised.
        Assert.Equal((firstName, variants, kind, ""), (row.StillName, row.DifferencesCount, row.StillType, row.Type));
    }
}
