/*
 * Shares a picture and a text by way of the data folder and the clipboard. The call_SNS overloads
 * choose the two and pass them to StartShare, which runs the Share coroutine if none is under way.
 * Share copies the picture in a background task, waits for it up to a limit, and lets SNS_Share
 * fill the clipboard and show the notice. SNSshareFlg is the gate: false from the first step of
 * Share until its finally block.
 */
namespace Morvane.Game;

// A desktop has no share sheet, so a share saves the picture, puts the text on the clipboard and says so.
public sealed partial class SocialManager
{
    private const string MainPath = "ShareTexture/";
    private const float ReadSeconds = 10;
    private const float NoticeSeconds = 8;

    public List<string> HashTag = ["#Morvane"];
    public List<string> PushText = ["The lanterns are lit at the shrine, and nobody is there. Come and find out why."];
    public List<string> PicturePath = ["share_title.jpg"];

    /// <summary>True while no share is in progress.</summary>
    public bool SNSshareFlg { get; private set; } = true;

    public void call_SNS_Default() => call_SNS(0, "");

    /// <summary>
    /// The index picks from both PicturePath and PushText, so the two lists must stay in step. Here
    /// addedText follows the stock text.
    /// </summary>
    public void call_SNS(int index, string addedText = "") => StartShare(PicturePath[index], PushText[index] + addedText);

    /// <summary>
    /// Unlike the overload with an index, a text given here replaces the stock text; null or empty
    /// falls back to PushText[0].
    /// </summary>
    public void call_SNS(string pictureFile, string? addedText) =>
        StartShare(pictureFile, string.IsNullOrEmpty(addedText) ? PushText[0] : addedText);

    /// <summary>Returns where the copy lies.</summary>
    private static string SavePicture(AppInfo app, string pictureFile)
    {
        var source = SafeFile.PathInside(app.StreamingFolder, MainPath + pictureFile)
            ?? throw new IOException("The name leads out of the packaged assets.");
        // The name is fixed apart from the extension, so "share_title.jpg" becomes "PicSNSimg.jpg"
        // and the next .jpg shared goes to the same path.
        var copy = Path.Combine(app.DataFolder, "PicSNSimg" + Path.GetExtension(pictureFile));
        SafeFile.Write(copy, File.ReadAllBytes(source));
        return copy;
    }

    private void StartShare(string pictureFile, string text)
    {
        if (SNSshareFlg)
        {
            Run(Share(pictureFile, text));
        }
    }

    private IEnumerator Share(string pictureFile, string text)
    {
        SNSshareFlg = false;
        try
        {
            var app = Host.App;
            // An exception in SavePicture, such as the one for a name that leads outside, stays in
            // the task and is reported below.
            var saving = Task.Run(() => SavePicture(app, pictureFile));
            World.Current.Track(saving);
            var limit = WaitFor.Seconds(ReadSeconds);
            // The limit ends only the wait; it does not cancel the task.
            yield return WaitFor.Condition(() => saving.IsCompleted || !limit.KeepWaiting);
            if (!saving.IsCompletedSuccessfully)
            {
                // A task that is still running has no Exception, so a timeout gets the fixed
                // message. A failed one gives the message of its innermost cause.
                var reason = saving.Exception?.GetBaseException().Message ?? "WWW_TimeOutCheck TimeOut";
                Log.Error($"The picture \"{pictureFile}\" cannot be shared: {reason}");
                yield break;
            }
            yield return null;
            SNS_Share(text, saving.Result);
        }
        finally
        {
            SNSshareFlg = true;
        }
    }

    private void SNS_Share(string text, string picture)
    {
        text += iOSReleaseFlg ? $"\t  [Android]{Android_URL}\t  [iOS]{iOS_URL}" : $"\t [Android]{Android_URL}";
        // With the default tag the text ends in " #Morvane " including the last space; with no
        // tags it stays as it is.
        Host.Clipboard = HashTag.Count > 0 ? $"{text} {string.Join(' ', HashTag)} " : text;
        ToastModalWindow.Create()
            .SetHeader("Ready to share")
            .SetBody($"The text is on your clipboard, and the picture is saved as\n{picture}")
            .SetDelay(NoticeSeconds)
            .Show();
    }
}
