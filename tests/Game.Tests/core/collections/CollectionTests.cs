/*
 * Checks the helpers for grids, dictionaries, lists and weighted choice on small examples. They
 * settle which of several matches counts, what happens past the end of a list, and which calls
 * change the collection they are given.
 */
namespace Morvane.Game.Tests;

public class CollectionTests
{
    [Fact]
    public void GridLookupsFindTheFirstMatchAndSkipAbsentCells()
    {
        string?[,] grid = { { "k1", null, "x" }, { "k2", "b", "upper" }, { "k2", "x", "lower" } };
        Assert.Equal("upper", grid._GetTextData_Row("k2", 2));
        Assert.Null(grid._GetTextData_Row("k9", 2));
        // A null key matches nothing, although the cell at row 0, column 1 is null.
        Assert.Equal(-1, grid._GetIndex_Row(null, 1));
        Assert.Equal((0, 2), grid._GetIndex("x"));
        // Two values from column 2 on would need four columns, and the grid has three. The check
        // comes before any writing, so the cell keeps its "x".
        Assert.Throws<ArgumentOutOfRangeException>(() => grid.Array2dInsert(0, 2, ["too", "many"]));
        Assert.Equal("x", grid[0, 2]);
    }

    [Fact]
    public void TheFirstValueOfAKeyWins()
    {
        var texts = new Dictionary<string, int> { ["b"] = 9 };
        var refused = new List<int>();
        // The value 2 for "b" is handed to the callback and the present 9 stays.
        texts.AddRange(new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }, (_, value) => refused.Add(value));
        Assert.Equal([9, 1], texts.Values);
        Assert.Equal([2], refused);

        var pairs = new ListWithDuplicates { { "a", "1" }, { "a", "3" } };
        Assert.Equal(("1", ""), (pairs.GetUniqueKey("a"), pairs.GetUniqueKey("c")));
        Assert.Equal(new[,] { { "a", "1" }, { "a", "3" } }, pairs.ToArray2D());
    }

    [Theory]
    [InlineData(3, 1, "adbc")]
    [InlineData(0, 2, "bcad")]
    [InlineData(3, 3, "abcd")]
    public void AShiftedElementPushesItsNeighbours(int from, int to, string result)
    {
        char[] letters = [.. "abcd"];
        letters.ShiftElement(from, to);
        Assert.Equal(result, new string(letters));
    }

    [Fact]
    public void ListsAreSortedComparedAndReadPastTheirEnd()
    {
        List<string> words = ["ccc", "a", "bb"];
        // Sorts the list itself, and the checks below rely on the new order.
        Assert.Equal(["a", "bb", "ccc"], words.InPlaceOrderBy(word => word.Length));
        Assert.Null(words.GetValueAtIndex(3));
        // Both ends wrap around.
        Assert.Equal(("a", "ccc"), (words.ElementAfter("ccc"), words.ElementBefore("a")));
        Assert.Equal("a", words.RandomElement([1, 0, 0]));
        Assert.True(words.Shuffle().Contains(words));
        // Repeats are counted: the second list needs two ones and the first has only one.
        Assert.False(IEnumerableExtensions.Contains([1, 2, 2], [1, 1, 2]));
    }

    [Theory]
    [InlineData(true, "a", "c")]
    [InlineData(false, "c", "b")]
    public void NavigationWrapsOrStopsAtTheEnd(bool loop, string next, string thenPrevious)
    {
        var changes = new List<string>();
        var list = new NavigationList<string> { "a", "b", "c" };
        (list.LoopInfinite, list.ValueChangeDelegate) = (loop, changes.Add);
        list.CurrentIndex = 2;
        Assert.Equal((next, thenPrevious), (list.MoveNext, list.MovePrevious));
        // Setting the index reports "c"; the two moves return their element without reporting it.
        Assert.Equal(["c"], changes);
    }

    [Fact]
    public void WeightsDecideHowOftenAnItemIsPicked()
    {
        using var world = new TestWorld();
        var weights = new Dictionary<char, int> { ['A'] = 3, ['B'] = 0, ['C'] = 1 };
        var picks = Enumerable.Range(0, 1000).Select(_ => WeightedRandom.GetWeightedRandom(weights).Key).ToList();
        Assert.DoesNotContain('B', picks);
        // Weights of 3 to 1 make about 750 of 1000 picks an A; the range leaves 60 either way for
        // chance.
        Assert.InRange(picks.Count(pick => pick == 'A'), 690, 810);

        weights['C'] = 0;
        // Items of weight zero are still listed, behind the only one that has a weight.
        Assert.Equal(['A', 'C', 'B'], WeightedRandom.GetListWeightedRandom(weights));
    }
}
