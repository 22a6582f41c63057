namespace Morvane.Engine;

/// <summary>Facts about the program and the machine that it runs on.</summary>
/// <param name="DataFolder">Writable; holds saves, caches and logs.</param>
/// <param name="ContentFolder">The packed content, with the folders "resources" and "streaming".</param>
public sealed record AppInfo(string ProductName, string Version, string DataFolder, string ContentFolder)
{
    public string Identifier { get; init; } = ProductName.ToLowerInvariant();
    public string OperatingSystem { get; init; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;
    public string DeviceModel { get; init; } = $"Desktop {System.Runtime.InteropServices.RuntimeInformation.OSArchitecture}";

    /// <summary>The folders that programs such as ffmpeg are looked for in, as the search path lists them.</summary>
    public string SearchPath { get; init; } = Environment.GetEnvironmentVariable("PATH") ?? "";

    public string ResourcesFolder => Path.Combine(ContentFolder, "resources");
    public string StreamingFolder => Path.Combine(ContentFolder, "streaming");
}
