/*
 * Turns a stage code into the scenario sheets and asset bundles to load for it, from fixed tables
 * that nothing here changes. SheetsOf puts the stage's own sheet first and PreLoadForEnding adds
 * the endings and the common talk, while ProcessCSVData picks bundle names out of rows that the
 * caller has already read. FixedBundlesOf goes through SheetsOf too, so a new reachable ending can
 * also bring in end-roll bundles. Names may repeat here, because SM_LoadBase removes repeats
 * before it downloads.
 */
using System.Globalization;
using System.Text.Json;

namespace Morvane.Game;

/// <summary>The rules for which scenario sheets and which bundles a stage needs. Stage codes are given in lower case.</summary>
public static class StageContent
{
    private const string EndingTag = "game_end_csv";

    /// <summary>
    /// Matched against the start of the code in any case: "1_12" gives gamecsv_01 and "ED6" gives
    /// game_end_csv. The underscore keeps a code such as "10_1" out of chapter 1.
    /// </summary>
    private static readonly (string Prefix, string Tag)[] TableTags =
        [("1_", "gamecsv_01"), ("ed", EndingTag), ("profile", "profile"), ("2_", "gamecsv_02")];

    private static readonly Dictionary<string, string[]> ReachableEndings = new()
    {
        ["1_6"] = ["ED1"],
        ["1_9"] = ["ED2", "ED3"],
        ["1_11"] = ["ED4", "ED5"],
        ["1_12"] = ["ED6", "ED7"],
        ["1_14"] = ["ED8", "ED9"],
        ["1_15"] = ["ED10", "ED11", "ED12"],
    };

    private static readonly string[] AfterThePrologue =
        ["answer", "story_character", "story_item", "story_talkchara", "still", "bg_spine", "zmbg_spine"];

    private static readonly Dictionary<string, string[]> StageExtras = new()
    {
        ["1_1"] = ["bg_spine_zasikiroumae"],
        ["1_13"] = ["bg_spine_zasikiroumae"],
        ["2_6"] = ["voice_ms_01", "voice_ms_13", "voice_other_kiku", "bgm_huan"],
    };

    /// <summary>
    /// Looked up by sheet name, which is lower case for the stage itself ("ed6") but upper case for
    /// a reachable ending ("ED6"), hence the comparer that ignores case.
    /// </summary>
    private static readonly Dictionary<string, string> EndRollMusic = new(StringComparer.OrdinalIgnoreCase)
    {
        ["2_8"] = "bgm_op",
        ["ed6"] = "bgm_ed6",
        ["ed9"] = "bgm_ed9",
        ["ed12"] = "bgm_ed12",
    };

    /// <summary>
    /// The key is the whole music cell. The parts are spelled out because they follow no single
    /// pattern: "odayaka" has a plain bundle beside its parts, "mayuko" has none.
    /// </summary>
    private static readonly Dictionary<string, string[]> MusicInParts = new()
    {
        ["odayaka"] = ["bgm_odayaka", "bgm_odayaka_a", "bgm_odayaka_b"],
        ["battle"] = ["bgm_battle", "bgm_battle_a", "bgm_battle_b", "bgm_battle_c"],
        ["mayuko"] = ["bgm_mayuko_a", "bgm_mayuko_b"],
        ["morvane"] = ["bgm_morvane_a", "bgm_morvane_b"],
        ["battle_tagata"] = ["bgm_battletagata", "bgm_battle_tagata_a", "bgm_battle_tagata_b", "bgm_battle_tagata_c"],
    };

    /// <summary>The stage's own sheet, then those that it can lead to.</summary>
    public static List<LoadSceneSO.CSVTag> SheetsOf(string stage) => [new(TableTagOf(stage), stage), .. PreLoadForEnding(stage)];

    /// <summary>The sheets of the endings that the stage can reach, and its chapter's common talk.</summary>
    public static List<LoadSceneSO.CSVTag> PreLoadForEnding(string stage)
    {
        var sheets = ReachableEndings.GetValueOrDefault(stage, [])
            .Select(ending => new LoadSceneSO.CSVTag(EndingTag, ending))
            .ToList();
        // Endings and the profile have no chapter common sheet, and neither has "1_1"; "1_2" and
        // "2_1" do.
        if (stage is ['1' or '2', '_', ..] and not "1_1")
        {
            sheets.Add(new(TableTagOf(stage), "common"));
        }
        return sheets;
    }

