namespace Morvane.Game;

/// <summary>Loads and receives presents. They live on the server alone: receiving one changes nothing on the device.</summary>
public sealed class PresentBoxManager : WaitBehaviour
{
    /// <summary>How many waiting presents the server keeps; older ones are deleted.</summary>
    public const int iPresentBoxMax = 500;

    public const int iHistoryMax = 500;

    /// <summary>How many presents one receive-all takes.</summary>
    public const int iPresentBoxBulk = 50;

    private const string NewestFirst = "DESC";
    private const string OldestFirst = "ASC";

    private readonly List<int> collected = [];

    // Receive-all works once each time the box is opened.
    private bool is_GoBulk;

    public enum EnumListType
    {
        PresentList,
        HistoryList,
    }

    public EnumListType ListType { get; set; }

    public int iPresentCnt { get; private set; }

    /// <summary>Whether the last thing received was a single present.</summary>
    public bool is_Get { get; private set; }

    /// <summary>The rows of this box's last fetch; null when it failed.</summary>
    public List<Dictionary<string, string>>? Rows { get; private set; }

    public int CollectedCount => collected.Count;

    /// <summary>Whether receive-all would still do anything in this opening.</summary>
    public bool CanReceiveAll => !is_GoBulk;

    private static AWS_APIManager Api => AWS_APIManager.Instance;

    private string AllGetID => string.Join(", ", collected);

    private SceneMainManager _SceneManager => field ??= SceneMainManager.Find<SceneMainManager>()!;

    private Dictionary<string, string> Texts => field ??= TextLoader.LoadToDictionary("home", "PresentBox_UIText");

    public static int GetPresentBoxBulk() => iPresentBoxBulk;

    public static int GetPresentBoxMax() => iPresentBoxMax;

    public static int GetHistoryMax() => iHistoryMax;

    public static string GetUnit(int kind) => GlobalText.Get_Common(kind is 19 or 20 or 21 ? "Unit_2" : "Unit_1");

    /// <summary>Empty for a key that the table lacks, as the reason of a newer kind of present may be.</summary>
    public string GetUIText(string key) => Texts.GetValueOrDefault(key, "").BreakLineReplacement();

    /// <summary>Called after a restore. The device keeps nothing about presents, so there is nothing to delete.</summary>
    public void AllDelete()
    {
    }

    /// <summary>Loads the <see cref="Rows"/> of the current list, first trimming a box that has grown too full.</summary>
    public IEnumerator IEnumerator_GetPresentList()
    {
        if (ListType == EnumListType.HistoryList)
        {
            yield return Fetch(received: true, NewestFirst, iHistoryMax);
            yield break;
        }
        var count = Run(Api.IEnumerator_GetPresentCnt(false));
        yield return count;
        iPresentCnt = (int)count.Result!;
        if (iPresentCnt - iPresentBoxMax is > 0 and var excess)
        {
            yield return Fetch(received: false, OldestFirst, excess);
            if (Rows is not null)
            {
                yield return Api.IEnumerator_UpdatePresentDeletedAt(string.Join(",", IdsOf(Rows.Take(excess))), null);
            }
        }
        yield return Fetch(received: false, NewestFirst, iPresentBoxMax);
    }

    /// <summary>Receives a present and shows it or, in bulk, only collects it for the one request that marks them all.</summary>
    public void GetPresent(int presentID, bool isBulk)
    {
        is_Get = !isBulk;
        if (isBulk)
        {
            collected.Add(presentID);
        }
        else
        {
            Run(WithTapsLocked(_SceneManager.WhileConnecting(Receive(presentID))));
        }
    }

    public IEnumerator GetPresentBulk()
    {
        if (!is_GoBulk)
        {
            is_GoBulk = true;
            yield return _SceneManager.WhileConnecting(ReceiveAll());
        }
    }

    public IEnumerator WithTapsLocked(IEnumerator steps)
    {
        TapNG();
        try
        {
            yield return steps;
        }
        finally
        {
            TapOK();
        }
    }

    private static IEnumerable<int> IdsOf(IEnumerable<Dictionary<string, string>> rows) =>
        rows.Select(row => row.Number("id")).OfType<int>();

    private IEnumerator Fetch(bool received, string order, int limit)
    {
        var fetch = Run(Api.IEnumerator_GetPresentList(received, order, limit));
        yield return fetch;
        Rows = fetch.Result as List<Dictionary<string, string>>;
    }

    private IEnumerator Receive(int presentID)
    {
        var isMarked = false;
        yield return Api.IEnumerator_UpdatePresentRecieve(presentID, marked => isMarked = marked);
        if (!isMarked)
        {
            yield break;
        }
        var readBack = Run(Api.IEnumerator_GetPresentByID(presentID));
        yield return readBack;
        if (readBack.Result is ClassPresentBox present)
        {
            ShowResult().SetPopUpBody(present.iPresentType, present.iPresentNum);
        }
        else
        {
            Api.ShowErrorPopup(AWS_APIManager.ConnectionErr);
        }
    }

    private IEnumerator ReceiveAll()
    {
        // The list on screen goes on showing its own rows until it is reloaded.
        var listed = Rows;
        yield return Fetch(received: false, NewestFirst, iPresentBoxBulk);
        (var fetched, Rows) = (Rows, listed);
        if (fetched is null)
        {
            Api.ShowErrorPopup(AWS_APIManager.ConnectionErr);
            yield break;
        }
        collected.Clear();
        foreach (var id in IdsOf(fetched))
        {
            Log.Info("id :: " + id);
            GetPresent(id, isBulk: true);
        }
        yield return Api.IEnumerator_UpdatePresentRecieveMulti(AllGetID, marked =>
        {
            if (marked)
            {
                ShowResult().SetPopUpBodyForAllGet();
            }
        });
    }

    private PopUp_PresentBox_Get ShowResult()
    {
        var popups = _SceneManager.GC_PopupController;
        var popup = popups.ShowPopupPrefab(
            PopupType.S, GetUIText("Popup_Present_FinishHeader"),
            Resources.Require<Template>("PopUp_PresentBox_Get"), "btn_close",
            Close, isCloseAll: false);
        var result = popup.PrefabGameObject!.Require<PopUp_PresentBox_Get>();
        result.Manager = this;
        return result;

        void Close(PopupCallback button)
        {
            Log.Info("ButtonClose");
            popups.PopupClose();
            Run(Object.Require<PopUp_PresentBox>().SetupPresentList());
        }
    }
}
