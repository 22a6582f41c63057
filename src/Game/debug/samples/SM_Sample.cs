/*
 * Puts text tables, pop-ups and the fader behind methods that the buttons of the Sample page call.
 * ButtonTestGoogleSheet fetches a sheet and lets UpdateData cut out the part that cell A2 marks,
 * with BoundsOf reading that cell. The pop-ups M and L open each other through Answers, while
 * CreatePopup_Custom sets up its own and is answered in PopupButtonEvent. The base class caches
 * the tables as the scene starts.
 */
using System.Text.Json;

namespace Morvane.Game;

/// <summary>The manager of the Sample scene, which tries out tables, pop-ups and the fader.</summary>
public sealed class SM_Sample : README_Common
{
    private const string Header = "ここにタイトルが入ります";
    private const string SampleWorkbook = "sample";
    private const string SampleTab = "StageData";

    private static readonly string LongBody =
        string.Join('\n', Enumerable.Range(1, 30).Select(line => $"Line {line} of a long text."));

    public FadeMng Fader { get; set; } = null!;

    public static void ButtonTestGoogleSheet() =>
        TextLoader.FetchFromGoogleSheet(SampleWorkbook, SampleTab, sheet =>
        {
            if (UpdateData(sheet) is { } text)
            {
                Log.Info(text);
            }
            else
            {
                Log.Error($"Cell A2 of the tab \"{SampleTab}\" of the workbook \"{SampleWorkbook}\" must hold its bounds, "
                    + """as in {"start_row":1,"end_row":20}.""");
            }
        });

    /// <summary>
    /// The part of a sheet that its cell A2 marks out, as tab-separated lines. A bound of 0 is no bound. Null when A2 holds
    /// no bounds.
    /// </summary>
    public static string? UpdateData(string?[,] sheet)
    {
        if (BoundsOf(sheet) is not { } bounds)
        {
            return null;
        }
        // Rows and columns count from 0, and the end bound is a number taken after the skip:
        // {"start_row":1,"end_row":20} gives rows 1 to 20. Line breaks inside a cell become "@",
        // so that a row stays on one line.
        return string.Join('\n', Within(0, "start_row", "end_row").Select(row =>
            string.Join('\t', Within(1, "start_col", "end_col").Select(column => sheet[row, column]?.ReplaceLineEndings("@")))));

        // A missing key reads as 0, which skips nothing and takes everything.
        IEnumerable<int> Within(int dimension, string skip, string take) =>
            Enumerable.Range(0, sheet.GetLength(dimension))
                .Skip(bounds.GetValueOrDefault(skip))
                .Take(bounds.GetValueOrDefault(take) is > 0 and var count ? count : int.MaxValue);
    }

    private static Dictionary<string, int>? BoundsOf(string?[,] sheet)
    {
        // A2 is row 1, column 0, so a smaller sheet cannot hold it.
        if (sheet.GetLength(0) < 2 || sheet.GetLength(1) < 1)
        {
            return null;
        }
        try
        {
            // An empty cell reads as {}, which selects the whole sheet, while text that does not
            // parse makes UpdateData return null.
            return JsonSerializer.Deserialize<Dictionary<string, int>>(sheet[1, 0] is { Length: > 0 } cell ? cell : "{}");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static void btnclick_SceneLoadSmple() => SceneLoadManager.Instance.LoadScene(SceneName.Sample);

    public void CreatePopup_S() =>
        GC_PopupController.ShowPopupText(
            PopupType.S, Header, "A lantern [lantern] in a line of text.", "閉じる", Answers(closesAll: false, next: null),
            isCloseAll: false)
        .EmojiMode(true);

    public void CreatePopup_M() =>
        GC_PopupController.ShowPopupText(
            PopupType.M, Header, "本文 Size M", "一つ前へ", "btn_ok", "次Popup", Answers(closesAll: false, CreatePopup_L),
            isCloseAll: false)
        .ButtonSetting_ImageAndSound(1, Kit.Sprite(Theme.Button.Path)?.Name, null);

    /// <summary>
    /// Its close button passes true to PopupClose, where those of S and M pass false.
    /// </summary>
    public void CreatePopup_L() =>
        GC_PopupController.ShowPopupText(
            PopupType.L, Header, LongBody, "全部閉じる", "btn_ok", "次Popup", Answers(closesAll: true, CreatePopup_M),
            isCloseAll: false);

    public void CreatePopup_Custom()
    {
        var popup = GC_PopupController.ShowPopup<PopUp_Common>("PopUp_CommonS");
        popup.InitPopup();
        popup.SetText_Header("HeaderTest");
        popup.SetText_BodyField(LongBody);
        popup.SetBtn0_Close("Close");
        popup.SetBtn1_Yes("OK");
        popup.PopupCallBack = PopupButtonEvent;
    }

    /// <summary>
    /// Receives the button's number rather than a PopupCallback. Only 0 closes; any other is just
    /// logged.
    /// </summary>
    public void PopupButtonEvent(int button)
    {
        Log.Info($"Button[{button}]");
        if (button == 0)
        {
            GC_PopupController.PopupClose(true);
        }
    }

    public void btn_FadeTest()
    {
        Log.Info("btn_FadeTest");
        Fader.Fade_WrappingSwitch(2, 2);
    }

    /// <summary>
    /// Button2 closes nothing before it opens the next pop-up, and does nothing more than log when
    /// next is null, as for S.
    /// </summary>
    private Action<PopupCallback> Answers(bool closesAll, Action? next) => answer =>
    {
        Log.Info(answer);
        if (answer == PopupCallback.ButtonClose)
        {
            GC_PopupController.PopupClose(closesAll);
        }
        else if (answer == PopupCallback.Button2)
        {
            next?.Invoke();
        }
    };
}
