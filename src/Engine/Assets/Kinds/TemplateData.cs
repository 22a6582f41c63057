using System.Text.Json;

namespace Morvane.Engine;

/// <summary>A template file as its builder gets it. What is wrong with the file is raised with the file's name.</summary>
public sealed class TemplateData(AssetFile file)
{
    private readonly string json = file.ReadText();

    public AssetFile File => file;

    /// <summary>The file's members as a record of the builder's own; see <see cref="AssetFile.ReadJson{T}"/>.</summary>
    public T As<T>()
    {
        try
        {
            return AssetFile.ParseJson<T>(json);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file.FullName}: {error.Message}", error);
        }
    }

    /// <summary>The asset at a path relative to the template file.</summary>
    public T Require<T>(string relativePath) where T : class, IAsset<T> => file.Neighbour<T>(relativePath)
        ?? throw new InvalidDataException($"{file.FullName}: there is no {typeof(T).Name} \"{relativePath}\" beside it.");
}
