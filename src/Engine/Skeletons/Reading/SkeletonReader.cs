/*
 * Builds a SkeletonData from the merged JSON of a file and the rigs it extends; each instance
 * serves one Read. Bones are numbered first, because slots, the rest pose and parents all refer to
 * them by number. Reading slots then collects picture names in a shared list whose positions
 * become the picture numbers stored in poses. Skins come last, as each needs one entry, a sprite
 * or null, for every number handed out.
 */
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Checks a skeleton file and turns it into <see cref="SkeletonData"/>.</summary>
internal sealed partial class SkeletonReader
{
    private static readonly string[] BoneFields = ["parent", "at", "rotate", "scale", "color", "alpha", "hidden"];
    /// <summary>
    /// A slot is also a bone of the same name, so it takes every bone field too.
    /// </summary>
    private static readonly string[] SlotFields =
        [.. BoneFields, "picture", "rect", "size", "pivot", "offset", "blend", "before", "optional"];

    private readonly List<SkeletonSource> lineage;
    private readonly JsonSpot root;
    private readonly SkeletonData data;
    private readonly Dictionary<string, JsonSpot> declared = [];
    private readonly Dictionary<string, int> boneNumbers = [];
    /// <summary>
    /// A picture's index here is its number in poses and skins, so entries are only appended.
    /// UsedAt keeps the first use, where a missing picture is reported.
    /// </summary>
    private readonly List<(string Name, JsonSpot UsedAt, bool Optional)> pictures = [];

    public SkeletonReader(SkeletonSource source)
    {
        lineage = source.Lineage();
        root = SkeletonSource.Merge(lineage);
        data = new SkeletonData { Name = source.Name };
    }

    public SkeletonData Read()
    {
        root.AllowOnly("extends", "pictures", "bones", "slots", "skins", "animations", "idle", "play");
        ReadBones();
        ReadSlots();
        foreach (var (name, spot) in root["animations"].Fields())
        {
            AnimationNamed(name, spot);
        }

        data.Idle.AddRange(root["idle"].Items().Select(name => AnimationNamed(name.Text(), name)));
        data.AutoPlay = root["play"].IsMissing ? null : AnimationNamed(root["play"].Text(), root["play"]).Name;
        // The default skin is built even if the file declares none; Distinct keeps it from being
        // built twice.
        foreach (var skin in root["skins"].Fields().Select(skin => skin.Name).Append(SkeletonData.DefaultSkin).Distinct())
        {
            data.Skins[skin] = [.. pictures.Select(picture => Dress(skin, picture.Name, picture.UsedAt, picture.Optional))];
        }

        return data;
    }

    private void ReadBones()
    {
        // Bones and slots share one set of names, so either can be the parent of the other. All
        // are declared before any is numbered, so a parent may stand later in the file.
        foreach (var (section, fields) in new[] { ("bones", BoneFields), ("slots", SlotFields) })
        {
            foreach (var (name, spot) in root[section].Fields())
            {
                spot.AllowOnly(fields);
                if (!declared.TryAdd(name, spot))
                {
                    throw spot.Problem("a bone has this name already");
                }
            }
        }

        data.RestPose = new Pose(declared.Count);
        foreach (var (name, spot) in declared)
        {
            BoneNamed(name, spot);
        }
    }

