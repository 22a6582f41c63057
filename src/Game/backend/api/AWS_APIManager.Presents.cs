using System.Globalization;

namespace Morvane.Game;

// The present box.
public sealed partial class AWS_APIManager
{
    private List<Dictionary<string, string>> dicGiftData = [];

    /// <summary>The rows of the last list that was fetched. A failed fetch leaves those of the one before.</summary>
    public List<Dictionary<string, string>> GetPresentData() => dicGiftData;

    /// <summary>Its last value is the number of received or of waiting presents; 0 after a failure.</summary>
    public IEnumerator IEnumerator_GetPresentCnt(bool bReceiveFlg) =>
        Count("present-cnt", bReceiveFlg, text => text.Replace("]", ""));

    /// <summary>Its last value is the number of received presents; 0 after a failure.</summary>
    public IEnumerator IEnumerator_GetHistoryCnt() => Count("history-cnt", received: true, text => text);

    /// <summary>Its last value is the list of rows, or 0 after a failure.</summary>
    /// <param name="order_by">"ASC" for the oldest first, "DESC" for the newest.</param>
    public IEnumerator IEnumerator_GetPresentList(bool bReceiveFlg, string order_by, int Limit)
    {
        var endpoint = bReceiveFlg ? "present-history" : "get-present";
        var query = PresentQuery(bReceiveFlg)[..^1];
        var body = $$"""{{query}},"order_by" : {{ApiJson.Write(order_by)}},"Limit" : "{{Limit}}"}""";
        var reply = new Reply();
        yield return AskAboutPresents(endpoint, body, reply);
        if (Understood(endpoint, reply, ApiJson.ReadRows(reply.Text)) is { } rows)
        {
            yield return dicGiftData = rows;
        }
        else
        {
            yield return 0;
        }
    }

    /// <summary>Its last value is the <see cref="ClassPresentBox"/>, or 0 when there is none to be had.</summary>
    public IEnumerator IEnumerator_GetPresentByID(int iPresentID)
    {
        const string endpoint = "get-present-by-id";
        var present = new ClassPresentBox { ID = iPresentID, userId = GetUserID(), dev = DevelopFlg };
        var body = ApiJson.Write(present);
        Log.Info("strUserData :: " + body);
        var reply = new Reply();
        yield return AskAboutPresents(endpoint, body, reply);
        var text = ApiJson.WithoutBrackets(reply.Text);
        Log.Info("jsonText :: " + text);
        yield return Understood(endpoint, reply, Filled(present, ApiJson.ReadObject(text))) ?? (object)0;
    }

    public IEnumerator IEnumerator_UpdatePresentRecieve(int iPresentBoxId, Action<bool>? callback) =>
        ChangePresents("update-present-recieve", "id", iPresentBoxId.ToString(CultureInfo.InvariantCulture), callback);

    /// <param name="PresentBoxIds">Identifiers with commas between them.</param>
    public IEnumerator IEnumerator_UpdatePresentRecieveMulti(string PresentBoxIds, Action<bool>? callback) =>
        ChangePresents("update-present-recievemulti", "ids", PresentBoxIds, callback);

    /// <inheritdoc cref="IEnumerator_UpdatePresentRecieveMulti"/>
    public IEnumerator IEnumerator_UpdatePresentDeletedAt(string PresentBoxIds, Action<bool>? callback) =>
        ChangePresents("update-presentbox-deletedat", "ids", PresentBoxIds, callback);

    /// <summary>Puts a present into the player's own box.</summary>
    public IEnumerator IEnumerator_CreatePresent(ClassPresentBox presentBox, Action<bool>? callback)
    {
        (presentBox.userId, presentBox.dev) = (GetUserID(), DevelopFlg);
        return UnlessReadOnly(callback, () => Write("create-present", ApiJson.Write(presentBox), errorKey: null, callback));
    }

    private static ClassPresentBox? Filled(ClassPresentBox present, Dictionary<string, string>? row)
    {
        var isWhole = true;
        present.iPresentType = Required("present_type");
        present.iPresentNum = Required("present_num");
        present.iStoneNum = Required("stone_num");
        present.iStoneNumFree = Required("stone_num_free");
        present.iPresentReason = Required("present_reason");
        present.iReceiveFlg = Required("receive_flg");
        present.iFromAdmin = Required("from_admin");
        return isWhole ? present : null;

        int Required(string name)
        {
            isWhole &= row.Number(name) is not null;
            return row.Number(name) ?? 0;
        }
    }

    private string PresentQuery(bool received) =>
        ApiJson.Write(new ClassPresentBox { userId = GetUserID(), iReceiveFlg = received ? 1 : 0, dev = DevelopFlg });

    private IEnumerator AskAboutPresents(string endpoint, string body, Reply reply)
    {
        // A player without an ID has no box: on a first start Home asks for the count before the ID is made.
        if (GetUserID() != "")
        {
            yield return Post(endpoint, body, reply);
        }
        Log.Info("isSuccess :: " + reply.Succeeded);
        if (!reply.Succeeded)
        {
            Log.Info("failed");
        }
    }

    private IEnumerator Count(string endpoint, bool received, Func<string, string> trim)
    {
        var reply = new Reply();
        yield return AskAboutPresents(endpoint, PresentQuery(received), reply);
        yield return Understood(endpoint, reply, ApiJson.ReadObject(trim(reply.Text))).Number("cnt") ?? 0;
    }

    private IEnumerator ChangePresents(string endpoint, string member, string identifiers, Action<bool>? callback)
    {
        return UnlessReadOnly(callback, Steps);

        IEnumerator Steps()
        {
            yield return IEnumerator_CreateUserDataRecord(null);
            var (ids, user) = (ApiJson.Write(identifiers), ApiJson.Write(GetUserID()));
            var body = $$"""{"{{member}}" : {{ids}},"userId" : {{user}},"dev" : "{{DevelopFlg}}"}""";
            Log.Info("strUserData :: " + body);
            yield return Write(endpoint, body, ConnectionErr, callback);
        }
    }
}
