/*
 * Runs a real start on a copy of the shipped content that lacks the default font, then makes the
 * retry fail for another reason. Both times the player must see a short, plain reason while the
 * technical detail goes to the error log. The constructor-made temporary folder holds the copy and
 * is removed after the test.
 */
namespace Morvane.Game.Tests;

public sealed class InitFailureTests : IDisposable
{
    private readonly TempFolder content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void AFailedStartSaysWhatThePlayerCanDoAndLeavesTheDetailsToTheLog()
    {
        string shipped = Path.Combine(Repository.PackedContent, "resources");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            // Leaving out this one file makes the start fail while the rest of the content stays
            // usable.
            if (!file.Contains("DefaultFont.font"))
            {
                content.Write("resources/" + Path.GetRelativePath(shipped, file), File.ReadAllBytes(file));
            }
        }
        Directory.CreateDirectory(Path.Combine(content.Path, "server"));
        using var game = TestGame.Launch(new TestGame.Options { ContentFolder = content.Path });

        game.Wait(1);
        var reason = Scenes.FindComponent<InitScene>()!.FailureText;
        Assert.Contains("Reinstalling the game", ShownReason(reason));
        Assert.Contains(game.Errors, error => error.Contains(LanguageManager.GetFontPath));

        // The first-run defaults fail in the same way without their writer.
        AppManager.instance.GC_InitPlayerPrefs = null!;
        game.Tap(Scenes.Find("InitScene/Failure/Retry")!);
        game.Step();
        Assert.Contains("Try again", ShownReason(reason));
        // The exception's own message is taken from a new instance, so the check holds in whatever
        // language the runtime reports it.
        Assert.DoesNotContain(new NullReferenceException().Message, reason.Text);
        Assert.Contains(game.Errors, error => error.Contains(nameof(NullReferenceException)));
    }

    /// <summary>
    /// Checks the rules shared by both failures: the reason is visible, fits on one line, names no
    /// font key or exception, and points to the log. The text is returned for the checks particular
    /// to each.
    /// </summary>
    private static string ShownReason(Label reason)
    {
        Assert.True(reason.Object.IsActiveInWorld);
        string text = reason.Text;
        Assert.DoesNotContain("_Font", text);
        Assert.DoesNotContain("Exception", text);
        Assert.DoesNotContain("\n", text);
        Assert.Contains("errors.log", text);
        return text;
    }
}
