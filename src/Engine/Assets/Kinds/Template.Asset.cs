namespace Morvane.Engine;

public sealed partial class Template : IAsset<Template>
{
    public static IReadOnlyList<string> Extensions { get; } = [".template.json"];

    public static Template Read(AssetFile file)
    {
        var data = new TemplateData(file);
        var builderName = data.As<Header>().Builder;
        var builder = World.Current.Get<AssetService>().FindBuilder(builderName)
            ?? throw new InvalidDataException($"There is no template builder \"{builderName}\".");

        // Built now, so that a template whose skeleton or pictures are damaged counts as damaged itself.
        var first = builder(data);
        return new Template(file.Name, () => Interlocked.Exchange(ref first, null) ?? builder(data));
    }

    private sealed record Header(string Builder);
}
