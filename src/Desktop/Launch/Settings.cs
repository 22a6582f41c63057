using System.Collections;
using Microsoft.Extensions.Configuration;
using Morvane.Game;

namespace Morvane.Desktop;

/// <summary>
/// The data folder's settings file, overridden by the environment. What cannot be read in either is left at its default and
/// named in <see cref="Problems"/>, so that the game still starts and can say so.
/// </summary>
internal sealed class Settings
{
    public const string EnvironmentPrefix = "MORVANE_";

    private readonly IDictionary environment;
    private readonly IConfiguration values;
    private readonly List<string> problems = [];
    private readonly GameSettings game;
    private readonly Uri? server;

    /// <param name="environment">The variables to read instead of the process's own.</param>
    public Settings(string dataFolder, IDictionary? environment = null)
    {
        DataFolder = dataFolder;
        this.environment = environment ?? Environment.GetEnvironmentVariables();
        try
        {
            values = Read(withFile: true);
        }
        catch (InvalidDataException problem)
        {
            IsFileUnreadable = true;
            problems.Add($"{FilePath} is not valid: {problem.GetBaseException().Message}");
            values = Read(withFile: false);
        }

        game = ReadGame();
        try
        {
            server = ServerAddress(Text(nameof(GameSettings.ServerUrl)));
        }
        catch (LaunchException problem)
        {
            problems.Add($"In {FilePath} or the environment, {problem.Message}");
        }
    }

    public string DataFolder { get; }

    public string FilePath => Path.Combine(DataFolder, "settings.json");

    /// <summary>One line for each setting that was not valid.</summary>
    public IReadOnlyList<string> Problems => problems;

    /// <summary>Whether the file is no JSON at all, so that none of its settings count.</summary>
    public bool IsFileUnreadable { get; }

    public string? ApiKey => Text(nameof(ApiKey));
    public string? CertificateFile => Text(nameof(CertificateFile));
    public string? CertificatePassword => Text(nameof(CertificatePassword));

    /// <summary>The root address of the server named on the command line or else here; null for the built-in one.</summary>
    /// <exception cref="LaunchException">The command line names no usable address.</exception>
    public Uri? OtherServer(string? fromCommandLine) => fromCommandLine is null ? server : ServerAddress(fromCommandLine);

    /// <summary>Each property of <see cref="GameSettings"/> is the setting of the same name.</summary>
    public GameSettings ForGame() => game;

    private IConfiguration Read(bool withFile)
    {
        var builder = new ConfigurationBuilder();
        if (withFile)
        {
            builder.AddJsonFile(FilePath, optional: true);
        }

        return builder.AddInMemoryCollection(FromEnvironment()).Build();
    }

    // MORVANE_OWNERLINE is the setting OwnerLine; "__" would part a section's name from its setting's.
    private IEnumerable<KeyValuePair<string, string?>> FromEnvironment() =>
        from DictionaryEntry variable in environment
        let name = (string)variable.Key
        where name.StartsWith(EnvironmentPrefix, StringComparison.OrdinalIgnoreCase)
        let key = name[EnvironmentPrefix.Length..].Replace("__", ConfigurationPath.KeyDelimiter)
        select KeyValuePair.Create(key, (string?)variable.Value);

    private GameSettings ReadGame()
    {
        try
        {
            return values.Get<GameSettings>() ?? new GameSettings();
        }
        catch (InvalidOperationException problem)
        {
            problems.Add($"A setting in {FilePath} or the environment is not valid: {problem.Message}");
            return new GameSettings();
        }
    }

    private static Uri? ServerAddress(string? url)
    {
        if (url is null)
        {
            return null;
        }

        // Plain HTTP would carry the key and the saves across the network for anyone to read.
        return Uri.TryCreate(url.TrimEnd('/') + "/", UriKind.Absolute, out var address)
            && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? address
            : throw new LaunchException($"\"{url}\" is no server address: use https://, or http:// on this machine.");
    }

    private string? Text(string name) => string.IsNullOrEmpty(values[name]) ? null : values[name];
}
