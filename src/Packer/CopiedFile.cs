/*
 * Decides by its ending whether a source may ship unchanged, and returns an OutputFile that copies
 * it when it is written. Text is decoded first, and JSON and XML are also parsed, with the result
 * thrown away, so that a mistake becomes a PackException with path and line. Media skip that
 * check, and a source with any other ending is refused.
 */
using System.Text;
using System.Text.Json;
using System.Xml;

namespace Morvane.Packer;

/// <summary>Sources that ship as they are. Text is checked here, where a mistake can still be shown with its line.</summary>
internal static class CopiedFile
{
    private static readonly string[] Texts = [".csv", ".tsv", ".txt", ".html", ".css", ".json", ".tmx", ".xml"];
    private static readonly string[] Media = [".png", ".jpg", ".webp", ".wav", ".ogg", ".mp3", ".mp4"];
    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static OutputFile Read(string path)
    {
        var extension = Path.GetExtension(path);
        // Case counts here, so ".PNG" is refused.
        if (Texts.Contains(extension))
        {
            CheckText(path, extension);
        }
        else if (!Media.Contains(extension))
        {
            throw new PackException($"{path}: \"{extension}\" is not a kind of file that can be packed");
        }

        return OutputFile.CopyOf(path, Fingerprint.OfFile(path));
    }

    private static void CheckText(string path, string extension)
    {
        var text = File.ReadAllText(path, Encoding.UTF8);
        if (text.IndexOf('\uFFFD') is >= 0 and var damage)
        {
            throw new PackException(path, text.AsSpan(0, damage).Count('\n') + 1, "the text is not UTF-8");
        }

        try
        {
            if (extension == ".json")
            {
                JsonDocument.Parse(text, Lenient).Dispose();
            }
            else if (extension is ".tmx" or ".xml")
            {
                new XmlDocument().LoadXml(text);
            }
        }
        catch (JsonException error)
        {
            // The JSON parser counts lines from zero and the XML parser from one, so only this
            // number is raised. The split drops the position that the parser adds to its message.
            throw new PackException(path, (int)(error.LineNumber ?? 0) + 1, error.Message.Split(" LineNumber:")[0]);
        }
        catch (XmlException error)
        {
            throw new PackException(path, error.LineNumber, error.Message);
        }
    }
}
