/*
 * Calls the game API and the document endpoints over HTTP on a running server and checks what they
 * answer and remember. Post and Get fail the test on an error status, so calls that expect a
 * refusal go through Send. Each test starts with an empty database, and its requests build on one
 * another, so their order matters.
 */
using System.Net;

namespace Morvane.Server.Tests;

public sealed class EndpointTests : RunningServer
{
    [Fact]
    public async Task An_ID_is_registered_once()
    {
        const string user = "{'id':'Ab12Cd34','syncID':'','syncCode':'','addStone':0,'addFreeStone':0,'platform':1,'dev':0}";
        Assert.False((bool)(await Post(Api + "checkuserid", user))["result"]!);

        await Post(Api + "create-user", user);

        Assert.True((bool)(await Post(Api + "checkuserid", user))["result"]!);
        // The second registration must also leave no trace: the present count below is still 1.
        Assert.Equal(HttpStatusCode.Conflict, (await Send(Api + "create-user", user)).StatusCode);
        Assert.Equal("""{"cnt":1}""", (await Post(Api + "present-cnt", "{'userId':'Ab12Cd34','iReceiveFlg':0}")).ToJsonString());
    }

    [Fact]
    public async Task A_code_is_checked_without_being_told_and_dies_with_its_account()
    {
        const string yes = """{"result":true}""", no = """{"result":false}""";
        const string user = "{'id':'ann','syncID':'ann','syncCode':'CODE1234'}";
        // An unknown account gets the same plain "no" as a wrong code.
        Assert.Equal(no, await Check("ann", "CODE1234"));
        await Post(Api + "update-last-login", user);
        Assert.Equal(no, await Check("ann", ""));

        await Post(Api + "update-sync-data", user);
        await Post(Api + "update-sync-id", "{'id':'ann','syncID':'other'}");

        // Without the x-sync-code header, this path returns the stored record; with it, as in
        // Check, only a yes or no. The sync ID has changed here, while the code has stayed.
        var record = (await Get(Api + "resourse-test/ann/0"))[0]!;
        Assert.Equal(("other", "CODE1234"), ((string?)record["sync_id"], (string?)record["sync_code"]));
        Assert.Equal([yes, no, no], [await Check("ann", "CODE1234"), await Check("ann", "code1234"), await Check("ann", "合言葉")]);

        await Post(Api + "update-user-deleted", user);
        // Post demands 200, so deleting an account twice must succeed both times.
        await Post(Api + "update-user-deleted", user);

        Assert.Equal(no, await Check("ann", "CODE1234"));
        // The row outlives the deletion, but without its code, and further updates answer 410
        // Gone.
        Assert.Null((await Get(Api + "resourse-test/ann/0"))[0]!["sync_code"]);
        Assert.Equal(HttpStatusCode.Gone, (await Send(Api + "update-sync-data", user)).StatusCode);
    }

    [Fact]
    public async Task Progress_is_replaced_and_outlives_the_server()
    {
        const string fetch = "{'userId' : 'ann', 'dev' :  0}";
        static string Record(string chapter) =>
            $"{{'userId':'ann','Chapter_01':'{chapter}','Chapter_02':'','SpecialStoryData':'',"
            + "'GalleryBackground':'','GalleryStill':'','GalleryProfile':'','GalleryTutorial':'','dev':0}";
        // A user without progress gets an empty list, not an error.
        Assert.Equal("[]", (await Post(Api + "get-user-stage-data", fetch)).ToJsonString());

        await Post(Api + "create-stage-data", Record("100"));
        await Post(Api + "update-stage-data", Record("210"));
        // The new server has only the data folder to read from, so the record must have reached
        // the disk. Single then shows that the update replaced the row and added none.
        await Restart();

        Assert.Equal("210", (string?)Assert.Single((await Post(Api + "get-user-stage-data", fetch)).AsArray())!["Chapter_01"]);
    }

