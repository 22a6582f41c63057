/*
 * Checks how assets are looked up, built, reported when damaged and unloaded, using a small
 * content folder written for each test. The folder must be filled before the world opens it, and
 * the catalog must scan this assembly before a template file can name the builder TestSign.
 * Template files then run BuildSign, which loads its picture through the same lookup as the tests.
 * The world is disposed before the folder it reads from.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Morvane.Engine.Tests;

public sealed class ResourcesTests : IDisposable
{
    private readonly TempFolder content = new();
    private readonly TestWorld world;

    public ResourcesTests()
    {
        using var bitmap = new SKBitmap(40, 20);
        var png = bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        content.Write("resources/Shrine/Gate@2x.png", png);
        content.Write("resources/Shrine/Gate.csv", "\uFEFFa,b");
        content.Write("resources/Shrine/lamp.v2.png", png);
        content.Write("resources/Shrine/all.atlas.json", """{ "folder": "." }""");
        content.Write("resources/Signs/Post.template.json", """{ "builder": "TestSign", "picture": "../shrine/gate" }""");
        content.Write("resources/Broken/picture.png", "no picture");
        content.Write("resources/Broken/sign.template.json", """{ "builder": "TestSign", "picture": "gone" }""");
        content.Write("resources/Broken/syntax.template.json", "{");
        content.Write("resources/Broken/unknown.template.json", """{ "builder": "Nobody" }""");
        world = new TestWorld(contentFolder: content.Path);
        world.World.Catalog.Scan(typeof(ResourcesTests).Assembly);
    }

    public void Dispose()
    {
        world.Dispose();
        content.Dispose();
    }

    [Fact]
    public void AssetsAreFoundByPathAndKindIgnoringCase()
    {
        var gate = Resources.Require<Sprite>("shrine/gate");

        Assert.Equal(("Gate", new Vec2(20, 10)), (gate.Name, gate.Size));
        Assert.Same(gate, Resources.Load<Sprite>("Shrine/Gate.jpg"));
        Assert.Equal("a,b", Resources.Load<TextFile>("Shrine/Gate")?.Text);
        Assert.Equal(["Gate", "lamp.v2"], Resources.Require<SpriteAtlas>("Shrine/all").Sprites.Select(sprite => sprite.Name));
        // A dot in a name is not taken for the start of a file ending: "Gate.jpg" above finds
        // Gate, while "lamp.v2" is a name of its own and "Gate.v2" finds nothing.
        Assert.NotNull(Resources.Load<Sprite>("Shrine/lamp.v2"));
        Assert.Null(Resources.Load<Sprite>("Shrine/Gate.v2"));
        Assert.Null(Resources.Load<Sprite>("Gate"));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void TemplatesComeFromCodeOrFromAFileThatNamesABuilder()
    {
        world.World.Catalog.AddTemplate("Signs/Plain", () => new SceneObject(""));

        // The picture's path in the file is relative to the file's own folder, so "../shrine/gate"
        // leads from Signs to Shrine. The template is named after its file, and Instantiate adds
        // "(Clone)".
        var post = Resources.Require<Template>("Signs/Post").Instantiate();

        Assert.Equal(("Post(Clone)", "Gate"), (post.Name, post.Require<Image>().Sprite?.Name));
        Assert.Equal("Plain", Resources.Load<Template>("signs/plain")?.Name);
    }

    [Fact]
    public void DamagedFilesGiveNothingAndAreNamed()
    {
        Assert.Null(Resources.Load<Sprite>("Broken/picture"));
        // Loading alone is enough to report the missing picture, with no call to Instantiate. The
        // three templates are reported in the order of their names: sign, syntax, unknown.
        Assert.Empty(Resources.LoadAll<Template>("Broken"));

        Assert.Collection(
            world.Errors,
            error => Assert.Contains("picture.png", error),
            error => Assert.Contains("\"gone\"", error),
            error => Assert.Contains("syntax.template.json", error),
            error => Assert.Contains("\"Nobody\"", error));
    }

    [Fact]
    public void UnloadingFreesOnlyWhatNothingRefersTo()
    {
        var used = Resources.Load<Sprite>("Shrine/Gate");
        var unused = LoadAndForget();

        Resources.UnloadUnused();
        GC.Collect();

        Assert.False(unused.IsAlive);
        // Using the variable here also keeps the sprite referenced during the collection above, so
        // that it must be the same object that comes back.
        Assert.Same(used, Resources.Load<Sprite>("Shrine/Gate"));
    }

    /// <summary>
    /// Kept out of line so that no reference to the sprite lingers in the calling method's frame,
    /// where it could keep the sprite alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndForget() => new(Resources.Require<Sprite>("Shrine/lamp.v2"));

    /// <summary>
    /// Found by the catalog's scan. Require fails for a missing picture, which is how a bad path in
    /// a template file comes to be reported.
    /// </summary>
    [TemplateBuilder("TestSign")]
    private static SceneObject BuildSign(TemplateData data) =>
        new SceneObject("").With(new Image { Sprite = data.Require<Sprite>(data.As<Sign>().Picture) });

    private sealed record Sign(string Picture);
}
