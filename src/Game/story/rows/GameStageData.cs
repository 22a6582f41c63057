using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Morvane.Game;

/// <summary>All that the scenario player needs to begin a stage: its blocks, and the set-up that its first row carries as JSON.</summary>
public sealed partial class GameStageData
{
    /// <summary>The block that every stage must have.</summary>
    public const string FirstTag = "s1";

    public GameStageData(GameDataDictionary commonData, GameDataDictionary gameData, string stageIndex)
    {
        (CommonData, GameData, StageIndex) = (commonData, gameData, stageIndex);
        var firstRow = gameData[FirstTag][0];
        if (firstRow.Index_CustomTag.Contains("customtag"))
        {
            ReadSetUp(firstRow);
        }
    }

    public GameDataDictionary CommonData { get; }
    public GameDataDictionary GameData { get; }
    public string StageIndex { get; }

    /// <summary>The items held when the stage starts.</summary>
    public List<string> ListDefaultItem { get; } = [];

    /// <summary>The places that the map leads to.</summary>
    public List<string> ListMoveableBackgrounds { get; } = [];

    public List<string> ListCombinableItem { get; } = [];

    /// <summary>The name of a <see cref="GameMainController.GameMode"/>.</summary>
    public string Start_Mode { get; set; } = nameof(GameMainController.GameMode.TalkMode);

    public string StartCSVTag { get; set; } = FirstTag;
    public int StartCSVRow { get; set; }

    /// <summary>What is wrong with the set-up, when it cannot be read; where it lies is the first row's.</summary>
    public string? SetUpFault { get; private set; }

    private static JsonElement? Member(JsonElement setUp, string name) =>
        setUp.ValueKind == JsonValueKind.Object && setUp.TryGetProperty(name, out var member) ? member : null;

    private static IEnumerable<string> Texts(JsonElement? member) =>
        member is { ValueKind: JsonValueKind.Array } array
            ? array.EnumerateArray().Select(element => element.ToString()).Where(text => text.HasValue())
            : [];

    private void ReadSetUp(GameCSVData row)
    {
        try
        {
            var setUp = JsonElement.Parse(row.Index_CustomTag);
            ListDefaultItem.AddRange(Texts(Member(setUp, "listitem")));
            ListMoveableBackgrounds.AddRange(Texts(Member(setUp, "listbg")));
            ListCombinableItem.AddRange(Texts(Member(setUp, "listcombine")));
            row.Index_CustomTag = Member(setUp, "customtag")?.ToString().Replace('\n', '@') ?? "";
            row.ReportProblems();
        }
        catch (JsonException error)
        {
            SetUpFault = FaultOf(row.Index_CustomTag, error);
            // Without it the stage would begin with nothing in hand and nowhere to go.
            TableErrorNotice.Report($"{row.Sheet} line {row.LineNumber}: {SetUpFault}");
        }
    }

    /// <summary>The reader's own words, with where it stopped counted in characters of the cell as an author sees them.</summary>
    private static string FaultOf(string cell, JsonException error)
    {
        var bytes = Encoding.UTF8.GetBytes(cell);
        var before = (int)Math.Clamp(error.BytePositionInLine ?? 0, 0, bytes.Length);
        var what = ReaderPlace().Replace(error.Message, "");
        return $"the set-up in column 19 is not JSON: at its character {Encoding.UTF8.GetCharCount(bytes, 0, before) + 1}, {what}";
    }

    [GeneratedRegex(@"\s*(Path: [^|]*\| )?LineNumber: \d+ \| BytePositionInLine: \d+\.$")]
    private static partial Regex ReaderPlace();
}
