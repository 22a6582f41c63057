using System.Text;

namespace Morvane.Packer;

/// <summary>Content that is written only when its <paramref name="Identity"/> differs from that of the last run.</summary>
internal sealed record OutputFile(string Identity, Action<Stream> WriteTo)
{
    public static OutputFile CopyOf(string path, string identity) => new(identity, target =>
    {
        using var source = File.OpenRead(path);
        source.CopyTo(target);
    });

    public static OutputFile OfText(string text) =>
        new(Fingerprint.Of(text), target => target.Write(Encoding.UTF8.GetBytes(text)));
}
