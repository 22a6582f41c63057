/*
 * Reads the paths of the packed assets, with the text of tables and maps, into dictionaries once,
 * and then checks one stage at a time against them. A caller takes a stage's rows from RowsOf,
 * hands them to Check and reads Problems; a sheet or map of one's own has to be put in before the
 * rows or maps are read. Check goes from the rows to the figures, sounds, pictures, gifts, blocks
 * and maps they name, and a searched map leads on to others through its zooms. The fields stage,
 * blocks and place hold the context of the running check, so that the small helpers need only a
 * name and Need can tell where it was met.
 */
using System.IO.Compression;
using System.Text.RegularExpressions;

namespace Morvane.Game.Tests;

/// <summary>
/// Follows what a stage's rows and maps name through the packed content, and lists what is not there. Each problem names its
/// place as an author finds it: the source file from the assets folder, and for a sheet the line of that file.
/// </summary>
internal sealed class StoryReferences
{
    /// <summary>
    /// Cut off by its length alone, so the name of an entry in a bundle has to begin with it.
    /// </summary>
    private const string BundlePrefix = "Assets/ResourcesAssetBundle/JP/";

    /// <summary>
    /// With the dot, as Path.GetExtension returns it, and matched by case.
    /// </summary>
    private static readonly string[] TextExtensions = [".tsv", ".tmx"];

    /// <summary>Every asset's path without extensions, and the text of those that are tables or maps.</summary>
    private readonly Dictionary<string, string> assets = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The source of each asset, from the assets folder, as "bundles/bg/bg/bg_torii/default/bg_torii.tmx".</summary>
    private readonly Dictionary<string, string> sources = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The line of its file that a row was read from, where the table left out empty lines.</summary>
    private readonly Dictionary<GameCSVData, int> fileLines = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// The tags a talk may lead to in the stage under check, its own and the common ones. Unlike
    /// asset paths they are compared by case.
    /// </summary>
    private readonly HashSet<string> blocks = [];
    private string stage = "";
    /// <summary>
    /// Where the check stands now. Need puts it before its message, so it has to be set before a
    /// helper is called and set again after a map has moved it on.
    /// </summary>
    private string place = "";

    public StoryReferences()
    {
        // The pattern "*." takes the names without an extension.
        foreach (var bundle in Directory.GetFiles(BundleFolder, "*."))
        {
            using var zip = ZipFile.OpenRead(bundle);
            foreach (var entry in zip.Entries)
            {
                using var reader = new StreamReader(entry.Open());
                var isText = TextExtensions.Contains(Path.GetExtension(entry.Name));
                var path = entry.FullName[BundlePrefix.Length..];
                // A file that is neither table nor map gets an empty text: its key alone shows
                // that it exists. For "Assets/ResourcesAssetBundle/JP/CSV/gamecsv_01/1_2.tsv" the
                // key is "CSV/gamecsv_01/1_2".
                assets[Bare(path)] = isText ? reader.ReadToEnd() : "";
                sources[Bare(path)] = $"bundles/{Path.GetFileName(bundle)}/{path}";
            }
        }
        var resources = Path.Combine(Repository.PackedContent, "resources");
        foreach (var file in Directory.GetFiles(resources, "*", SearchOption.AllDirectories))
        {
            var path = Path.GetRelativePath(resources, file).Replace('\\', '/');
            // TryAdd lets a bundled asset of the same path keep its text and source, which an
            // empty entry would otherwise wipe out.
            assets.TryAdd(Bare(path), "");
            sources.TryAdd(Bare(path), "resources/" + path);
        }
        Stages = [.. assets.Keys.Select(path => path.Split('/')).Where(IsScenario).Select(parts => parts[2])];
    }

    /// <summary>
    /// Gathered once in the constructor, so a sheet put in later under a new name is not among
    /// them.
    /// </summary>
    public List<string> Stages { get; }

    /// <summary>
    /// A set, because several rows or rooms can lead to the same map and its problems would be
    /// listed again each time. It keeps growing from one Check to the next.
    /// </summary>
    public HashSet<string> Problems { get; } = [];

    private static string BundleFolder => Path.Combine(Repository.PackedContent, "server/AssetBundles/1/Android");

