/*
 * Matches the argument list against the commands pack, previews and draw, and turns the outcome
 * into an exit code: 0 for done, 1 for a fault met while working, 2 for arguments that fit no
 * command. The work itself happens in ContentPacker, EditorPreviews and SvgLibrary, which get
 * paths relative to the current folder, so it matters where the command is run.
 */
namespace Morvane.Packer;

/// <summary>The author's command line: pack without starting the game, or draw one picture to look at.</summary>
internal static class PackerCommand
{
    private const string Assets = "assets";

    private const string Usage = """
        Run from the top of the repository:
          pack                           bring artifacts/content up to date
          draw FILE.svg[#piece] OUT.png  draw a file, or one exported piece of it; more pairs may follow
          previews                       draw the rooms' pictures beside their maps, for a map editor
        """;

    private static int Main(string[] arguments)
    {
        try
        {
            switch (arguments)
            {
                case ["pack"]:
                    Pack();
                    return 0;
                case ["previews"]:
                    Console.WriteLine($"{EditorPreviews.Draw(Assets)} drawn");
                    return 0;
                // The command word and its pairs make an odd count: "draw a.svg a.png" has 3 words
                // and runs, while a fourth word without a partner falls through to the usage text.
                case ["draw", _, _, ..] when arguments.Length % 2 == 1:
                    var library = new SvgLibrary(Assets);
                    foreach (var pair in arguments[1..].Chunk(2))
                    {
                        Draw(library, pair[0], pair[1]);
                    }

                    return 0;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
        }
        catch (Exception error) when (error is PackException or IOException or FormatException)
        {
            // These kinds of fault show their message alone; another kind of exception escapes
            // with its stack trace.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Pack()
    {
        var result = ContentPacker.Pack(Assets, "artifacts/content", new PackOptions
        {
            Progress = (done, total, source) => Console.WriteLine($"[{done}/{total}] {source}"),
            Notice = Console.WriteLine,
        });
        Console.WriteLine($"{result.Converted} converted, {result.Written} written");
    }

    private static void Draw(SvgLibrary library, string source, string target)
    {
        var parts = source.Split('#', 2);
        var file = library.Open(parts[0]);
        var picture = parts.Length == 1 ? file.Whole() : file.Piece(parts[1]);
        // Only Piece can give null here, so parts[1] exists whenever this message is built.
        EditorPreviews.Save(picture ?? throw new PackException($"{parts[0]}: there is no piece \"{parts[1]}\""), target);
    }
}
