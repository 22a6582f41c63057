/*
 * Builds the cells of a chapter's stage tree and answers taps on them. Show_StageSelect loads the
 * hints and calls Create_StageCell, which makes one cell per table row, dresses it by its status
 * and lets the cell place itself under its parent. Cells are kept in goListChild by stage, so a
 * second run updates them instead of adding more. A tap on an open stage goes on to the scene
 * manager's questions, while a locked one gets a hint, the way to unlock it or an offer of repair.
 * SM_StageSelect must have filled DicData_StageCell and DicText_MainUI first.
 */
namespace Morvane.Game;

/// <summary>Draws a chapter as a tree of stages, and explains the locked ones.</summary>
public sealed class Controlle_NormalStory1 : StageSelectBase
{
    /// <summary>
    /// StageSelectCellController builds its grid from these three: cell centres lie 520 apart
    /// across and 200 down, and 84 of each is left for the line, which makes a cell 436 by 116.
    /// </summary>
    public const float Spacing_VerticalCell = 200;
    public const float Spacing_horizontalCell = 520;
    public const float LineVerticalSize = 84;

    private const string LockedTitle = "<color=#959076>？？？</color>";

    // A stage that branches counts as cleared only once the slot on its true road has opened.
    private static readonly Dictionary<string, int> SlotThatCompletes = new()
    {
        ["1_6"] = 6,
        ["1_9"] = 9,
        ["1_11"] = 12,
        ["1_12"] = 21,
        ["1_14"] = 14,
        ["1_15"] = 26,
        ["2_6"] = 7,
    };

    private readonly Dictionary<string, StageSelectCellController> goListChild = [];
    private Dictionary<string, string> DicText_Hint = [];

    public Template goInstantiateCellObj { get; set; } = null!;

    /// <summary>Locked, open story stage, open ending.</summary>
    public Sprite?[] spCellImages { get; set; } = [];

    private PanelPopupController Popups => SceneManager.GC_PopupController;

    public void Show_StageSelect()
    {
        DicText_Hint = TextLoader.LoadToDictionary(SM_StageSelect.SheetTag, "StageSelect_Hint");
        Create_StageCell();
    }

    /// <summary>
    /// The scene manager decides which question to ask; nothing is loaded until the player has
    /// answered it.
    /// </summary>
    public void btn_UnLockStage_click(string stage)
    {
        UIPlaySound.Play("list_in");
        SceneManager.StagePlayingCheck_NormalStory(stage);
    }

    public void btn_LockStage_click(string stage, enumStageStatus? previousStatus)
    {
        UIPlaySound.Play("list_in");
        var from = SceneManager.DicData_StageCell[stage].FromStage;
        // Three cases in order: a stage without a parent should not be locked, so it gets the
        // repair; a stage with a hint offers that, earned once the parent is cleared; the rest are
        // told which stage to clear, by title only if the parent is itself open or cleared.
        if (from.Length == 0)
        {
            OfferRepair(stage);
        }
        else if (HintFor(stage) is { } hint)
        {
            UIPlaySound.Play("list_in");
            OfferHint(hint, previousStatus == enumStageStatus.Clear);
        }
        else
        {
            var title = SceneManager.DicData_StageCell.GetValueOrDefault(from)?.Title ?? from;
            Tell("popup_HowToRelease_title", previousStatus is enumStageStatus.Unlock or enumStageStatus.Clear
                ? Text("popup_HowToRelease_info1").Replace("%A", title)
                : Text("popup_HowToRelease_LockInfo"));
        }
    }

    /// <summary>
    /// Slots count from 1 here, so chapter 1 with slot 6 reads index 5 of the list. The result is
    /// null when the name gives no chapter within the range; a slot beyond the list gives the
    /// enum's default value instead.
    /// </summary>
    private static enumStageStatus? StatusOf(string stage) =>
        StageDataBase.SplitChapterStage(stage) is var (chapter, slot) && chapter >= 1 && chapter <= PPKey.MAX_DATA_ChapterCount
            ? StageDataManager.Instance.GetListStatusOf_NormalStory(chapter).ElementAtOrDefault(slot - 1)
            : null;

    /// <summary>
    /// An ending keeps its number while locked, so "ED3" shows as "END 3" in either state. Only
    /// "2_8" hides its number until it is cleared.
    /// </summary>
    private static string EndingNumber(string stageName, enumStageStatus status) => stageName switch
    {
        "2_7" => "ANOTHEREND",
        "2_8" => status == enumStageStatus.Clear ? "END 0" : "END ?",
        _ => stageName.Replace("ED", "END "),
    };