    private int BoneNamed(string name, JsonSpot usedAt, int depth = 0)
    {
        if (boneNumbers.TryGetValue(name, out var number))
        {
            return number;
        }

        if (!declared.TryGetValue(name, out var spot))
        {
            throw usedAt.Problem($"there is no bone or slot \"{name}\"");
        }

        // A valid chain cannot be longer than the number of declared names. With a and b as each
        // other's parent, the calls run a, b, a, b at depths 0 to 3, and 3 > 2 stops them.
        if (depth > declared.Count)
        {
            throw usedAt.Problem("it is its own ancestor");
        }

        var parent = spot["parent"].IsMissing ? -1 : BoneNamed(spot["parent"].Text(), spot["parent"], depth + 1);
        // The number is taken only after the parent has its own, so parents precede children in
        // Bones; SkeletonPainter places joints in one forward pass that relies on this.
        number = boneNumbers[name] = data.Bones.Count;
        data.Bones.Add(new Bone(parent, spot["at"].Pair(0), spot["rotate"].Number(0), spot["scale"].Pair(1)));

        var (rest, color) = (data.RestPose, spot["color"].Color());
        // The painter multiplies this by the bone's own scale, so 1 leaves the file's scale as it
        // is.
        rest[number, Channel.ScaleX] = rest[number, Channel.ScaleY] = 1;
        (rest[number, Channel.Red], rest[number, Channel.Green], rest[number, Channel.Blue]) = (color.R, color.G, color.B);
        rest[number, Channel.Alpha] = spot["alpha"].Number(1);
        rest[number, Channel.Shown] = spot["hidden"].Flag() ? 0 : 1;
        rest[number, Channel.Picture] = Pose.NoPicture;
        return number;
    }

    private void ReadSlots()
    {
        var slots = root["slots"].Fields().ToList();
        var order = slots.ConvertAll(slot => slot.Name);
        foreach (var (name, spot) in slots.Where(slot => !slot.Value["before"].IsMissing))
        {
            // Moves run in file order, each on the result of the last: a, b, c with c before a
            // gives c, a, b. The slot is taken out first, so one that names itself finds no place
            // and is reported.
            order.Remove(name);
            var place = order.IndexOf(spot["before"].Text());
            order.Insert(place >= 0 ? place : throw spot["before"].Problem("there is no such slot"), name);
        }

        data.Slots.AddRange(order.Select(name => ReadSlot(name, declared[name])));
    }

    private Slot ReadSlot(string name, JsonSpot spot)
    {
        var isRectangle = !spot["rect"].IsMissing;
        var size = spot[isRectangle ? "rect" : "size"];
        // A rectangle keeps NoPicture from ReadBones. A slot with neither size nor rectangle gets
        // a null size, and the painter then uses its picture's.
        if (!isRectangle)
        {
            data.RestPose[boneNumbers[name], Channel.Picture] = PictureNumber(spot["picture"].Text(name), spot, name);
        }

        var blend = spot["blend"].Text("normal") switch
        {
            "normal" => SKBlendMode.SrcOver,
            "add" => SKBlendMode.Plus,
            "screen" => SKBlendMode.Screen,
            "multiply" => SKBlendMode.Multiply,
            _ => throw spot["blend"].Problem("normal, add, screen or multiply is expected"),
        };
        return new Slot(
            boneNumbers[name], spot["pivot"].Pair(0.5f), spot["offset"].Pair(0),
            size.IsMissing ? null : size.Pair(), isRectangle, blend);
    }

    private int PictureNumber(string name, JsonSpot usedAt, string slot)
    {
        if (name.Length == 0)
        {
            return Pose.NoPicture;
        }

        var optional = declared[slot]["optional"].Flag();
        // Optional is part of the key: a picture used by both an optional and a required slot gets
        // two numbers, so the required use still fails if it is missing.
        if (!pictures.Exists(picture => picture.Name == name && picture.Optional == optional))
        {
            pictures.Add((name, usedAt, optional));
        }

        return pictures.FindIndex(picture => picture.Name == name && picture.Optional == optional);
    }

    private Sprite? Dress(string skin, string picture, JsonSpot usedAt, bool optional)
    {
        // The skin's own entry wins, then the default skin's, then the picture's name itself. An
        // entry of "" leaves the picture out of that skin.
        var name = root["skins"][skin][picture].Text(root["skins"][SkeletonData.DefaultSkin][picture].Text(picture));
        if (name.Length == 0)
        {
            return null;
        }

        var sprite = lineage.Select(source => source.FindPicture(name)).FirstOrDefault(found => found != null);
        return sprite != null || optional ? sprite : throw usedAt.Problem($"there is no picture \"{name}\"");
    }
}
