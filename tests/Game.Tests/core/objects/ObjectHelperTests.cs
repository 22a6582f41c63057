/*
 * Tests the helpers that create, destroy, find, list and move scene objects. All tests share one
 * TestWorld per instance, whose canvas serves as a parent and whose error list shows what was
 * logged. Objects that are only searched or measured need not be spawned into the world.
 */
namespace Morvane.Game.Tests;

public sealed class ObjectHelperTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_new_child_is_reset_only_when_it_has_a_parent()
    {
        // The template carries a position, scale and rotation of its own, so a reset can be told
        // from values that were never set.
        var sign =
            new Template("Sign", () => new SceneObject("") { AnchoredPosition = (5, 6), LocalScale = (2, 2), Rotation = 30 });

        var placed = uGUITools.AddChild(world.Canvas, sign);
        var loose = uGUITools.AddChild(null, sign, "Loose");

        Assert.Equal(
            ("Sign(Clone)", Vec2.Zero, Vec2.One, 0), (placed.Name, placed.LocalPosition, placed.LocalScale, placed.Rotation));
        // Without a parent the template's position (5, 6) is kept, and the given name replaces the
        // "(Clone)" form.
        Assert.Equal(("Loose", new Vec2(5, 6)), (loose.Path, loose.LocalPosition));
        Assert.Null(uGUITools.AddChild(world.Canvas, "No/Such/Template"));
    }

    [Fact]
    public void Destroyed_children_leave_at_once_and_hidden_ones_do_not_wake()
    {
        var child = new SceneObject("Row");
        var list = new SceneObject("List") { IsActive = false }.With(child, new SceneObject("Row")).Spawn(world.Canvas);

        // The list empties at once, but the children are destroyed only at the next step. Having
        // left their hidden parent, they must not become active in between.
        list.DestroyChildren();

        Assert.Empty(list.Children);
        Assert.False(child.IsActiveInWorld || child.IsDestroyed);
        world.Step();
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void A_missing_child_is_logged_with_its_owner()
    {
        Assert.Null(new SceneObject("Popup").FindChild<Image>("Fields/Text"));
        Assert.Contains("Cannot find Fields/Text of Gameobjec Name ::: Popup", Assert.Single(world.Errors));
    }

    [Fact]
    public void Listings_leave_out_the_object_itself_and_include_hidden_ones_on_request()
    {
        var root = new SceneObject("Root").With(new Image())
            .With(new SceneObject("Hidden") { IsActive = false }.With(new Image(), out var hidden));

        Assert.Empty(root.GetChildsComponent<Image>());
        Assert.Equal([hidden], root.GetChildsComponent<Image>(true));
        // Unlike GetChildsComponent, this listing begins with the object itself and takes in
        // hidden children without being asked.
        Assert.Equal([root, hidden.Object], MyMethod.GetChildren(root));
    }

    [Fact]
    public void Single_axis_setters_keep_the_other_axes()
    {
        // The parent's offset, depth and depth scale make world and local values differ, so a
        // setter that mixes them up gives a wrong number.
        var parent = new SceneObject("Parent") { AnchoredPosition = (100, 0), Depth = 1, DepthScale = 2 };
        var child = new SceneObject("Child").Spawn(parent);

        child.SetLocalPosition(1, 2, 3);
        child.AddLocalPositionY(10);
        child.SetPositionX(130);
        child.AddPositionZ(4);
        parent.SetLocalEulerAnglesZ(20);
        child.SetLocalEulerAnglesY(180);
        child.SetEulerAnglesZ(50);

        // World x 130 less the parent's 100 gives local x 30, and y is 2 + 10 = 12. Adding 4 to
        // world z adds 4 / 2 = 2 to the local depth, so 3 becomes 5.
        Assert.Equal((new Vec2(30, 12), 5), (child.LocalPosition, child.Depth));
        // World rotation 50 less the parent's 20 leaves 30, while the tilt of 180 around y is
        // untouched.
        Assert.Equal((new Vec2(0, 180), 30), (child.Tilt, child.Rotation));
    }
}