    /// <summary>
    /// Puts a map of one's own in place of a packed one, such as "bg/bg_torii/default/bg_torii", or where none is packed; the
    /// map's bundle is the first folder of its path.
    /// </summary>
    public void ReplaceMap(string path, string text)
    {
        // The path must be a key as Bare makes it, without extension. The text is overwritten, but
        // a packed map keeps its known source.
        assets[path] = text;
        sources.TryAdd(path, $"bundles/{path.Split('/')[0]}/{path}.tmx");
    }

    /// <summary>Puts a sheet of one's own in place of a packed one.</summary>
    public void ReplaceSheet(string tag, string name, string text) => assets[$"CSV/{tag}/{name}"] = text;

    /// <summary>
    /// Gives a sheet's rows and notes the file line of each one for PlaceOf. A sheet that is not
    /// there gives an empty list and no problem.
    /// </summary>
    public List<GameCSVData> RowsOf(string tag, string name)
    {
        if (!assets.TryGetValue($"CSV/{tag}/{name}", out var text))
        {
            return [];
        }
        var rows = TextLoader.ParseFromArray<GameCSVData>(TextLoader.ParseFromTextAsset(text), true);
        var lines = Regex.Split(text, TextLoader.LINE_SPLIT_RE).Index().Where(line => line.Item.HasValue());
        foreach (var (row, line) in rows.Zip(lines))
        {
            fileLines[row] = line.Index + 1;
        }
        return rows;
    }

    /// <summary>
    /// Checks one stage with the common sheet of its table. The rows should come from RowsOf, or
    /// messages fall back on the line number that the row itself holds.
    /// </summary>
    public void Check(string stageName, List<GameCSVData> rows)
    {
        stage = stageName;
        var own = BlocksOf(rows, stage);
        var common = BlocksOf(RowsOf(StageContent.TableTagOf(stage), "common"), "common");
        var record = new GameStageData(common, own, stage);
        // The first row of the first block stands for the whole set-up in messages, so the rows
        // must contain that block.
        var setUp = PlaceOf(own[GameStageData.FirstTag][0]);
        if (record.SetUpFault is { } fault)
        {
            Problems.Add($"{setUp}: {fault}");
        }
        // Emptied first, so that a tag of the stage checked before cannot pass for one of this
        // stage. It must be full before the rows are checked, as Block looks tags up here.
        blocks.Clear();
        blocks.UnionWith([.. own.Keys, .. common.Keys]);
        // The common rows are checked anew for each stage, because the tags they name may be found
        // in one stage's blocks and not in another's.
        foreach (var row in own.Values.Concat(common.Values).SelectMany(block => block))
        {
            CheckRow(row);
        }
        // The entries below come from the record and not from a row, so the place left by the last
        // row would mislead.
        place = $"{setUp}, its set-up";
        // An entry "iteminfo_a+iteminfo_b=iteminfo_c@s5@seen:yes" names three gifts and the block
        // s5. The part with a colon is passed over, since it is a condition and no tag.
        foreach (var rule in record.ListDefaultItem.Concat(record.ListCombinableItem).Select(entry => entry.Split('@')))
        {
            Array.ForEach(rule[0].Split('+', '='), Gift);
            Array.ForEach([.. rule.Skip(1).Where(part => !part.Contains(':'))], Block);
        }
        foreach (var room in record.ListMoveableBackgrounds.Select(entry => entry.Split('@')[0]))
        {
            // Set again for each room, because Map leaves place at the last layer it looked at.
            place = $"{setUp}, its set-up";
            Row("Map", room);
            Map(room, TmxRootType.Background, isSearched: true);
        }
    }

    /// <summary>
    /// Cuts at the first dot or at sign of the whole path, so "CSV/gamecsv_01/1_2.tsv" becomes
    /// "CSV/gamecsv_01/1_2". Keys and lookups both go through it or are written in that form.
    /// </summary>
    private static string Bare(string path) => path.Split('.', '@')[0];

    /// <summary>
    /// A table counts as a stage only if its name leads back, through TableTagOf, to the very
    /// folder it lies in.
    /// </summary>
    private static bool IsScenario(string[] path) => path is ["CSV", var tag, var name] && StageContent.TableTagOf(name) == tag;

    private static GameDataDictionary BlocksOf(List<GameCSVData> rows, string name) =>
        SM_GameDebug.ProcessGameData(rows, new Dictionary<string, GlobalText.CharaNameData>(), name);