    [Fact]
    public async Task Presents_are_listed_received_and_deleted_by_their_owner_only()
    {
        // In a fresh database the presents get the IDs 1 to 5, so each amount is ten times its ID:
        // ID 4 holds 40.
        for (var amount = 10; amount <= 50; amount += 10)
        {
            await Post(Api + "create-present", $"{{'userId':'ann','iPresentType':19,'iPresentNum':{amount},'iPresentReason':2}}");
        }

        Assert.Equal([50, 40], await Amounts("get-present", "DESC", 2));

        await Post(Api + "update-present-recieve", "{'id' : '2','userId' : 'ann','dev' : '0'}");
        await Post(Api + "update-present-recievemulti", "{'ids':'4, 5','userId':'ann'}");
        // An empty ID list is accepted and changes nothing.
        await Post(Api + "update-present-recievemulti", "{'ids':'','userId':'ann'}");
        await Post(Api + "update-presentbox-deletedat", "{'ids':'1','userId':'ann'}");
        // Bob owns neither present. The list form still answers 200 and leaves both alone, whereas
        // the single form below answers 404.
        await Post(Api + "update-presentbox-deletedat", "{'ids':'2,3','userId':'bob'}");

        Assert.Equal(HttpStatusCode.NotFound, (await Send(Api + "update-present-recieve", "{'id':3,'userId':'bob'}")).StatusCode);
        // IDs 2, 4 and 5 were received and 1 was deleted, which leaves only ID 3, with 30. The
        // history holds the received ones.
        Assert.Equal([30], await Amounts("get-present", "DESC", 500));
        Assert.Equal([20, 40, 50], await Amounts("present-history", "ASC", 500));
        Assert.Equal(3, (int)(await Post(Api + "history-cnt", "{'userId':'ann'}"))["cnt"]!);
        // Comparing the raw text also pins the names, their order and the flags as numbers.
        Assert.Equal(
            """[{"id":2,"present_type":19,"present_num":20,"present_reason":2,"stone_num":"""
                + """0,"stone_num_free":0,"receive_flg":1,"from_admin":0}]""",
            (await Post(Api + "get-present-by-id", "{'ID':2,'userId':'ann'}")).ToJsonString());
    }

    [Fact]
    public async Task A_document_is_absent_then_replaced_whole_and_stamped_on_request()
    {
        const string guard = "documents/user/ann/CloudSaveData/VersionInfo";
        Assert.Equal("""{"exists":false}""", (await Get(guard)).ToJsonString());

        await Post(guard, "{'fields':{'iCurrentDeviceID':1},'serverTimestamps':['iLastTimeRestore']}");
        var stamp = (DateTime)(await Get(guard))["fields"]!["iLastTimeRestore"]!;
        // The comparison ignores the kind of a DateTime, so the stamp must read back as UTC.
        Assert.Equal(DateTime.UtcNow, stamp, TimeSpan.FromMinutes(1));

        // This body asks for no stamp, so the earlier iLastTimeRestore must vanish: fields are not
        // merged.
        await Post(guard, "{'fields':{'iCurrentDeviceID':2}}");
        await Restart();
        Assert.Equal("""{"exists":true,"fields":{"iCurrentDeviceID":2}}""", (await Get(guard)).ToJsonString());
        Assert.False((bool)(await Get("documents/user/ann/CloudSaveData/PlayerInfo"))["exists"]!);
    }

    private async Task<string> Check(string id, string code)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, $"{Api}resourse-test/{id}/0");
        // HttpClient refuses header values outside ASCII, so the code travels percent-encoded: "合"
        // becomes %E5%90%88.
        request.Headers.Add("x-sync-code", Uri.EscapeDataString(code));
        return await (await Client.SendAsync(request)).Content.ReadAsStringAsync();
    }

    private async Task<IEnumerable<int>> Amounts(string endpoint, string order, int limit) =>
        (await Post(Api + endpoint, $"{{'ID':0,'userId':'ann','order_by' : '{order}','Limit' : '{limit}'}}")).AsArray()
            .Select(row => (int)row!["present_num"]!);
}
