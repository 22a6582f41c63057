using Morvane.Game;
using Morvane.Packer;

namespace Morvane.Desktop;

/// <summary>Where the game's files are: in the checkout that this program was built in, or else in "content" beside it.</summary>
internal static class Installation
{
    public const string ProductName = "Morvane";

    private static readonly string? Checkout = FindCheckout(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Version => typeof(Installation).Assembly.GetName().Version!.ToString(3);

    public static string ContentFolder =>
        Checkout is null ? Path.Combine(AppContext.BaseDirectory, "content") : Path.Combine(Checkout, "artifacts", "content");

    /// <summary>Makes sure that the chosen data folder, or else the user's, exists, and returns its full path.</summary>
    public static string OpenDataFolder(string? chosen)
    {
        var user = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var folder = string.IsNullOrEmpty(chosen) ? Path.Combine(user, ProductName) : chosen;
        try
        {
            return Directory.CreateDirectory(folder).FullName;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder {folder} cannot be made (choose another with --data): {problem.Message}");
        }
    }

    /// <summary>Brings the packed content up to date with the checkout's assets, saying so when there is work to do.</summary>
    public static void PackContent(AssetbundleLocation bundles = AssetbundleLocation.S3_Release)
    {
        if (Checkout is null)
        {
            if (!Directory.Exists(ContentFolder))
            {
                throw new LaunchException($"The game's content is missing: it belongs in {ContentFolder}.");
            }

            return;
        }

        var lastQuarter = -1;
        var options = new PackOptions
        {
            Bundles = bundles switch
            {
                AssetbundleLocation.StreamingAsset => BundleDelivery.Streaming,
                AssetbundleLocation.Resources => BundleDelivery.Resources,
                _ => BundleDelivery.Server,
            },
            Notice = Console.Error.WriteLine,
            Progress = (done, total, _) =>
            {
                if (done * 4 / total > lastQuarter)
                {
                    lastQuarter = done * 4 / total;
                    Console.WriteLine($"Packing pictures, sounds and movies: {done} of {total}");
                }
            },
        };
        ContentPacker.Pack(Path.Combine(Checkout, "assets"), ContentFolder, options);
    }

    private static string? FindCheckout(DirectoryInfo? folder) =>
        folder is null || File.Exists(Path.Combine(folder.FullName, "Morvane.slnx"))
            ? folder?.FullName
            : FindCheckout(folder.Parent);
}