    /// <summary>Builds the cells, or brings those that are there up to date.</summary>
    private void Create_StageCell()
    {
        var statuses = StageDataManager.Instance.GetListStatusOf_NormalStory((int)StageDataManager.Instance.SelectChapterNo);
        foreach (var row in SceneManager.DicData_StageCell.Values)
        {
            // Index is the row's place in the saved statuses. A row outside them gets no cell, so
            // rows that hang from it find no parent in SetCell.
            if (row.Index < 0 || row.Index >= statuses.Length)
            {
                Log.Error($"Create_StageCell _StageStatusList.Count() => {statuses.Length} ({row.Stage})");
                continue;
            }
            if (!goListChild.TryGetValue(row.Stage, out var cell))
            {
                row.goCell = uGUITools.AddChild(SceneManager.goParentCellList, goInstantiateCellObj)!;
                goListChild[row.Stage] = cell = row.goCell.Require<StageSelectCellController>();
            }
            // The cell is already among its siblings here, because SetCell looks for the parent
            // there and reads its position. A parent's row must therefore come before those of its
            // children.
            Dress(cell, row, statuses);
            cell.SetCell(row);
        }
        // Measures the cells' positions, so it has to follow the loop that places them.
        FitList(380);
    }

    private void Dress(StageSelectCellController cell, StageSelectCellData row, enumStageStatus[] statuses)
    {
        var status = statuses[row.Index];
        var isLocked = status == enumStageStatus.Lock;
        // Any cell type other than "T" and "N" is treated as an ending, which gets the third
        // sprite and a number above its title.
        var isEnding = row.CellType is not ("T" or "N");
        cell.btnMain.Object.Require<Image>().Sprite = spCellImages[isLocked ? 0 : isEnding ? 2 : 1];
        cell.SetTexts(isLocked ? LockedTitle : row.Title, isEnding ? EndingNumber(row.StageName, status) : "");
        // The slot is used as an index from 0, unlike in StatusOf: "1_6" looks at statuses[6], the
        // seventh entry. While that is locked, a cleared 1_6 shows no clear mark.
        var missesItsRoad = SlotThatCompletes.TryGetValue(row.StageName, out var slot)
            && statuses.ElementAtOrDefault(slot) == enumStageStatus.Lock;
        cell.goStageClear.IsActive = status == enumStageStatus.Clear && !missesItsRoad;

        var previous = StatusOf(row.FromStage);
        // The mark appears only when a tap would really offer the hint: the stage is locked, its
        // parent cleared and a hint text present.
        cell.goStageHelp.IsActive = isLocked && previous == enumStageStatus.Clear && HintFor(row.Stage) is not null;
        // The choice of handler and the parent's status are fixed at this moment, so a change of
        // status needs another run of Create_StageCell before taps follow it.
        cell.btnMain.Clicked.SetListener(
            isLocked ? () => btn_LockStage_click(row.Stage, previous) : () => btn_UnLockStage_click(row.Stage));
    }

    /// <summary>
    /// A missing key and an empty text both count as no hint, so callers need to test only for
    /// null.
    /// </summary>
    private string? HintFor(string stage) =>
        DicText_Hint.GetValueOrDefault("Hint-" + stage) is { Length: > 0 } hint ? hint : null;

    private string Text(string key) => SceneManager.DicText_MainUI[key];

    private void Tell(string titleKey, string body) =>
        Popups.ShowPopupText(PopupType.S, Text(titleKey), body, "btn_close", null);

    private void OfferHint(string hint, bool isEarned)
    {
        if (!isEarned)
        {
            Tell("popup_Hint_title", Text("popup_Hint_LockInfo"));
            return;
        }
        Popups.ShowPopupText(
            PopupType.S, Text("popup_Hint_title"), Text("popup_Hint_info1"), "btn_no", "btn_yes", Answer, isCloseAll: false);

        void Answer(PopupCallback button)
        {
            // Button1 replaces the question with the hint itself; any other answer closes the
            // pop-up.
            if (button == PopupCallback.Button1)
            {
                Tell("popup_Hint_title", hint);
            }
            else
            {
                Popups.PopupClose(true);
            }
        }
    }

    /// <summary>A chapter's first stage is never locked in a sound save.</summary>
    private void OfferRepair(string stage) =>
        Popups.ShowPopupText(PopupType.S, GlobalText.Text_Info_Title, "Stage Select is Error\nUnlock Stage 1", "btn_ok", _ =>
        {
            // The answer is not looked at: whichever button ends the pop-up, the stage is set to
            // Unlock if its name gives a chapter. The list is then redrawn, so the cell loses its
            // locked look and handler.
            if (StageDataBase.SplitChapterStage(stage) is var (chapter, slot) && chapter >= 1)
            {
                StageDataManager.Instance.SetStatusOf_NormalStory(chapter, slot, enumStageStatus.Unlock, forcedUpdate: true);
            }
            Create_StageCell();
        });
}
