/*
 * Starts the game on content in which one table or scene file is damaged or lacks a row, and
 * checks both sides of the outcome: a notice in plain words for the player, and a logged error
 * that names the file. LaunchWith copies the packed resources into a temporary folder, alters the
 * named file on the way and launches the game there. The tests then wait for Notice, read
 * VisibleTexts and tap through Button. One test damages freshly packed content itself, and another
 * asks for tables that do not exist.
 */
namespace Morvane.Game.Tests;

/// <summary>The game's own packed files are damaged where packing does not notice: same size, same time.</summary>
public sealed class DamagedTableTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for every test case, so no damage leaks from one
    /// case into the next.
    /// </summary>
    private readonly TempFolder content = new();
    private readonly TestServer server = new();

    public void Dispose()
    {
        // Runs after the test method, whose using declaration has by then disposed the game that
        // still needed the server and the folder.
        server.Dispose();
        content.Dispose();
    }

    /// <summary>What was damaged, how, and what errors.log must name.</summary>
    public static TheoryData<string, string, string> Damages => new()
    {
        { "CommonSceneSO.json", "flip", "CommonSceneSO" },
        { "HomeSceneSO.json", "flip", "HomeSceneSO" },
        { "JP/CSV/common_text/Common_Button.tsv", "extra cell", "JP/CSV/common_text/Common_Button" },
        { "JP/CSV/home/Home_Guide.tsv", "extra cell", "JP/CSV/home/Home_Guide" },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedPackedFileIsToldInPlainWordsWithAWayOnAndAWayOut(string file, string damage, string named)
    {
        using var game = LaunchWith(file, damage);
        // The wait lies inside CatchExceptions so that the test can demand that the damage shows
        // as a notice and not as an exception.
        var exceptions = game.CatchExceptions(() => game.WaitUntil(() => Notice is not null, seconds: 20));

        Assert.Empty(exceptions);
        Assert.Equal("Part of the game is damaged", Notice!.headerText.Text);
        Assert.StartsWith("Some of the game's own files cannot be read", Notice.bodyText.Text);
        Assert.Contains(game.Errors, error => error.Contains(named));
        // The log must name the table and the screen must not: "Common_Button" would be caught by
        // either of the first two alternatives, "Home_Guide" by its underscore.
        Assert.All(VisibleTexts, text => Assert.DoesNotMatch(@"Common|_|Exception", text));

        // Going back to Home, or trying Home again, finds the same damage and says so again.
        game.Tap(Button(caption => caption is "Try again" or "Back to Home").Object);
        // A fixed time is waited because waiting for a notice could end at once on the one that
        // was just tapped.
        game.Wait(3);
        Assert.NotNull(Notice);
        game.Tap(Button(caption => caption == "Quit").Object);
        Assert.True(game.Host.QuitRequested);
    }

    /// <summary>Valid JSON that is not a load list would give the scene none of its tables, and nothing to tap.</summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "List_CSV": [] }""")]
    public void ALoadListOfTheWrongShapeIsToldWhenItsSceneIsEntered(string json)
    {
        // The damage begins with a brace, so LaunchWith writes it as the whole file. Only this
        // load list is altered, which is why the home menu must still be reached.
        using var game = LaunchWith("GameSceneSO.json", json).ToHomeMenu();
        new Playthrough(game).Play("the way to the first stage", ["home GameStart"]);
        var firstStage = SceneMainManager.Find<SM_StageSelect>()!.goParentCellList.Find("1_1")!;
        game.Tap(firstStage.GetAllInChildren<Button>()[0].Object);
        game.Answer(1);
        // Being found is not enough here, as the notice is tapped next; it must be visible.
        game.WaitUntil(() => Notice is { Visible: true }, seconds: 20);

        Assert.Equal("Part of the game is damaged", Notice!.headerText.Text);
        Assert.Contains(game.Errors, error => error.Contains("GameSceneSO"));
        game.Tap(Button(caption => caption == "Back to Home").Object);
        game.WaitForHomeMenu();
    }

    [Fact]
    public void APackedTableDamagedWithoutAChangeOfSizeOrTimeIsPackedAgainByTheNextStart()
    {
        Morvane.Packer.ContentPacker.Pack(Repository.Assets, content.Path);
        var file = Path.Combine(content.Path, "resources", "CommonSceneSO.json");
        // The time is taken before the write, which would otherwise replace it, and is put back
        // afterwards. Size and time then match the first packing, and only the content differs.
        var (bytes, time) = (File.ReadAllBytes(file), File.GetLastWriteTimeUtc(file));
        bytes[20] ^= 0x21;
        File.WriteAllBytes(file, bytes);
        File.SetLastWriteTimeUtc(file, time);

        // What every start of the game does before its window opens.
        Morvane.Packer.ContentPacker.Pack(Repository.Assets, content.Path);
        using var game = TestGame.Launch(new() { ContentFolder = content.Path, Server = server }).ToHomeMenu();

        // The absence of a notice and of errors shows that the second packing replaced the damaged
        // file.
        Assert.Null(Notice);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ACommonTextThatTheTableLacksIsShownInPlainWordsAndLogged()
    {
        // The table stays well formed and lacks just this row, so the fault appears only when the
        // button's text is looked up.
        using var game = LaunchWith("JP/CSV/common_text/Common_Button.tsv", "without btn_close");
        var exceptions = game.CatchExceptions(() =>
        {
            game.ToFirstTitle().TapTitle();
            game.Answer(1);
            game.WaitUntil(() => game.Popups.isHavePopupShowing && Input.Enabled, seconds: 30);
        });

        Assert.Empty(exceptions);
        Assert.Contains(game.Errors, error => error.Contains("common_text/Common_Button") && error.Contains("btn_close"));
        var close = game.Popups.Top!.ButtonAt(0);
        // The row is gone from the table, so this caption has to come from a fallback, and the key
        // itself must not be shown.
        Assert.Equal("Close", close.Object.FindChild<Label>("Text")!.Text);
        Assert.All(VisibleTexts, text => Assert.DoesNotMatch(@"Common None|btn_", text));
        game.Tap(close.Object);
        game.WaitForHomeMenu();
    }

    [Fact]
    public void ASheetThatWasNeverCachedIsToldAndReadsAsEmptyWhileAMissingTagIsOnlyLogged()
    {
        using var game = TestGame.Launch(new() { Server = server }).ToHomeMenu();

        // An unknown tag gives an empty result and a log entry only, while an unknown sheet under
        // a known tag also raises the notice. The order matters: after the second load Notice is
        // no longer null.
        Assert.Empty(TextLoader.LoadToDictionary("no_such_tag", "Nowhere"));
        Assert.Null(Notice);
        Assert.Empty(TextLoader.LoadToDictionary("home", "No_Such_Sheet"));
        Assert.NotNull(Notice);
        Assert.Contains(game.Errors, error => error.Contains("no_such_tag/Nowhere"));
        Assert.Contains(game.Errors, error => error.Contains("No_Such_Sheet"));
        game.Tap(Button(caption => caption == "Try again").Object);
        game.WaitForHomeMenu();
    }

    /// <summary>
    /// Looked up anew at every use. SingleOrDefault throws when two notices are open, so reading it
    /// also checks that they do not pile up.
    /// </summary>
    private static SimpleModalWindow? Notice =>
        Scenes.FindComponents<SimpleModalWindow>().SingleOrDefault(window => window.Object.Get<TableErrorNotice>() is not null);

    /// <summary>
    /// Labels in inactive objects are left out, since the player cannot see them.
    /// </summary>
    private static IEnumerable<string> VisibleTexts =>
        Scenes.FindComponents<Label>().Where(label => label.Object.IsActiveInWorld).Select(label => label.Text);

    /// <summary>
    /// Needs an open notice, and fails unless exactly one of its buttons matches the caption.
    /// </summary>
    private static ModalWindowButton Button(Func<string, bool> caption) =>
        Assert.Single(Notice!.Object.GetAllInChildren<ModalWindowButton>(), button => caption(button.text.Text));

    /// <summary>
    /// The file is named relative to the resources folder, with forward slashes. The damage is
    /// "flip", "without " and a key, a text beginning with a brace that becomes the whole content,
    /// or anything else, which adds a stray cell. The packed content itself is only read.
    /// </summary>
    private TestGame LaunchWith(string damagedFile, string damage)
    {
        string shipped = Path.Combine(Repository.PackedContent, "resources");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(shipped, file).Replace('\\', '/');
            var bytes = File.ReadAllBytes(file);
            if (name == damagedFile && damage == "flip")
            {
                // Six bytes, as a failing disk or a bad copy leaves them; the size stays.
                for (int i = 0; i < 6; i++)
                {
                    // Touches bytes 20, 27, 34, 41, 48 and 55, so the file must hold at least 56
                    // bytes. The mask is not zero, so every touched byte really changes.
                    bytes[20 + (i * 7)] ^= 0x21;
                }
            }
            else if (name == damagedFile && damage.StartsWith("without ", StringComparison.Ordinal))
            {
                var lines = System.Text.Encoding.UTF8.GetString(bytes).Split('\n');
                // The key starts after the eight characters of "without ". The added tab keeps a
                // longer key with the same beginning from being removed too.
                bytes = System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines.Where(line => !line.StartsWith(damage[8..] + "\t"))));
            }
            else if (name == damagedFile && damage.StartsWith('{'))
            {
                bytes = System.Text.Encoding.UTF8.GetBytes(damage);
            }
            else if (name == damagedFile)
            {
                var lines = System.Text.Encoding.UTF8.GetString(bytes).Split('\n');
                // The first line below the header gets one cell more than the header has columns.
                lines[1] += "\tstray";
                bytes = System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines));
            }
            content.Write("resources/" + name, bytes);
        }
        return TestGame.Launch(new() { ContentFolder = content.Path, Server = server });
    }
}
