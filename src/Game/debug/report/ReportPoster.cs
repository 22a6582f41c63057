using System.Globalization;
using System.Text;

namespace Morvane.Game;

/// <summary>
/// Delivers reports to "reports/&lt;channel&gt;/&lt;time&gt;/" in the data folder. Posts that begin in the same frame are one
/// report and share a folder. A completion callback hears the error text, which is empty after a success.
/// </summary>
/// <param name="token">A folder asks for none, so it is only kept out of what is written, like the API key.</param>
public sealed class ReportPoster(string token, string channel)
{
    private (long Frame, string Folder)? latest;

    public IEnumerator PostMessage(string text, Action<string>? onComplete) => Deliver(ReportFolder(), text, null, onComplete);

    public IEnumerator PostFile(string contents, string fileName, string comment, Action<string>? onComplete) =>
        Deliver(ReportFolder(), comment, (fileName, Encoding.UTF8.GetBytes(WithoutSecrets(contents))), onComplete);

    public IEnumerator PostScreenshot(Action onCaptured, string comment, Action<string>? onComplete, int framesToWait = 0)
    {
        var folder = ReportFolder();
        for (var frame = 0; frame < framesToWait; frame++)
        {
            yield return null;
        }
        yield return WaitFor.EndOfFrame;
        var picture = CaptureWithoutSecrets();
        onCaptured();
        yield return Deliver(folder, comment, (Stamp("yyyyMMdd_HHmmss") + ".png", picture), onComplete);
    }

    private static string Stamp(string format) => Time.Now.ToString(format, CultureInfo.InvariantCulture);

    private static byte[] CaptureWithoutSecrets()
    {
        var secrets = Scenes.FindComponents<KeptOutOfReports>().Select(mark => mark.Object.Require<Label>())
            .Where(label => label.Enabled).ToList();
        secrets.ForEach(label => label.Enabled = false);
        try
        {
            return Screen.CapturePng();
        }
        finally
        {
            secrets.ForEach(label => label.Enabled = true);
        }
    }

    private string ReportFolder()
    {
        if (latest?.Frame != Time.Frame)
        {
            latest = (Time.Frame, Path.Combine(channel, Stamp("yyyyMMdd_HHmmss_fff")));
        }
        return latest.Value.Folder;
    }

    private IEnumerator Deliver(string folder, string message, (string Name, byte[] Bytes)? file, Action<string>? onComplete)
    {
        yield return null;
        var error = Write(folder, message, file);
        if (error.HasValue() && onComplete is null)
        {
            Log.Error(error);
        }
        onComplete?.Invoke(error);
    }

    /// <returns>The error text. It is logged, so it must not quote the path, which holds the channel.</returns>
    private string Write(string folder, string message, (string Name, byte[] Bytes)? file)
    {
        var reports = Path.Combine(World.Current.Host.App.DataFolder, "reports");
        if (SafeFile.PathInside(reports, folder) is not { } path)
        {
            return $"The report's channel leads outside {reports}.";
        }
        try
        {
            Directory.CreateDirectory(path);
            File.AppendAllText(Path.Combine(path, "message.txt"), WithoutSecrets(message) + "\n");
            if (file is var (name, bytes))
            {
                SafeFile.Write(Path.Combine(path, name), bytes);
            }
            return "";
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return $"The report cannot be written into {reports} ({error.GetType().Name}).";
        }
    }

    private string WithoutSecrets(string text) => new[] { token, GameSettings.Current.ApiKey }
        .Where(secret => secret.HasValue())
        .Aggregate(text, (clean, secret) => clean.Replace(secret, "***"));
}
