using Microsoft.Extensions.Configuration;
using Morvane.Game;

namespace Morvane.Desktop;

/// <summary>The data folder's settings file, overridden by the environment.</summary>
internal sealed class Settings
{
    public const string EnvironmentPrefix = "MORVANE_";

    private readonly IConfiguration values;

    public Settings(string dataFolder)
    {
        DataFolder = dataFolder;
        try
        {
            values = new ConfigurationBuilder().AddJsonFile(FilePath, optional: true)
                .AddEnvironmentVariables(EnvironmentPrefix).Build();
        }
        catch (InvalidDataException problem)
        {
            throw new LaunchException($"{FilePath} is not valid: {problem.GetBaseException().Message}");
        }
    }

    public string DataFolder { get; }

    public string FilePath => Path.Combine(DataFolder, "settings.json");

    public string? ApiKey => Text(nameof(ApiKey));
    public string? CertificateFile => Text(nameof(CertificateFile));
    public string? CertificatePassword => Text(nameof(CertificatePassword));

    /// <summary>The root address of the server named on the command line or else here; null for the built-in one.</summary>
    public Uri? OtherServer(string? fromCommandLine)
    {
        if ((fromCommandLine ?? Text(nameof(GameSettings.ServerUrl))) is not { } url)
        {
            return null;
        }

        // Plain HTTP would carry the key and the saves across the network for anyone to read.
        return Uri.TryCreate(url.TrimEnd('/') + "/", UriKind.Absolute, out var address)
            && address is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? address
            : throw new LaunchException($"\"{url}\" is no server address: use https://, or http:// on this machine.");
    }

    /// <summary>Each property of <see cref="GameSettings"/> is the setting of the same name.</summary>
    public GameSettings ForGame()
    {
        try
        {
            return values.Get<GameSettings>() ?? new GameSettings();
        }
        catch (InvalidOperationException problem)
        {
            throw new LaunchException($"A setting in {FilePath} or the environment is not valid: {problem.Message}");
        }
    }

    private string? Text(string name) => string.IsNullOrEmpty(values[name]) ? null : values[name];
}
