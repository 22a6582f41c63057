/*
 * Checks that UIAtlasImage keeps its picture until it is given a known name or told to update.
 */
namespace Morvane.Game.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void APictureChangesOnlyForAKnownNameOrAnUpdate()
    {
        using var game = TestGame.Empty();
        var (bell, gate) = (Resources.Require<Sprite>("EmojiData/bell"), Resources.Require<Sprite>("EmojiData/gate"));
        var image = game.Add(new Image(), (10, 10));
        var picker = image.Object.Add(new UIAtlasImage { Atlas = AtlasData.Of(bell, gate) });

        picker.SetImage("gate", false);
        // Names are case-sensitive, so "Bell" changes neither picture nor size, though true asks
        // for resizing. Setting the index alone has no visible effect either.
        picker.SetImage("Bell", true);
        Assert.Equal((gate, 1, new Vec2(10, 10)), (image.Sprite, picker.CurrentSpriteIndex, image.Object.Size));

        picker.CurrentSpriteIndex = 0;
        Assert.Same(gate, image.Sprite);
        picker.UpdateSeletedImage();
        Assert.Equal((bell, bell.Size), (image.Sprite, image.Object.Size));
    }
}
