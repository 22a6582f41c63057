/*
 * Keeps the banner table and its pictures on disk, so that they are downloaded again only for a
 * new version or when a file is missing. Refresh compares the server's version with the stored
 * one, then fills Rows from the disk or the server and fetches the pictures. PictureOf reads only
 * the disk, so it is of use once Refresh has ended.
 */
namespace Morvane.Game;

/// <summary>
/// The local copy of the published banners, kept in a folder of its own and renewed when their version changes.
/// </summary>
internal sealed class BannerStore(string Banner_URL)
{
    private const string TableFile = "bannercsv.csv";
    private const string VersionKey = "string_BannerVersion";

    private readonly string folder = Path.Combine(World.Current.Host.App.DataFolder, "Banner");

    /// <summary>Null until <see cref="Refresh"/> has got a table.</summary>
    public List<BannerData>? Rows { get; private set; }

    public IEnumerator Refresh()
    {
        string? version = null;
        yield return Fetch("Version.txt", reply => version = reply.Text);
        // Without an answer from the server even a stored table is left unread, and Rows stays as
        // it was.
        if (version is null)
        {
            yield break;
        }

        // A table that cannot be read counts as a new set, even when the version matches.
        Rows = version == PPManager.GetString(VersionKey) ? ReadTable() : null;
        var isNewSet = Rows is null;
        if (isNewSet)
        {
            yield return Fetch(TableFile, reply => Rows = Write(TableFile, reply.Bytes) ? ReadTable() : null);
            // The version is recorded only for a table that was both stored and parsed. It is
            // recorded before the pictures arrive, so one that fails to download is caught later
            // by the File.Exists check below.
            PPManager.SetString(VersionKey, Rows is null ? "" : version);
        }
        foreach (var name in (Rows ?? []).Select(row => row.BannerImage).Where(IsPictureName))
        {
            if (isNewSet || !File.Exists(Path.Combine(folder, name)))
            {
                // Only the address is escaped: "a b.png" is requested as "images/a%20b.png" but
                // stored as "a b.png", the name that PictureOf looks for.
                yield return Fetch("images/" + Uri.EscapeDataString(name), reply => Write(name, reply.Bytes));
            }
        }
    }

    /// <summary>Null when the picture is missing or broken.</summary>
    public Sprite? PictureOf(BannerData row) =>
        IsPictureName(row.BannerImage) && Read(row.BannerImage) is { } file ? Sprite.Decode(row.BannerImage, file) : null;

    // The name comes from the server and becomes part of a path.
    private static bool IsPictureName(string name) =>
        name.HasValue() && !name.EndsWith('.') && !name.EndsWith(' ') && !name.Any(char.IsControl)
        && name.IndexOfAny(['/', '\\', ':', '*', '?', '"', '<', '>', '|']) < 0
        && !name.Equals(TableFile, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A failed request is logged and onSuccess is not called, so the caller sees failure as a
    /// variable that kept its old value.
    /// </summary>
    private IEnumerator Fetch(string path, Action<WebRequest> onSuccess) =>
        NetworkExtensions._Get(Banner_URL.URLCombine(path), reply =>
        {
            if (reply.Succeeded)
            {
                onSuccess(reply);
            }
            else
            {
                Log.Error($"{reply.Url}: {reply.Error}");
            }
        }, NetworkExtensions.PageTimeOutSec);

    /// <summary>
    /// Null stands for a missing file and for a malformed one alike, and Refresh answers both with
    /// a download.
    /// </summary>
    private List<BannerData>? ReadTable()
    {
        try
        {
            return Read(TableFile) is { } file ? TextLoader.ParseFromTextAsset<BannerData>(AssetFile.DecodeText(file)) : null;
        }
        catch (FormatException error)
        {
            Log.Error($"{TableFile}: {error.Message}");
            return null;
        }
    }

    private byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(folder, name));
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Info($"The banner file \"{name}\" cannot be read: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// False tells Refresh not to read the table back, since the file on disk may still be the
    /// former one.
    /// </summary>
    private bool Write(string name, byte[] content)
    {
        try
        {
            SafeFile.Write(Path.Combine(folder, name), content);
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"The banner file \"{name}\" cannot be stored: {error.Message}");
            return false;
        }
    }
}