    /// <summary>The row's file and line there, as "bundles/csv_gamecsv_01/CSV/gamecsv_01/1_2.tsv(12)".</summary>
    private string PlaceOf(GameCSVData row)
    {
        // The sheet is taken from the row and not from the stage, since a row may belong to the
        // common sheet. A sheet without a known source is named by its key.
        var sheet = $"CSV/{StageContent.TableTagOf(stage)}/{row.Sheet}";
        return $"{sources.GetValueOrDefault(sheet, sheet)}({fileLines.GetValueOrDefault(row, row.LineNumber)})";
    }

    private void CheckRow(GameCSVData row)
    {
        // Comes first, because every check below reports under this place.
        place = PlaceOf(row);
        CheckNextTag(row);
        // Ids that stand for nobody are dropped before the rest are turned into object names.
        string[] figures = [row.Index_Main_StandChara, row.Index_A_StandChara, row.Index_B_StandChara, row.Index_C_StandChara];
        foreach (var figure in figures.Where(id => !FigureNames.IsNobody(id)).Select(FigureNames.convertCharaNumToObjName))
        {
            Asset($"Chara/{figure}/{figure}");
        }
        // Only what stands before the asterisk names sounds: "wind-bell-loop*2" gives "wind" and
        // "bell", as "loop" is a word of the cell and not a sound. An empty cell gives an empty
        // name, which Sound passes over.
        Array.ForEach([.. row.Index_SE.Split('*')[0].Split('-').Where(name => name != "loop"), row.Index_MoveSE], Sound);
        foreach (var bundle in StageContent.ProcessCSVData([row]))
        {
            // Looked for on disk, because the assets dictionary holds the entries inside the
            // bundles and not the bundles' own names.
            Need(File.Exists(Path.Combine(BundleFolder, bundle)), $"bundle \"{bundle}\"");
        }
        if (row.Index_Voice != "")
        {
            Asset("voice/" + row.Index_Voice);
        }
        Array.ForEach(row.Index_Illust.Split(['-', '@'], StringSplitOptions.RemoveEmptyEntries), Picture);
        // Black and white are plain screens with no map to look for. The row only shows its room,
        // so the taps are left to the list of rooms in Check.
        if (row.Index_Bg is not ("" or "bg_black" or "bg_white"))
        {
            Map(row.Index_Bg, TmxRootType.Background, isSearched: false);
        }
    }

    private void CheckNextTag(GameCSVData row)
    {
        var tag = row.Index_NextTag;
        // Stands apart from the switch below, since the cut scene is told by the text of the tag:
        // "spine#x" needs "ga_still/x/x".
        if (tag.Split('#') is ["spine" or "spine_start", var cutScene])
        {
            Asset($"ga_still/{cutScene}/{cutScene}");
        }
        switch (row.NextTagType)
        {
            case enumTextNextType.NextTag:
                Block(tag);
                break;
            // The naming question's answers are parts of a name, not blocks.
            case enumTextNextType.Question when row.Dict_Actions.GetUniqueKey("customize_question") != "1_9_1":
                // The keys are the tags that the answers lead to.
                Array.ForEach([.. row.DictionaryQuestion!.Keys], Block);
                break;
            case enumTextNextType.GetItem or enumTextNextType.GetArchive or enumTextNextType.GetGalleryCard:
                // Drops the three characters of the kind, so "ig-iteminfo_memo" becomes
                // "iteminfo_memo".
                Gift(tag[3..]);
                break;
            case enumTextNextType.StageEnd or enumTextNextType.BadEnd:
                // The tag may carry "csv" around the stage's name: "csv1_2" is looked up as "1_2".
                Need(Stages.Contains(tag.Replace("csv", ""), StringComparer.OrdinalIgnoreCase), $"stage \"{tag}\"");
                break;
        }
    }

