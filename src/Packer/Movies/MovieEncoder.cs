/*
 * Plans a movie as a Conversion: its key is worked out at once, while the sound and the encoding
 * wait until the conversion is run. Encode then pipes frames from MovieFrames into ffmpeg, passes
 * the sound as a temporary file, and returns the bytes of the finished MP4.
 */
using FFMpegCore;
using FFMpegCore.Pipes;

namespace Morvane.Packer;

/// <summary>Has ffmpeg turn a recipe's frames and sound into an MP4 file.</summary>
internal static class MovieEncoder
{
    public static bool IsAvailable => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg")));

    public static Conversion Plan(MovieRecipe recipe, Conversion? sound)
    {
        var pictures = recipe.Shots.SelectMany(shot => shot.Layers).Select(layer => layer.Picture.Key);
        // The pictures' keys are included because a drawing can change while the recipe's text
        // stays the same.
        return new Conversion(
            Fingerprint.Of([recipe.Name, recipe.Text, sound?.Key ?? "", .. pictures]),
            () => [($"{recipe.Name}.mp4", Encode(recipe, sound?.Run()[0].Bytes))]);
    }

    private static byte[] Encode(MovieRecipe recipe, byte[]? sound)
    {
        var folder = Directory.CreateTempSubdirectory("morvane-movie-");
        try
        {
            var frames = new RawVideoPipeSource(new MovieFrames(recipe).All()) { FrameRate = MovieFrames.Rate };
            var command = FFMpegArguments.FromPipeInput(frames);
            var settings = "-c:v libx264 -preset veryfast -crf 23 -pix_fmt yuv420p -threads 4 -bitexact -movflags +faststart";
            // Numbers are written with a decimal point in every locale, since a comma would split
            // the filter list. In a movie of 10 seconds the sound ends at 10 and fades from 9.
            if (sound != null)
            {
                var soundFile = Path.Combine(folder.FullName, "sound.wav");
                File.WriteAllBytes(soundFile, sound);
                command = command.AddFileInput(soundFile);

                // The pictures decide the length: a short sound is padded, and a long one fades out with them.
                settings += FormattableString.Invariant(
                    $" -c:a aac -af apad,atrim=end={recipe.Seconds},afade=t=out:st={Math.Max(0, recipe.Seconds - 1)}:d=1");
            }

            // The result goes to a file because faststart moves the index to the front after
            // encoding, which a pipe does not allow.
            var movieFile = Path.Combine(folder.FullName, "movie.mp4");
            command.OutputToFile(movieFile, overwrite: true, options => options.WithCustomArgument(settings))
                .ProcessSynchronously();
            return File.ReadAllBytes(movieFile);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
