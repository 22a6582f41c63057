/*
 * Runs the present box's two lists, waiting presents and history, through one recycling list.
 * Either path goes through SwitchTo, which sets the manager's ListType and clears the screen, then
 * LoadRows, which has the manager fetch, then ShowRows, which sets up the screen from the row
 * count. The cells read ListType and Rows from the manager themselves, so both must be in place
 * before the list is refilled.
 */
using static Morvane.Game.PresentBoxManager;

namespace Morvane.Game;

/// <summary>The body of the present box: the list of waiting presents, or of those received.</summary>
public sealed class PopUp_PresentBox : Component
{
    /// <summary>
    /// The scroll bar appears from this count on: 2 rows leave it hidden, 3 show it.
    /// </summary>
    private const int RowsThatScroll = 3;

    public RecyclingList LSR = null!;
    public SceneObject goScrollBar = null!;
    public SceneObject goItemParent = null!;
    public UIButton btnHistory = null!;
    public UIText btnHistoryText = null!;
    public UIButton btnAllGet = null!;
    public UIText btnAllGetText = null!;
    public UIText cautionText = null!;
    public UIText NoPresentText = null!;

    private PresentBoxManager Manager => field ??= Object.Require<PresentBoxManager>();

    private SceneMainManager _SceneManager => field ??= SceneMainManager.Find<SceneMainManager>()!;

    /// <summary>
    /// Taps stay locked until the whole bulk receive has ended. After the first run in an opening,
    /// GetPresentBulk ends at once without a request.
    /// </summary>
    public void AllGet()
    {
        UIPlaySound.Play("ok");
        Run(Manager.WithTapsLocked(Manager.GetPresentBulk()));
    }

    public void btn_history_click() => Run(_SceneManager.WhileConnecting(IEnumerator_ShowHistory()));

    public IEnumerator SetupPresentList()
    {
        yield return _SceneManager.WhileConnecting(IEnumerator_ShowPresent());
        SetLSRVertical(true);
    }

    public void ClearItems() => LSR.Clear();

    /// <summary>Goes back to the top and fills the cells anew.</summary>
    public void ResetScroll() => LSR.Refill();

    public void SetLSRTotalCount(int count) => LSR.Count = count;

    public void SetLSRVertical(bool on) => LSR.Vertical = on;

    public void SetScrollBar(bool on) => goScrollBar.IsActive = on;

    protected override void OnStart()
    {
        btnAllGetText.Text = Manager.GetUIText("Btn_Present_AllGet");
        Run(SetupPresentList());
    }

    private IEnumerator IEnumerator_ShowPresent()
    {
        SwitchTo(EnumListType.PresentList, "Btn_Present_History", btn_history_click);
        cautionText.Text = Manager.GetUIText("Popup_Present_Caution");
        yield return LoadRows("Popup_Present_noPresent");
    }

    private IEnumerator IEnumerator_ShowHistory()
    {
        const string emptyKey = "Popup_Present_noHistory";
        SwitchTo(EnumListType.HistoryList, "Btn_Present_NotReceived", () => Run(SetupPresentList()));
        cautionText.Text = Manager.GetUIText("Popup_Present_HistoryCaution")
            .Replace("::iPresentBoxBulk", $"{GetPresentBoxBulk()}")
            .Replace("::iPresentBoxMax", $"{GetPresentBoxMax()}")
            .Replace("::iHistoryMax", $"{GetHistoryMax()}");
        // The count comes first, so that an empty history needs no list request. Any result but 0,
        // null included, goes on to LoadRows, which does its own error report.
        var count = Run(AWS_APIManager.Instance.IEnumerator_GetHistoryCnt());
        yield return count;
        if (count.Result is 0)
        {
            ShowRows(0, emptyKey);
        }
        else
        {
            yield return LoadRows(emptyKey);
        }
    }

    private void SwitchTo(EnumListType list, string otherListKey, Action showOtherList)
    {
        // The fetch, ShowRows and the cells all choose by this value, so it changes before any of
        // them runs.
        Manager.ListType = list;
        ClearItems();
        SetScrollBar(false);
        NoPresentText.Object.IsActive = false;
        // One button serves both lists, and each list gives it the way to the other.
        btnHistory.Clicked.SetListener(showOtherList);
        btnHistoryText.Text = Manager.GetUIText(otherListKey);
    }

    private IEnumerator LoadRows(string emptyKey)
    {
        yield return Manager.IEnumerator_GetPresentList();
        // An empty list still counts as a success and shows the text for emptyKey. Only null, a
        // failed fetch, brings the error, and the list then stays cleared.
        if (Manager.Rows is { } rows)
        {
            ShowRows(rows.Count, emptyKey);
        }
        else
        {
            AWS_APIManager.Instance.ShowErrorPopup(AWS_APIManager.ConnectionErr);
        }
    }

    private void ShowRows(int count, string emptyKey)
    {
        (NoPresentText.Text, NoPresentText.Object.IsActive) = (Manager.GetUIText(emptyKey), count == 0);
        goItemParent.IsActive = count > 0;
        if (Manager.ListType == EnumListType.PresentList)
        {
            // Lit only while a press would receive something: once in an opening, and never from an empty box.
            btnAllGet.IsInteractable_SetButtonColor(count > 0 && Manager.CanReceiveAll);
        }
        // The new count goes in before ResetScroll, so that the refill works with it and not with
        // the 0 or old count left by the previous list.
        SetLSRTotalCount(count);
        SetScrollBar(count >= RowsThatScroll);
        ResetScroll();
    }
}
