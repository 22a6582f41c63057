namespace Morvane.Engine;

/// <summary>What a skeleton file holds, shared by every view that shows it. docs/skeletons.md describes the format.</summary>
public sealed class SkeletonData : IAsset<SkeletonData>
{
    public const string DefaultSkin = "default";

    internal SkeletonData()
    {
    }

    public static IReadOnlyList<string> Extensions => SkeletonSource.Extensions;

    public string Name { get; internal init; } = "";

    public IReadOnlyCollection<string> AnimationNames => Animations.Keys;

    public IReadOnlyCollection<string> SkinNames => Skins.Keys;

    /// <summary>The pictures of every skin.</summary>
    public IEnumerable<Sprite> Pictures => Skins.Values.SelectMany(skin => skin).OfType<Sprite>().Distinct();

    /// <summary>The animation that a view loops when nothing else has been set before it starts.</summary>
    public string? AutoPlay { get; internal set; }

    /// <summary>Bones and slots, every parent before its children.</summary>
    internal List<Bone> Bones { get; } = [];

    /// <summary>Back to front.</summary>
    internal List<Slot> Slots { get; } = [];

    internal Pose RestPose { get; set; } = new(0);

    /// <summary>For each skin, the sprite behind each picture number.</summary>
    internal Dictionary<string, Sprite?[]> Skins { get; } = [];

    internal Dictionary<string, SkeletonAnimation> Animations { get; } = [];

    /// <summary>These loop all the time beneath the tracks.</summary>
    internal List<SkeletonAnimation> Idle { get; } = [];

    public static SkeletonData Read(AssetFile file) => new SkeletonReader(SkeletonSource.Read(file)).Read();

    /// <summary>The animation of that name, or else one whose name is a beginning of it followed by "*"; null if none.</summary>
    public SkeletonAnimation? FindAnimation(string name) =>
        Animations.GetValueOrDefault(name) ?? Animations.Values
            .Where(animation => animation.Name.EndsWith('*') && name.AsSpan().StartsWith(animation.Name.AsSpan()[..^1]))
            .MaxBy(animation => animation.Name.Length);
}