    /// <param name="isSearched">Whether the player can tap it in this stage, so that its talks must exist.</param>
    private void Map(string id, TmxRootType type, bool isSearched)
    {
        // The paths a map may have in this stage, in order of preference; the first one that is
        // packed is read.
        var candidates = new GameBackgroundData { BackgroundID = id, AtStage = stage, Type = type }.ListPath;
        var path = candidates.Select(Bare).FirstOrDefault(assets.ContainsKey);
        // A missing map is reported by Need and an unreadable one by TryRead, and either ends the
        // check of this map. The order matters, as TryRead needs a path.
        if (!Need(path is not null, $"map \"{id}\"") || !TryRead(path!, out var top))
        {
            return;
        }
        CheckLocks(path!, top);
        // Nested layers join the end of the queue, so layers of any depth are checked.
        var layers = new Queue<TmxLayer>(top);
        while (layers.TryDequeue(out var layer))
        {
            place = $"{sources[path!]}, {layer.Name}";
            Array.ForEach([.. layer.Layers], layers.Enqueue);
            // Pictures are named relative to the map's folder. For "bg/bg_torii/default/bg_torii"
            // the source "a.png" gives "bg/bg_torii/default/a", and "../a.png" gives
            // "bg/bg_torii/a".
            var folder = path!.Split('/')[..^(layer.Source.StartsWith("../", StringComparison.Ordinal) ? 2 : 1)];
            var source = Bare(layer.Source.Replace("../", ""));
            // The frames of a loop lie in the same folder as the layer's source. A layer without a
            // picture has an empty source, which is left out.
            foreach (var picture in Lines(layer, "loop_image").Append(source).Where(name => name != ""))
            {
                Asset(string.Join('/', [.. folder, picture]));
            }
            CheckActionWords(layer);
            if (isSearched)
            {
                CheckTaps(layer);
            }
        }
    }

    private bool TryRead(string path, out IReadOnlyList<TmxLayer> layers)
    {
        try
        {
            // Only InvalidDataException is turned into a problem; any other error goes up to the
            // caller.
            layers = TmxReader.Read(assets[path]).Layers;
            return true;
        }
        catch (InvalidDataException error)
        {
            Problems.Add($"{sources[path]}: it cannot be read: {error.Message}");
            layers = [];
            return false;
        }
    }

    /// <summary>A misspelt action word is read as no action, so the room would pass it over without a word.</summary>
    private void CheckActionWords(TmxLayer layer)
    {
        foreach (var line in Lines(layer, "tap_action", "auto_tap_action"))
        {
            // The word ends at the first at sign or colon, so "se:bell@lit:yes" gives "se".
            var word = line.Split('@')[0].Split(':')[0];
            if (new TmxActionData(line).Type == TmxActionType.none && word != nameof(TmxActionType.none))
            {
                Problems.Add($"{place}: \"{word}\" is no action word");
            }
        }
    }

    private void CheckTaps(TmxLayer layer)
    {
        // A lookup gives an empty sequence for a type that the layer does not use, so the lines
        // below need no test for it.
        var actions = Lines(layer, "tap_action", "auto_tap_action")
            .Select(line => new TmxActionData(line)).ToLookup(line => line.Type);
        // The first line of tap_talkmenu names the character and is skipped here. Of the others,
        // "talk1@x" gives its first part, "talk1", and "teiji@iteminfo_memo@s8" its last, "s8".
        string[] talks =
        [
            .. Lines(layer, "tap_talk", "tap_talk_ng", "auto_talk", "auto_talk_flag").Select(line => line.Split('@')[0]),
            .. Lines(layer, "tap_talkmenu").Skip(1).Select(line => line.Split('@'))
                .Select(parts => parts[parts[0] == "teiji" ? ^1 : 0]),
            .. actions[TmxActionType.tap_talk].Select(line => line.SearchPath!),
        ];
        // A talk list may hold pauses such as "wait:0.5", which name no block.
        Array.ForEach([.. talks.Where(tag => !tag.StartsWith("wait", StringComparison.Ordinal))], Block);
        Array.ForEach([.. Lines(layer, "tap_talkmenu").Take(1)], character => Asset($"story_talkchara/story_talkchara_{character}"));
        if (layer.Properties.GetValue("tap_talkmenu_chara") is { Length: > 0 } standing
            && !GameBackgroundController.CharacterKeys.ContainsKey(standing))
        {
            Problems.Add($"{place}: \"{standing}\" in tap_talkmenu_chara is none of "
                + string.Join(", ", GameBackgroundController.CharacterKeys.Keys));
        }
        Array.ForEach([.. Lines(layer, "se"), .. actions[TmxActionType.se].Select(line => line.SearchPath!)], Sound);
        Array.ForEach([.. Lines(layer, "tap_getitem", "tap_useitem", "tap_deleteitem").Select(line => line.Split('@')[0])], Gift);
        Array.ForEach([.. actions[TmxActionType.getitem].Select(line => line.Parameter!)], Gift);
        // Comes last, because Map moves place on to the layers of the zoomed map.
        Array.ForEach([.. Lines(layer, "tap_zoom")], zoom => Map(zoom, TmxRootType.Zoom, isSearched: true));
    }

