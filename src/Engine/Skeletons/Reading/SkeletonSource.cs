/*
 * Parses one skeleton file, follows its chain of extended rigs and lays that chain together into a
 * single JSON tree. SkeletonReader calls Lineage, then Merge, and keeps the lineage because
 * pictures are looked up per file, against each file's own folders and location, not in the merged
 * tree.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Morvane.Engine;

/// <summary>One skeleton file as written, before it is laid over the rig that it extends.</summary>
internal sealed class SkeletonSource(AssetFile file, JsonObject json) : IAsset<SkeletonSource>
{
    private const string ShippedPrefix = "resources:";
    private const int DeepestExtension = 8;

    /// <summary>
    /// A name written twice in one object fails the parse instead of one value silently winning.
    /// </summary>
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    public static IReadOnlyList<string> Extensions { get; } = [".skeleton.json"];

    public string Name => file.Name;

    private JsonSpot Root => new(json, "");

    public static SkeletonSource Read(AssetFile file) =>
        new(file, JsonNode.Parse(file.ReadText(), documentOptions: HandWritten) as JsonObject
            ?? throw new InvalidDataException("{ ... } is expected"));

    /// <summary>Lays files over each other, from the last to the first.</summary>
    public static JsonSpot Merge(IEnumerable<SkeletonSource> lineage)
    {
        var merged = new JsonObject();
        foreach (var (section, value) in lineage.Reverse().SelectMany(source => source.Root.Fields()))
        {
            // The depth is how many levels are merged by name before a value is replaced whole. At
            // 2, a file that gives a bone only a new "at" keeps the rig's "parent"; at 1, an
            // animation of the same name replaces the rig's entirely; at 0, so does a list such as
            // "idle".
            Overlay(merged, section, value.Node, depth: section switch
            {
                "bones" or "slots" or "skins" => 2,
                "animations" => 1,
                _ => 0,
            });
        }

        return new JsonSpot(merged, "");
    }

    /// <summary>This file, then the one that it extends, and so on.</summary>
    public List<SkeletonSource> Lineage()
    {
        List<SkeletonSource> lineage = [this];
        while (lineage[^1].Root["extends"] is { IsMissing: false } rig)
        {
            lineage.Add(lineage[^1].Find<SkeletonSource>(rig.Text()) ?? throw rig.Problem($"cannot load \"{rig.Text()}\""));
            // A circle would grow the list forever, so it may hold at most eight files, this one
            // included.
            if (lineage.Count > DeepestExtension)
            {
                throw rig.Problem("the files extend each other in a circle");
            }
        }

        return lineage;
    }

    /// <summary>A picture beside this file or in one of the folders that it names.</summary>
    public Sprite? FindPicture(string name) => Root["pictures"].Items()
        .Select(folder => $"{folder.Text()}/{name}")
        .Prepend(name)
        .Select(Find<Sprite>)
        .FirstOrDefault(sprite => sprite != null);

    private static void Overlay(JsonObject target, string name, JsonNode? value, int depth)
    {
        if (depth > 0 && target[name] is JsonObject inherited && value is JsonObject changes)
        {
            foreach (var change in changes)
            {
                Overlay(inherited, change.Key, change.Value, depth - 1);
            }
        }
        else
        {
            // A JsonNode can have only one parent, so the value is cloned; later merging then
            // changes the clone, not the source file's tree.
            target[name] = value?.DeepClone();
        }
    }

    /// <summary>
    /// Paths are resolved from this file, not from the one that extends it. A folder
    /// "resources:Art" and picture "hat" load "Art/hat" from Resources.
    /// </summary>
    private T? Find<T>(string path)
        where T : class, IAsset<T> =>
        path.StartsWith(ShippedPrefix, StringComparison.Ordinal)
            ? Resources.Load<T>(path[ShippedPrefix.Length..])
            : file.Neighbour<T>(path);
}
