namespace Morvane.Packer;

/// <summary>Gives a sound recipe its own text and the shared instruments, which are all that its result may depend on.</summary>
public sealed class SourceReader(string partsFolder)
{
    public string PartsFolder => partsFolder;

    public string ReadText(string path) => File.ReadAllText(path);
}
