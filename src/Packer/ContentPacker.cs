namespace Morvane.Packer;

/// <summary>Turns the folder that authors edit into shipped resources, the streaming folder and the server's files.</summary>
public static class ContentPacker
{
    /// <summary>Brings the output up to date, doing only the work that a change calls for.</summary>
    /// <exception cref="PackException">Some sources are bad. All the others have been packed.</exception>
    public static PackResult Pack(string assetsFolder, string outputFolder, PackOptions? options = null)
    {
        options ??= new PackOptions();
        assetsFolder = Path.GetFullPath(assetsFolder);
        if (!Directory.Exists(assetsFolder))
        {
            throw new PackException($"{assetsFolder}: the folder does not exist");
        }

        using var output = new OutputFolder(outputFolder);
        var input = Fingerprint.Of(Fingerprint.Packer, Fingerprint.OfListing(assetsFolder), options.Bundles.ToString());
        if (output.IsSealedFor(input))
        {
            return default;
        }

        var run = new PackRun(assetsFolder, options);
        run.WriteTo(output);
        if (!run.Problems.IsEmpty)
        {
            throw PackException.Of(run.Problems.Order(StringComparer.Ordinal));
        }

        if (!run.SkippedMovies)
        {
            output.Seal(input);
        }

        return new PackResult(run.Converted, output.Written);
    }
}
