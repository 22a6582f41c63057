/*
 * Exercises dragging pieces onto drop zones in a bare TestWorld, without a story. Zone and Piece
 * build the colliders, and Drag moves the pointer and then waits long enough for the piece to land
 * or travel home. Each test steps the world once after building its objects and before touching
 * them.
 */
namespace Morvane.Game.Tests;

public sealed class DragAndDropTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_piece_lands_on_the_first_free_zone_and_otherwise_goes_back_to_its_latest_home()
    {
        var (first, second) = (Zone((300, 0)), Zone((380, 0)));
        var (piece, rival) = (Piece((-300, 0)), Piece((-300, 300)));
        world.Step();

        // The zones span 250 to 350 and 330 to 430, so a drop at 340 lies in both and the first
        // takes it.
        Drag(piece, (340, 0));
        Assert.Equal((new Vec2(300, 0), true, false), (piece.Object.Position, first.IsFull, second.IsFull));
        // The only zone in reach is full, so the rival returns to its start.
        Drag(rival, (250, 0));
        Assert.Equal(new Vec2(-300, 300), rival.Object.Position);
        // The piece goes back to the zone it last landed in, not to where it began.
        Drag(piece, (0, -300));
        Assert.Equal(new Vec2(300, 0), piece.Object.Position);
        Drag(piece, (440, 0));
        Assert.Equal((false, true), (first.IsFull, second.IsFull));
        Assert.Null(piece.Get<MoveToTarget>());
    }

    [Fact]
    public void An_exact_drop_still_finishes()
    {
        var zone = Zone((0, 0));
        var piece = Piece((0, 0));
        int drops = 0;
        piece.OnDropComplete = _ => drops++;
        world.Step();

        // The piece already lies on the zone's centre, so there is no distance to travel. The drop
        // must still complete, and only once.
        world.Tap(piece.Object);
        world.Step(2);

        Assert.Equal((1, true), (drops, zone.IsFull));
    }

    [Fact]
    public void A_bounded_drag_stops_at_the_box_and_a_refused_return_leaves_the_piece_there()
    {
        var piece = Piece((0, 0));
        piece.Object.Require<Draggable>().isBounding = true;
        // Returning false cancels the journey home, so the piece stays where the bounds stopped
        // it, at (700, -250), although the pointer went on to (900, -500).
        piece.OnDropRejected = _ => false;
        world.Step();

        Drag(piece, (900, -500));

        Assert.Equal(0, (piece.Object.Position - new Vec2(700, -250)).Length, tolerance: 0.1);
    }

    private Dropzone Zone(Vec2 place) => world.Add(new BoxCollider { Size = (100, 100) }, at: place).Object.Add<Dropzone>();

    private Dropable Piece(Vec2 place) =>
        world.Add(new BoxCollider { Size = (40, 40) }, at: place).Object.With(new Draggable()).Add<Dropable>();

    private void Drag(Dropable piece, Vec2 to)
    {
        world.Drag(TestWorld.ScreenPoint(piece.Object), Camera.WorldToScreen(Camera.For(piece.Object), to));
        world.Wait(4);
    }
}