    /// <summary>The bundles that scenario rows name, in order and with repeats.</summary>
    public static IEnumerable<string> ProcessCSVData(IEnumerable<GameCSVData> rows) => rows
        .Where(row => row.Index_BGM != "BGM")
        .SelectMany(row => ListedBundles(row).Concat(MusicBundles(row.Index_BGM)).Concat(VoiceBundles(row.Index_Voice)));

    /// <summary>The bundles that the stage needs whatever its rows say.</summary>
    public static List<string> FixedBundlesOf(string stage)
    {
        List<string> tags = IsLateStage(stage) ? ["bgm_higan"] : [];
        tags.AddRange(stage == "1_1" ? [] : AfterThePrologue);
        tags.AddRange(StageExtras.GetValueOrDefault(stage, []));
        // Reachable endings count as well as the stage itself: "1_12" leads to ED6 and ED7, of
        // which only ED6 has music, so bgm_ed6 is added. OfType drops the nulls of sheets without
        // music.
        foreach (var music in SheetsOf(stage).Select(sheet => EndRollMusic.GetValueOrDefault(sheet._SheetName)).OfType<string>())
        {
            tags.AddRange("ga_endroll", "csv_endroll", music);
        }
        tags.Add("bgm_tansaku");
        return tags;
    }

    /// <summary>The tag of the table that holds a stage, named in any case; empty for an unknown kind.</summary>
    public static string TableTagOf(string stage) =>
        Array.Find(TableTags, row => stage.StartsWith(row.Prefix, StringComparison.OrdinalIgnoreCase)).Tag ?? "";

    /// <summary>
    /// The part is compared as a number, since as text "1_9" would come after "1_11". "1_10" is not
    /// late, "1_11" and "2_3" are; a code without a numeric second part, such as "ed6", is not.
    /// </summary>
    private static bool IsLateStage(string stage) =>
        stage.Split('_') is [var chapter, var part, ..]
        && int.TryParse(part, CultureInfo.InvariantCulture, out var number)
        && (chapter, number) is ("1", > 10) or ("2", > 2);

    private static IEnumerable<string> ListedBundles(GameCSVData row)
    {
        // The text test comes first so that cells without a list are never parsed as JSON.
        if (row.Index_SearchTag is not ("s1" or "s1-e") || !row.Index_CustomTag.Contains("listAB"))
        {
            return [];
        }
        try
        {
            var cell = JsonElement.Parse(row.Index_CustomTag);
            // The kinds are checked first because TryGetProperty and EnumerateArray throw
            // InvalidOperationException on the wrong kind, which the catch below does not cover.
            return cell.ValueKind == JsonValueKind.Object
                && cell.TryGetProperty("listAB", out var list)
                && list.ValueKind == JsonValueKind.Array
                ? list.EnumerateArray().Select(element => element.ToString()).Where(tag => tag.HasValue())
                : [];
        }
        catch (JsonException error)
        {
            // A malformed cell costs only its own list; the row's music and voice and the other
            // rows still count.
            Log.Error($"The bundle list {row.Index_CustomTag} cannot be read: {error.Message}");
            return [];
        }
    }

    private static string[] MusicBundles(string cell)
    {
        // "no" is matched as a prefix in lower case, so no track's name may begin with it.
        if (string.IsNullOrWhiteSpace(cell) || cell.StartsWith("no", StringComparison.Ordinal))
        {
            return [];
        }
        // A track outside the table gives one bundle, named by what follows the first star if
        // there is anything: "huan" and "x*huan" both give bgm_huan.
        return MusicInParts.GetValueOrDefault(cell) ?? ["bgm_" + (cell.Split('*', 2) is [_, not "" and var name] ? name : cell)];
    }

    /// <summary>
    /// Only the first two parts matter: "ms_01_005" gives voice_ms_01, and a cell without an
    /// underscore gives nothing.
    /// </summary>
    private static string[] VoiceBundles(string cell) =>
        cell.Split('_') is [var group, var part, ..] ? [$"voice_{group}_{part}"] : [];
}
