/*
 * Reads a recipe in its constructor, line by line, into a size, a sound and a list of shots. Read
 * chooses by a line's first word and shape; layers and captions join the latest shot, so the order
 * of lines matters. Problem makes a fault with the current line number, and the constructor
 * gathers such faults and reads on, to throw them together at the end. A recipe that was
 * constructed has at least one shot.
 */
using System.Globalization;
using System.Security;
using SkiaSharp;

namespace Morvane.Packer;

/// <summary>A ".movie" file, read and checked. Its lines are described in docs/assets.md.</summary>
internal sealed class MovieRecipe
{
    private readonly string path;
    private readonly SvgLibrary library;
    private int lineNumber;

    public MovieRecipe(string path, SvgLibrary library)
    {
        this.path = path;
        this.library = library;
        Text = File.ReadAllText(path);
        var faults = new List<string>();
        foreach (var line in Text.Split('\n', StringSplitOptions.TrimEntries))
        {
            // Blank lines and comments count as well, so that the number matches what an editor
            // shows.
            lineNumber++;
            try
            {
                if (line != "" && !line.StartsWith('#'))
                {
                    Read(line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries));
                }
            }
            catch (PackException fault)
            {
                faults.AddRange(fault.Faults);
            }
        }

        if (faults.Count > 0)
        {
            throw PackException.Of(faults);
        }

        // Tested only when each line could be read, and reported at the last line.
        if (Shots.Count == 0)
        {
            throw Problem("the movie has no shot");
        }
    }

    public string Text { get; }

    public string Name => Path.GetFileNameWithoutExtension(path);

    public SKSizeI Size { get; private set; } = new(1280, 720);

    public string? SoundPath { get; private set; }

    public List<Shot> Shots { get; } = [];

    /// <summary>
    /// Needs at least one shot, which is why AddShot tests the count before it uses this.
    /// </summary>
    public float Seconds => Shots[^1].End;

    private Shot Current => Shots.Count > 0 ? Shots[^1] : throw Problem("a \"shot\" line must come first");

    private void Read(string[] words)
    {
        switch (words)
        {
            case ["size", var width, var height]:
                Size = new SKSizeI(Side(width), Side(height));
                break;
            case ["sound", var file] when file.EndsWith(".sound", StringComparison.Ordinal):
                SoundPath = Locate(file);
                break;
            case ["shot", var seconds]:
                AddShot(Number(seconds), 0);
                break;
            case ["shot", var seconds, "fade", var fade]:
                AddShot(Number(seconds), Number(fade));
                break;
            // Motion comes in pairs of a name and a ramp: "x 0..10 zoom 2" makes two pairs,
            // applied in turn, so a repeated name takes its last value. An odd number of words
            // falls through to the default case.
            case ["layer", var source, .. var motion] when motion.Length % 2 == 0:
                Current.Layers.Add(motion.Chunk(2).Aggregate(new Layer(PictureAt(source)), Moved));
                break;
            // A caption needs at least one word. The words are joined again by single spaces, so
            // wider gaps in the line are lost.
            case ["caption", var during, _, ..]:
                Current.Layers.Add(new Layer(Caption(string.Join(' ', words[2..]))) { During = RampOf(during) });
                break;
            default:
                throw Problem($"cannot read \"{string.Join(' ', words)}\"");
        }
    }

    /// <summary>
    /// Each shot starts where the last one ends: shots of 4 and 3 seconds start at 0 and 4, and the
    /// movie lasts 7. The limit on the fade makes a dissolve end within its own shot.
    /// </summary>
    private void AddShot(float seconds, float fade) => Shots.Add(seconds > 0 && fade >= 0 && fade <= seconds
        ? new Shot(Shots.Count == 0 ? 0 : Seconds, seconds, fade)
        : throw Problem("a shot must last some time, and no less than its fade"));

    private Layer Moved(Layer layer, string[] pair) => pair[0] switch
    {
        "x" => layer with { X = RampOf(pair[1]) },
        "y" => layer with { Y = RampOf(pair[1]) },
        "zoom" => layer with { Zoom = RampOf(pair[1]) },
        "turn" => layer with { Turn = RampOf(pair[1]) },
        "alpha" => layer with { Alpha = RampOf(pair[1]) },
        "during" => layer with { During = RampOf(pair[1]) },
        _ => throw Problem($"\"{pair[0]}\" is none of x, y, zoom, turn, alpha and during"),
    };

    /// <summary>
    /// "tree.svg#leaf" means the element "leaf" of that drawing, and "tree.svg" alone the whole
    /// drawing.
    /// </summary>
    private Picture PictureAt(string source)
    {
        var parts = source.Split('#', 2);
        var file = library.Open(Locate(parts[0]));
        return parts.Length == 1 ? file.Whole() : file.Piece(parts[1]) ?? throw Problem($"\"{source}\" names no element");
    }

    /// <summary>
    /// An "@" starts a new line. The centre is chosen so that the lower edge stays at 500 and
    /// further lines grow upwards: two lines are 152 high and centred at 424. The rows are drawn
    /// twice, the wide outline beneath and the fill on top, so that the outline does not eat into
    /// the letters.
    /// </summary>
    private static Picture Caption(string text)
    {
        const int width = 2000, lineHeight = 76, bottom = 500;
        var lines = text.Split('@');
        var height = lines.Length * lineHeight;
        var rows = string.Concat(lines.Select((line, row) =>
            $"<text x='{width / 2}' y='{row * lineHeight + 56}'>{SecurityElement.Escape(line)}</text>"));
        var svg = $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">
              <g font-family="BIZ UDPMincho, serif" font-size="54" text-anchor="middle">
                <g stroke="#0a0a16" stroke-opacity="0.8" stroke-width="9" stroke-linejoin="round">{rows}</g>
                <g fill="#f4ecd8">{rows}</g>
              </g>
            </svg>
            """;
        return new Picture(text, svg, new SKSize(width, height)) { Centre = new SKPoint(0, bottom - height / 2f) };
    }

    private string Locate(string file) => library.Locate(file, path) ?? throw Problem($"there is no file \"{file}\"");

    /// <summary>
    /// "1..2" runs from 1 to 2. A single number such as "3" leaves one part, which serves as both
    /// ends, so the value stands still.
    /// </summary>
    private Ramp RampOf(string word)
    {
        var ends = word.Split("..", 2);
        return new Ramp(Number(ends[0]), Number(ends[^1]));
    }

    /// <summary>
    /// The sides must be even because the encoder's yuv420p format stores colour at half the width
    /// and height.
    /// </summary>
    private int Side(string word) =>
        int.TryParse(word, CultureInfo.InvariantCulture, out var side) && side is > 0 and <= 4096 && side % 2 == 0
            ? side
            : throw Problem("each side must be an even number of pixels, up to 4096");

    /// <summary>
    /// Parsing also accepts words such as "NaN" and "Infinity", which would spoil times and
    /// positions, so they are refused here.
    /// </summary>
    private float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw Problem($"\"{word}\" is not a number");

    private PackException Problem(string problem) => new(path, lineNumber, problem);
}
