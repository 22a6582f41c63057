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
        return new Template(file.Name, () => builder(data));
    }

    private sealed record Header(string Builder);
}
