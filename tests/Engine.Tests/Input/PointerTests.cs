/*
 * Checks which objects a pointer meets and which events they get, in what order. Target builds
 * objects that lie on one another in the middle of the canvas, each with a Presser that writes its
 * events into a journal; a Dragger writes into the same journal, so the order between objects
 * shows too. The tests tap or drag through the world and then compare the journal with
 * AssertJournal, which also empties it for the next check.
 */
namespace Morvane.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// In pixels of the 960x540 window, and so the canvas point (0, 0), where Target places its
    /// objects.
    /// </summary>
    private static readonly Vec2 Middle = (480, 270);

    private readonly TestWorld test = new();
    private readonly List<string> journal = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void HitTestingFollowsDrawingOrder()
    {
        test.World.SortingLayers.Add("Front");
        var lifted = Target("lifted");
        var ordered = Target("ordered");
        var back = Target("back");
        var front = Target("front");
        var overlay = Target("overlay");
        (lifted.Sorting, ordered.Sorting, overlay.Layer) = (new Sorting("Front", -5), new Sorting("Default", 3), Camera.OverlayLayer);
        Target("unseen").Layer = "Elsewhere";
        Target("flat").LocalScale = (1, 0);
        Target("passing").Add(new CanvasGroup { BlocksTaps = false });
        Target("clipped").SetParent(test.Add(new RectMask(), size: (10, 10), at: (50, 50)).Object);

        // The overlay layer comes first, then the sorting layer, which outweighs the order within
        // it: "Front" at -5 is above "Default" at 3. Among equals the later object is in front.
        // The other four drop out: one is on another layer, one has no height, one lets taps pass
        // and one is clipped by a mask that covers only 45 to 55.
        Assert.Equal([overlay, lifted, ordered, front, back], Input.System.ObjectsAt(Middle));
    }

    [Fact]
    public void ATapBubblesToTheNearestHandlerAndClicksOnlyWhereItBegan()
    {
        // The face covers the button but handles nothing, so its events go up to the button.
        Target("button").With(new SceneObject("face") { SizeDelta = (200, 200) }.With(new Image()));

        test.Tap(Middle);
        AssertJournal("enter down up click");
        test.Drag(Middle, (10, 10), frames: 1);
        // There is no second "enter", as the pointer was still over the button after the tap.
        // Letting go elsewhere gives no click.
        AssertJournal("down exit up");
    }

    [Fact]
    public void DraggingAParentCancelsThePress()
    {
        var list = test.Add(new Dragger(journal), size: (400, 400)).Object;
        Target("button").SetParent(list);

        // The button reaches 48 pixels from its middle, so after 20 the pointer is still over it.
        // It is the beginning of the parent's drag that sends "up" early and takes away the click.
        test.Drag(Middle, Middle + (0, 20), frames: 1);

        AssertJournal("enter down begin up drag end");
    }

    [Theory]
    [InlineData(false, "enter down up exit")]
    [InlineData(true, "enter down up click exit")]
    public void SwitchingInputOffEndsAPressUnlessItIsMarked(bool survives, string expected)
    {
        // Input goes off in the middle of the first press, which a marked pointer may still finish
        // with a click. The second tap adds nothing to the journal in either case.
        Target("button").Require<Presser>().Pressed = pointer => (Input.Enabled, pointer.SurvivesInputLock) = (false, survives);

        test.Tap(Middle);
        test.Tap(Middle);

        AssertJournal(expected);
    }

    /// <summary>
    /// Even a fully transparent image takes taps. Objects are added to the canvas in the order of
    /// the calls, which decides what lies in front.
    /// </summary>
    private SceneObject Target(string name) =>
        new SceneObject(name) { SizeDelta = (200, 200) }
            .With(new Image { Color = Color.Clear }).With(new Presser(journal)).Spawn(test.Canvas);

    private void AssertJournal(string expected)
    {
        Assert.Equal(expected, string.Join(' ', journal));
        journal.Clear();
    }

    private sealed class Presser(List<string> journal)
        : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public Action<PointerEvent>? Pressed { get; set; }

        public void OnPointerEnter(PointerEvent pointer) => journal.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => journal.Add("exit");

        public void OnPointerUp(PointerEvent pointer) => journal.Add("up");

        public void OnPointerClick(PointerEvent pointer) => journal.Add("click");

        public void OnPointerDown(PointerEvent pointer)
        {
            journal.Add("down");
            // Runs while the press is still being handled, so a test can change the input or the
            // pointer before the release.
            Pressed?.Invoke(pointer);
        }
    }

    private sealed class Dragger(List<string> journal) : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => journal.Add("begin");

        public void OnDrag(PointerEvent pointer) => journal.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => journal.Add("end");
    }
}
