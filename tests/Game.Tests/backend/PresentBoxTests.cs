/*
 * Checks the present box through its buttons: taking presents one at a time or all at once, the
 * history, the limit on stored presents, and failures of single requests. Each test has one device
 * whose account starts with a welcome present; Give adds more through the API before or while the
 * box is open. Rows are counted in the popup itself, and the requests sent show whether the game
 * asked the server needlessly.
 */
using static Morvane.Game.Tests.FaultyLine;

namespace Morvane.Game.Tests;

public sealed class PresentBoxTests : IDisposable
{
    private const string Sheet = "PresentBox_UIText";

    private readonly Device device = new();

    /// <summary>
    /// Looked up on each use, so a box that was opened again is not confused with an earlier one.
    /// </summary>
    private static PopUp_PresentBox Box => Scenes.FindComponent<PopUp_PresentBox>()!;

    public void Dispose() => device.Dispose();

    [Fact]
    public void PresentsAreReceivedSinglyOrAllAtOnceAndThenStandInTheHistory()
    {
        Give(2, kind: 20);
        device.OpenPresentBox();
        // Two given presents and the welcome present make three rows, enough for the scroll bar to
        // show.
        Assert.Equal((3, true), (Box.LSR.Count, Box.goScrollBar.IsActive));
        device.Tap("btnHistory");
        device.AssertShows("Popup_Present_noHistory", Sheet);

        // The second tap on btnHistory goes back to the presents. The one received first has the
        // amount 2, the last one given.
        device.Tap("btnHistory", "btnGet");
        Assert.Contains("   2 pts", device.Shown);
        device.Tap("Button_Close");
        Assert.Equal((2, false), (Box.LSR.Count, Box.goScrollBar.IsActive));
        device.AssertShows("Present_GiveReason_1", Sheet);

        device.Tap("btnAllGet");
        Assert.Contains("from the box: 2", device.Shown);
        device.Tap("Button_Close", "btnAllGet");
        device.AssertShows("Popup_Present_noPresent", Sheet);
        // Receiving all from an empty box shows the message without a request, so only the first
        // tap has a body, with the two remaining ids.
        Assert.Matches("""^{"ids" : "\d+, \d+",""", Assert.Single(device.Line.BodiesTo("recievemulti")));

        device.Tap("btnHistory");
        Assert.Equal(3, Box.LSR.Count);
        Assert.Null(device.Part("btnGet"));
        Assert.Contains("The last 500 presents", device.Shown);
    }

    [Fact]
    public void ReceiveAllIsLitOnlyWhileItHasSomethingToReceive()
    {
        Give(1, kind: 1);
        device.OpenPresentBox();
        var receiveAll = device.Part("btnAllGet")!.Require<UIButton>();
        var label = receiveAll.Object.Find("Text")!.Require<Label>();
        var lit = label.Color;
        Assert.True(receiveAll.IsInteractable);

        device.Tap("btnAllGet", "Button_Close");
        device.AssertShows("Popup_Present_noPresent", Sheet);
        Assert.False(receiveAll.IsInteractable);
        Assert.NotEqual(lit, label.Color);

        Give(1, kind: 1);
        // Going to the history and back fetches the rows again but does not light the button; its
        // state is worked out when the box opens.
        device.Tap("btnHistory", "btnHistory");
        Assert.Equal(1, Box.LSR.Count);
        Assert.False(receiveAll.IsInteractable);

        device.Game.Answer(0);
        device.OpenPresentBox();
        Assert.True(device.Part("btnAllGet")!.Require<UIButton>().IsInteractable);
    }

    [Fact]
    public void AnOverfullBoxLosesItsOldestAndNeverRowsOfAnEarlierFetch()
    {
        Give(2, kind: 1);
        // A count of 502 is 2 above the limit of 500, so the two oldest go. Of the three real
        // presents only the newest, with amount 2, is left.
        device.Line.Answer("present-cnt", """{"cnt":"502"}""");
        device.OpenPresentBox();
        Assert.Equal("2", Assert.Single(Device.Api.GetPresentData())["present_num"]);

        // The next fetch fails while the count is still too high. A second deletion could only be
        // based on rows of the earlier fetch, so there must be none. The $ keeps the pattern off
        // get-present-by-id.
        device.Line.Spoil("get-present$", Fault.Failing);
        device.Tap("btnHistory", "btnHistory");
        device.AssertConnectionError();
        Assert.Single(device.Line.BodiesTo("deletedat"));
    }

    [Fact]
    public void TheHistoryListsTheRowsThatItGotWhateverTheCountSays()
    {
        device.OpenPresentBox();
        device.Tap("btnGet", "Button_Close");
        device.Line.Answer("history-cnt", """{"cnt":700}""");
        device.Tap("btnHistory");
        Assert.Equal(1, Box.LSR.Count);
    }

    /// <summary>
    /// One present is left before the fault. The cases that switch lists end with no rows, while a
    /// failed receipt leaves that one present in view.
    /// </summary>
    [Theory]
    [InlineData("get-present$", Fault.Silent, 0, "btnHistory", "btnHistory")]
    [InlineData("get-present$", Fault.Garbage, 1, "btnAllGet")]
    [InlineData("present-history", Fault.Failing, 0, "btnHistory")]
    [InlineData("present-recieve$", Fault.Silent, 1, "btnGet")]
    [InlineData("get-present-by-id", Fault.Garbage, 1, "btnGet")]
    [InlineData("recievemulti", Fault.Failing, 1, "btnAllGet")]
    public void AFailedStepShowsOnlyTheConnectionErrorAndGivesTheBoxBack(
        string step, Fault fault, int rowsLeft, params string[] taps)
    {
        Give(1, kind: 1);
        device.OpenPresentBox();
        device.Tap("btnGet", "Button_Close");
        device.Line.Spoil(step, fault);
        device.Tap(taps);

        device.AssertConnectionError();
        Assert.False(Device.IsConnecting);
        device.Tap("Button_Close");
        device.AssertShows("Btn_Present_AllGet", Sheet);
        Assert.Equal(rowsLeft, Box.LSR.Count);
    }

    /// <summary>Adds presents of the amounts 1, 2 and so on to the welcome present.</summary>
    private void Give(int count, int kind) => 1.UpTo(count, amount => device.Finish(
        Device.Api.IEnumerator_CreatePresent(
            new ClassPresentBox { iPresentType = kind, iPresentNum = amount, iPresentReason = 2 }, null)));
}
