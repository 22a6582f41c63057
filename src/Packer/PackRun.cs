/*
 * Takes the assets through one packing run in a fixed order: list the sources, plan them in
 * parallel, fill the cache with what it lacks, and pass the results to the output folder or a
 * bundle. Plan gives a Source either a Copy or Conversions, and Results turns both into files with
 * their paths. Attempt records a source's failure in Problems and lets the others go on, so
 * Problems must be read after WriteTo returns.
 */
using System.Collections.Concurrent;

namespace Morvane.Packer;

/// <summary>One pass over the sources: plan each, convert what the cache lacks, and put every result in its place.</summary>
internal sealed class PackRun(string assetsFolder, PackOptions options)
{
    private const string BundleArea = "bundles";
    private static readonly string[] Areas = ["resources", "streaming", "server", BundleArea];

    private readonly ConversionCache cache = new(options.CacheFolder);
    private readonly SvgLibrary drawings = new(assetsFolder);

    public ConcurrentBag<string> Problems { get; } = [];

    /// <summary>What the game will leave out, though it is not wrong enough to stop the packing.</summary>
    public ConcurrentBag<string> Notices { get; } = [];

    public int Converted { get; private set; }

    public bool SkippedMovies { get; private set; }

    public void WriteTo(OutputFolder output)
    {
        // The list must be made once, here: planning stores its results in these Source objects,
        // and a lazy query would create new, empty ones each time it is read.
        var sources = Areas.SelectMany(area => Folders.Files(Path.Combine(assetsFolder, area)))
            .Where(file => !EditorPreviews.IsPreview(file))
            .Select(file => new Source(file.FullName, Folders.Relative(assetsFolder, file.FullName)))
            .SelectMany(source => Path.GetExtension(source.Path) == ".link" ? Linked(source) : [source])
            .ToList();
        Parallel.ForEach(sources, source => Attempt(source, () => Plan(source)));
        if (SkippedMovies)
        {
            options.Notice?.Invoke("ffmpeg is not installed, so the movies are left out.");
        }

        // Planning fills the bag from several threads, so sorting is what gives the notices a
        // steady order.
        foreach (string notice in Notices.Order(StringComparer.Ordinal))
        {
            options.Notice?.Invoke(notice);
        }

        ConvertMissing(sources);

        var bundles = new BundleSet();
        foreach (var (path, file) in Results(sources))
        {
            // "bundles/ui/icons/a.png" becomes the file "icons/a.png" of bundle "ui".
            if (path.Split('/', 3) is [BundleArea, var bundle, var inner])
            {
                bundles.Add(bundle, inner, file);
            }
            else
            {
                output.Put(path, file);
            }
        }

        bundles.WriteTo(output, options.Bundles);
        // Finish deletes what was not put, so it has to come after the bundles as well as the
        // loose files. The cache is tidied last, when the entries read in this run have a fresh
        // time.
        output.Finish();
        cache.DropUnused();
    }

