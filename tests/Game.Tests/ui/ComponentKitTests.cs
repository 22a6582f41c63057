/*
 * Checks small interface components one at a time in a bare TestWorld: the text field that can
 * switch to scrolling, fades, flip books, colour groups and dragging. World time moves by explicit
 * steps, which lets the fade be checked to the exact frame. The nested Listener stands at the
 * receiving end of the fade's message and of the drop.
 */
namespace Morvane.Game.Tests;

public sealed class ComponentKitTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(19.9f, false)]
    [InlineData(21, true)]
    public void ATextMovesToTheScrollingFieldOnlyWhenWellTooTall(float excess, bool scrolls)
    {
        const string text = "one\ntwo\nthree";
        var (centred, scrolling) = (world.Add(new Label { Text = text }, (400, 0)), world.Add(new Label { Text = "stale" }));
        // The field is made shorter than its text by exactly the excess: 19.9 too much is
        // tolerated, 21 is not.
        centred.Object.SizeDelta = (400, centred.PreferredHeight - excess);
        world.Add(new uGUI_TextFieldAutoChange { MainText = centred, MainText_Scroll = scrolling }).TextFieldAutoChange(text);

        // The field not chosen must be switched off and emptied, which is why the scrolling one
        // starts with "stale".
        var (used, unused) = scrolls ? (scrolling, centred) : (centred, scrolling);
        Assert.Equal((true, text, false, ""), (used.Enabled, used.Text, unused.Enabled, unused.Text));
    }

    [Theory]
    [InlineData(0, 255, true)]
    [InlineData(255, 0, false)]
    public void AFullFadeTakes102FramesAndThenSendsItsMessage(byte from, byte to, bool staysActive)
    {
        var listener = world.Add(new Listener());
        var image = world.Add(new Image());
        image.Object.Add<uGUI_Alpha>().MoveAlpha_SetData(from, to, listener.Object, nameof(Listener.Faded));
        // 255 levels over 102 frames are 2.5 a frame, so after 101 the message must still be
        // outstanding. A fade to 0 also switches the object off.
        world.Step(101);
        Assert.False(listener.Heard);
        world.Step();
        Assert.Equal((true, to / 255f, staysActive), (listener.Heard, image.Alpha, image.Object.IsActive));
    }

    [Fact]
    public void AFlipBookThatDoesNotLoopStopsOnItsFirstPicture()
    {
        // The image content is irrelevant, so one picture serves under three names and the names
        // tell the frames apart.
        var png = Screen.CapturePng();
        var image = world.Add(new Image());
        Sprite[] pictures = [.. "abc".Select(name => Sprite.Decode($"{name}", png)!)];
        var book = image.Object.Add(new uGUI_SpriteAnimation { loop = false, frames = pictures });
        var seen = "";
        for (var frame = 0; frame < 90; frame++)
        {
            world.Step();
            // A name is added only when it differs from the last one, which reduces 90 frames to
            // "abca": one round and back to the start.
            seen += seen.EndsWith(image.Sprite!.Name) ? "" : image.Sprite.Name;
        }
        Assert.Equal(("abca", false), (seen, book.isPlaying));
    }

    [Fact]
    public void ASpriteGroupSharesOnlyAlphaWhereAnImageGroupSharesAll()
    {
        var (red, tint) = (new Color(1, 0, 0), new Color(0, 1, 0, 0.5f));
        var image = world.Add(new Image { Color = red });
        image.Object.Add<uGUI_SpriteGroup>().Color32RGBA = tint;
        Assert.Equal(red.WithAlpha(0.5f), image.Color);
        // The image is red at half alpha by now, and this group replaces the whole colour, red
        // included.
        image.Object.Add<uGUI_ImageGroup>().Color32RGBA = tint;
        Assert.Equal(tint, image.Color);
    }

    [Fact]
    public void ADraggedObjectFollowsThePointerAndLetsTheDropThrough()
    {
        var piece = world.Add(new Image(), (200, 200)).Object.With(new uGUI_DragMove());
        var zone = world.Add(new Listener(), (200, 200), (400, 0));
        zone.Object.With(new Image()).MoveToBack();
        // At the drop the piece itself lies under the pointer, above the zone, so the zone hears
        // of it only if the piece lets the pointer through.
        world.Drag(TestWorld.ScreenPoint(piece), TestWorld.ScreenPoint(zone.Object));
        Assert.Equal(400, piece.Position.X, 0.1f);
        Assert.True(zone.Heard);
    }

    private sealed class Listener : Component, IDropHandler
    {
        public bool Heard { get; private set; }

        /// <summary>
        /// The fade finds this method by the name passed to MoveAlpha_SetData.
        /// </summary>
        [Callable]
        public void Faded() => Heard = true;

        public void OnDrop(PointerEvent pointer) => Heard = true;
    }
}
