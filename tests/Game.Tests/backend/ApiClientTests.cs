/*
 * Checks what the backend client sends and how it takes good, bad and missing replies. The test
 * framework makes a new instance for each test, so each has its own device with a game at the home
 * menu. Finish runs one operation and steps the game until nothing is under way, while the
 * device's line records the request bodies and gives the replies that a test has set. Those must
 * be set before the operation they are meant for.
 */
using System.Net;
using static Morvane.Game.Tests.FaultyLine;

namespace Morvane.Game.Tests;

public sealed class ApiClientTests : IDisposable
{
    private readonly Device device = new();

    private static AWS_APIManager Api => Device.Api;

    public void Dispose() => device.Dispose();

    [Fact]
    public void BodiesKeepTheirSpacingAndEscapeWhatIsPutIntoThem()
    {
        PPManager.SetString(PPKey.string_USER_ID, "a\\b");
        device.Finish(Api.GetUserStageData());
        device.Finish(Api.IEnumerator_GetPresentList(false, "DESC", 500));
        device.Finish(Api.IEnumerator_UpdatePresentRecieve(12, null));
        device.Finish(Api.IEnumerator_UpdatePresentDeletedAt("3,\\", null));
        device.Finish(Api.IEnumerator_UpdateLastLogin(null));

        // Spacing is compared exactly, and the one backslash in the ID must arrive as two.
        // TrimStart acts only on the second literal, so the halves join without a blank. The
        // pattern matches the method, and the device emptied its list after start-up, so just
        // these five are found.
        Assert.Equal(
            [
                """{"userId" : "a\\b", "dev" :  0}""",
                """{"ID":0,"userId":"a\\b","iPresentType":0,"iStoneNum":0,"iStoneNumFree":0,"iPresentNum":0,"iPresentReason":0,"""
                + """ "iReceiveFlg":0,"iFromAdmin":0,"dev":0,"order_by" : "DESC","Limit" : "500"}""".TrimStart(),
                """{"id" : "12","userId" : "a\\b","dev" : "0"}""",
                """{"ids" : "3,\\","userId" : "a\\b","dev" : "0"}""",
                """{"id":"a\\b","syncID":"","syncCode":"","addStone":0,"addFreeStone":0,"platform":0,"dev":0}""",
            ],
            device.Line.BodiesTo("POST"));
    }

    [Fact]
    public void OnlyStatus200IsSuccessAndSilenceEndsAfterAMinute()
    {
        device.Line.Answer("empty", "");
        device.Line.Answer("created", """{"message":"later"}""", HttpStatusCode.Created);
        device.Line.Spoil("silent", Fault.Silent);

        Assert.Equal(true, device.Finish(Api.SendPostRequest("empty", "{}")));
        Assert.NotEqual(true, device.Finish(Api.SendPostRequest("created", "{}")));
        Assert.Equal((false, """{"message":"later"}"""), (Api.GetIsSuccess(), Api.jsonText));

        var start = device.Game.Host.Now;
        Assert.NotEqual(true, device.Finish(Api.SendPostRequest("silent", "{}")));
        // Measured on the game's clock. Settle adds 24 quiet frames after the request ends, which
        // the room above 60 seconds has to cover.
        Assert.InRange((device.Game.Host.Now - start).TotalSeconds, 60, 62);
    }

    [Fact]
    public void OperationsThatOverlapEachReadTheirOwnReply()
    {
        device.Line.Spoil("history-cnt", Fault.Failing);
        // Started but not finished, so that it overlaps the failing request; Finish then settles
        // both.
        var waiting = Api.Run(Api.IEnumerator_GetPresentCnt(false));
        Assert.Equal(0, device.Finish(Api.IEnumerator_GetHistoryCnt()));
        Assert.Equal(1, waiting.Result);
    }

    /// <summary>
    /// A result of true makes the client try another ID, three in all, while an unreadable reply, a
    /// status of 500 or a failed registration ends it after one.
    /// </summary>
    [Theory]
    [InlineData("checkuserid", """{"result":true}""", 200, 3)]
    [InlineData("checkuserid", "<html>", 200, 1)]
    [InlineData("checkuserid", """{"result":false}""", 500, 1)]
    [InlineData("create-user", "", 409, 1)]
    public void AnIdIsStoredOnlyOnceTheServerHasRegisteredIt(string step, string reply, int status, int candidates)
    {
        PPManager.DeleteKey(PPKey.string_USER_ID);
        var answers = new List<bool>();
        device.Line.Answer(step, reply, (HttpStatusCode)status);
        device.Finish(Api.IEnumerator_CreateUserDataRecord(answers.Add));
        Assert.Equal((candidates, ""), (device.Line.BodiesTo("checkuserid").Distinct().Count(), Api.GetUserID()));

        device.Line.Mend();
        device.Finish(Api.IEnumerator_CreateUserDataRecord(answers.Add));
        // The list spans both runs: false from the spoilt one, true once Mend has let requests
        // through again.
        Assert.Equal([false, true], answers);
        Assert.Matches("^[0-9a-zA-Z]{8}$", Api.GetUserID());
    }

    [Fact]
    public void ProgressIsCreatedOnceAndThenUpdated()
    {
        PPManager.SetString(PPKey.string_USER_ID, "newcomer");
        var answers = new List<bool>();
        device.Finish(Api.CheckUserStageData(answers.Add));
        PPManager.SetString(PPKey.string_Gallery_Tutorial, "10000");
        device.Finish(Api.SendUserStageData(answers.Add));
        var record = Assert.IsType<Dictionary<string, string>>(device.Finish(Api.GetUserStageData()));
        Assert.Equal((PPManager.GetString(PPKey.Stage_Comp(1)), "10000"), (record["Chapter_01"], record["GalleryTutorial"]));

        // A failed read must not pass for a missing record, or a second create-stage-data would be
        // sent.
        device.Line.Spoil("get-user-stage-data", Fault.Failing);
        device.Finish(Api.SendUserStageData(answers.Add));
        Assert.Equal([true, true, false], answers);
        Assert.Single(device.Line.BodiesTo("create-stage-data"));
    }

    [Fact]
    public void TheUserRecordIsReadBackWithoutItsCodeReachingTheLog()
    {
        Log.Enabled = true;
        var read = new List<object?>();
        // Each call starts in the callback of the one before, and read is filled only by the
        // innermost, so a break in the chain leaves it empty. UpdateSyncID replaces the ID
        // "first", which is why both lookups return "second".
        Api.UpdateSyncData("first", "SECRET12", _ => Api.UpdateSyncID("second", _ => Api.UpdateLastLogin(_ =>
            Api.GetCognitoIDAndPassword(Api.GetUserID(), (id, code) => Api.GetSyncID(own =>
                Api.GetUserData<DateTime?>("last_login", date => read = [id, code, own, date is not null]))))));
        device.Settle();

        Assert.Equal(["second", "SECRET12", "second", true], read);
        Assert.DoesNotContain(device.Game.Messages, message => message.Contains("SECRET12"));
    }

    [Fact]
    public void AReadOnlyClientSendsNoPresentWritesAndShowsNoError()
    {
        Api.bWriteFlg = false;
        device.Line.Spoil("update-", Fault.Failing);
        var answers = new List<bool>();
        device.Finish(Api.IEnumerator_UpdatePresentRecieve(1, answers.Add));
        device.Finish(Api._UpdateUserDeleted(answers.Add));

        // The present write that was held back still answers true, the deletion false.
        Assert.Equal([true, false], answers);
        Assert.Empty(device.Line.BodiesTo("present-recieve"));
        device.AssertClear();
    }
}