    /// <summary>
    /// Puts the files of another folder in the link's place: if "bundles/ui.link" holds
    /// "shared/art", then "shared/art/a.png" is packed as "bundles/ui/a.png". A link inside the
    /// linked folder is not followed; planning refuses it as an unknown kind of file.
    /// </summary>
    private IEnumerable<Source> Linked(Source link)
    {
        var target = File.ReadAllText(link.Path).Trim();
        var folder = Path.GetFullPath(Path.Combine(assetsFolder, target));
        // The separator keeps a neighbour such as "assets-old" from passing as part of "assets".
        // The assets folder must be a full path without a separator at its end for this to match.
        if (target == "" || !folder.StartsWith(assetsFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            || !Directory.Exists(folder))
        {
            Problems.Add($"{link.Path}(1): \"{target}\" is not a folder below the assets folder");
            return [];
        }

        return Folders.Files(folder).Where(file => !EditorPreviews.IsPreview(file)).Select(file =>
            new Source(file.FullName, $"{Path.ChangeExtension(link.Name, null)}/{Folders.Relative(folder, file.FullName)}"));
    }

    private void Plan(Source source)
    {
        if (source.Name.Split('/') is [BundleArea, _])
        {
            throw new PackException($"{source.Path}: a bundle's files belong in a folder named after the bundle");
        }

        switch (Path.GetExtension(source.Path))
        {
            case ".movie":
                source.Conversions = PlanMovie(new MovieRecipe(source.Path, drawings));
                break;
            case ".svg":
                source.Conversions = [.. drawings.Open(source.Path).Pictures().Select(PictureEncoder.Plan)];
                break;
            case ".sound":
                source.Conversions = [SoundPacker.Plan(source.Path, Path.Combine(assetsFolder, "parts"))];
                break;
            case ".tmx":
                // Comes first, so that the map is known to be well-formed XML before it is
                // searched for notices.
                source.Copy = CopiedFile.Read(source.Path);
                RoomMap.Unread(source.Path).ToList().ForEach(Notices.Add);
                break;
            default:
                source.Copy = CopiedFile.Read(source.Path);
                break;
        }
    }

    private IReadOnlyList<Conversion> PlanMovie(MovieRecipe recipe)
    {
        var sound = recipe.SoundPath is { } path ? SoundPacker.Plan(path, Path.Combine(assetsFolder, "parts")) : null;
        var movie = MovieEncoder.Plan(recipe, sound);
        // A movie that is already in the cache needs no ffmpeg.
        if (cache.Holds(movie) || MovieEncoder.IsAvailable)
        {
            return [movie];
        }

        SkippedMovies = true;
        return [];
    }

    private void ConvertMissing(List<Source> sources)
    {
        // Sources whose conversions share a key are converted once, under the first one's name,
        // and each still reads the result from the cache later.
        var missing = sources.SelectMany(source => source.Conversions.Select(conversion => (source, conversion)))
            .Where(job => !cache.Holds(job.conversion))
            .DistinctBy(job => job.conversion.Key)
            .OrderByDescending(job => Path.GetExtension(job.source.Path) == ".movie") // The longest jobs must not start last.
            .ToList();
        var reporting = new Lock();
        // Hands out one job at a time. With the usual buffering one thread could claim several
        // movies while others run out of work.
        var oneByOne = Partitioner.Create(missing, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            // Another run that shares the cache may have filled the entry since the list was made.
            // The job still counts as done, as does one that fails, so that the progress reaches
            // its total.
            if (!cache.Holds(job.conversion))
            {
                Attempt(job.source, () => cache.Fill(job.conversion));
            }

            lock (reporting)
            {
                Converted++;
                options.Progress?.Invoke(Converted, missing.Count, job.source.Name);
            }
        });
    }

    /// <summary>
    /// Yields files as the caller asks for them, and notes clashes on the way. The first source to
    /// claim a path keeps it; a later one is reported and its file left out.
    /// </summary>
    private IEnumerable<(string Path, OutputFile File)> Results(List<Source> sources)
    {
        // The game ignores case when it looks for a file, and the ending too when it looks in a bundle.
        var makers = new Dictionary<string, Source>(StringComparer.OrdinalIgnoreCase);
        // Keyed by the path without its ending, so "bundles/ui/hero.png" and "bundles/ui/hero.jpg"
        // clash, while the same pair in "resources" does not.
        var bundled = new Dictionary<string, (string Name, Source Maker)>(StringComparer.OrdinalIgnoreCase);
        foreach (var source in sources)
        {
            // A conversion that the cache lacks by now has failed, and Attempt has already
            // recorded why.
            var files = source.Copy is { } copy
                ? [(Path.GetFileName(source.Name), copy)]
                : source.Conversions.Where(cache.Holds).SelectMany(cache.Read);
            foreach (var (name, file) in files)
            {
                // The folder comes from the source and the file name from the result:
                // "resources/art/hero.svg" with a result "hero.png" gives
                // "resources/art/hero.png".
                var path = source.Name[..(source.Name.LastIndexOf('/') + 1)] + name;
                if (!makers.TryAdd(path, source))
                {
                    Problems.Add($"{source.Path}: \"{name}\" is already made by {makers[path].Name}");
                }
                else if (path.StartsWith(BundleArea + "/", StringComparison.Ordinal)
                    && !bundled.TryAdd(Path.ChangeExtension(path, null), (name, source)))
                {
                    var (other, maker) = bundled[Path.ChangeExtension(path, null)];
                    Problems.Add($"{source.Path}: \"{name}\" has the name of \"{other}\", made by {maker.Name}, but for its "
                        + "ending, and the game finds a bundle's files by name alone: rename one, or draw the picture in a "
                        + "data-export of another name");
                }
                else
                {
                    yield return (path, file);
                }
            }
        }
    }

    // The drawing and movie libraries throw many kinds of exception at input they dislike; each is that source's problem.
    private void Attempt(Source source, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            // The messages of these two are taken to name their file already, one fault a line;
            // others get the source's path in front.
            if (error is PackException or InvalidDataException)
            {
                Array.ForEach(error.Message.Split('\n'), Problems.Add);
            }
            else
            {
                Problems.Add($"{source.Path}: {error.Message}");
            }
        }
    }

    /// <summary>
    /// Path is where the file lies on disk and Name its place in the output, which differ for
    /// linked files. Plan fills at most one of the two properties; if it fails, both stay empty and
    /// the source yields nothing.
    /// </summary>
    private sealed record Source(string Path, string Name)
    {
        public IReadOnlyList<Conversion> Conversions { get; set; } = [];

        public OutputFile? Copy { get; set; }
    }
}