    /// <summary>A lock whose answer names a picture that no wheel of its slot shows can never be opened.</summary>
    private void CheckLocks(string path, IReadOnlyList<TmxLayer> top)
    {
        // Keyed by the full path, such as "box/wheel", because slots name their puzzle and wheel
        // that way. Walk must fill it before the loop.
        var layers = new Dictionary<string, TmxLayer>();
        Walk(top, "");
        foreach (var (lockPath, group) in layers.Where(entry => entry.Value.Properties.GetValue("puzzle_type") == "password"))
        {
            place = $"{sources[path]}, {lockPath}";
            var answer = group.Properties.GetValue("answer").Split(',');
            for (var slot = 0; slot < answer.Length; slot++)
            {
                // From each area that turns this slot, its feedback path leads to the wheel, whose
                // loop_image lists the pictures it can show. A wheel that is not in the map adds
                // none, so its slot is reported too.
                var shown = layers.Values
                    .Where(area => area.Slot is { } turned && turned.PuzzlePath == lockPath && turned.Index == slot)
                    .SelectMany(area => layers.TryGetValue(area.Feedback!.Path, out var wheel) ? Lines(wheel, "loop_image") : []);
                // Slots count from 0 in the map and from 1 in the message. For the answer "3,7",
                // slot 1 needs a wheel with "3" and slot 2 one with "7".
                Need(shown.Contains(answer[slot]), $"wheel of slot {slot + 1} that shows \"{answer[slot]}\", its answer");
            }
        }

        void Walk(IEnumerable<TmxLayer> level, string parent)
        {
            foreach (var layer in level)
            {
                layers[parent + layer.Name] = layer;
                Walk(layer.Layers, $"{parent}{layer.Name}/");
            }
        }
    }

    private static IEnumerable<string> Lines(TmxLayer layer, params string[] keys) =>
        keys.SelectMany(key => TmxValues.Lines(layer.Properties.GetValue(key)));

    private void Gift(string id)
    {
        // The part before the first underscore chooses the sheet, as "archive_02" is sought in
        // Archive. The picture is sought only if the row exists, so an unknown id makes one
        // problem and not two.
        if (Row(id.Split('_')[0] switch { "archive" => "Archive", "gallerycard" => "GalleryCard", _ => "ItemExplain" }, id))
        {
            Picture(id);
        }
    }

    /// <summary>
    /// A picture in "1_0" goes before the folder of its kind, so that arm has to stay first.
    /// Otherwise "iteminfo_memo" becomes "story_item/iteminfo_memo", and a name of no known kind is
    /// sought under "still".
    /// </summary>
    private void Picture(string name) => Asset(name.Split('_') switch
    {
        _ when assets.ContainsKey("1_0/" + name) => "1_0/" + name,
        ["iteminfo", ..] => "story_item/" + name,
        ["archive", ..] => "story_archive/" + name,
        ["gallerycard", ..] => "story_gallerycard/" + name,
        _ => "still/" + name,
    });

    private void Sound(string name)
    {
        if (name is not ("" or "no"))
        {
            Asset("Audio_se/" + name);
        }
    }

    /// <summary>
    /// The newline and the tab make the id match a whole first cell, so "bg_torii" is not found in
    /// "bg_torii2". The table's first line has no newline before it and is therefore not searched.
    /// </summary>
    private bool Row(string sheet, string id) =>
        Need(assets["CSV/gamesetting/" + sheet].Contains($"\n{id}\t"), $"row \"{id}\" in {sheet}");

    private void Block(string tag) => Need(blocks.Contains(tag), $"block \"{tag}\"");

    private void Asset(string path) => Need(assets.ContainsKey(path), $"asset \"{path}\"");

    /// <summary>
    /// Returns what it was given, so that a caller can stop where nothing more can be followed.
    /// </summary>
    private bool Need(bool exists, string what)
    {
        if (!exists)
        {
            Problems.Add($"{place}: there is no {what}");
        }
        return exists;
    }
}
