using System.Security.Cryptography;

namespace Morvane.Server;

/// <summary>What a server serves, where it keeps its data and who may call it.</summary>
public sealed class ServerOptions
{
    /// <summary>The packed "server" folder. Everything in it is public.</summary>
    public required string ContentFolder { get; init; }

    public required string DataFolder { get; init; }

    public required string ApiKey { get; init; }

    /// <summary>Port 0 takes a free one. Anything but loopback must be HTTPS.</summary>
    public string Url { get; init; } = "http://127.0.0.1:0";

    /// <summary>A PKCS #12 file, needed for HTTPS.</summary>
    public string? CertificateFile { get; init; }

    public string? CertificatePassword { get; init; }

    /// <summary>Told, on any thread, of requests that failed through the server's own fault.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>
    /// When given, a database that cannot be written, or a damaged one that cannot be moved out of the way, is copied into
    /// memory, so that a game that brings its own server can still be played, and this is told why. When null, such a
    /// database stops the start.
    /// </summary>
    public Action<string>? DataKeptInMemory { get; init; }

    /// <summary>
    /// Told the new path of a database that could not be read, which has been moved there so that an empty one could take
    /// its place, and why it could not be read. When null, such a database stops the start.
    /// </summary>
    public Action<string, string>? DamagedDataSetAside { get; init; }

    private const string KeyLetters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int KeyLength = 40;

    public static string NewKey() => RandomNumberGenerator.GetString(KeyLetters, KeyLength);

    /// <summary>Whether a text is a key as <see cref="NewKey"/> makes them, whole.</summary>
    public static bool IsWholeKey(string text) => text.Length == KeyLength && text.All(KeyLetters.Contains);
}
