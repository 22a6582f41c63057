/*
 * Checks that the previews drawn among the sources stay out of the bundle and disappear when the
 * drawing stops exporting them. One room goes through two versions of its drawing, with a packing
 * run after each.
 */
using SkiaSharp;

namespace Morvane.Packer.Tests;

public sealed class EditorPreviewsTests
{
    [Fact]
    public void Previews_have_the_size_of_the_map_are_never_packed_and_go_with_their_export()
    {
        const string Room = "bundles/bg/bg/bg_a/";
        using var assets = new AssetsFixture();
        assets.Draw(Room + "bg_a.svg", "<rect data-export='lamp' data-scale='2' width='20' height='10'/>");
        EditorPreviews.Draw(assets.Source(""));
        // The preview keeps the size of 20 units, while the packed picture carries the doubled
        // scale in its name.
        Assert.Equal(20, SKBitmap.DecodeBounds(assets.Source(Room + "lamp.png")).Width);
        Assert.Equal(["lamp@2x.png"], PackedPictures());

        assets.Draw(Room + "bg_a.svg", "<rect data-export='door' width='20' height='10'/>");
        // The copy has the bytes of a preview but no export of that name, so it must survive and
        // be packed. It has to be made before the next Draw, which deletes lamp.png.
        File.Copy(assets.Source(Room + "lamp.png"), assets.Source(Room + "photo.png"));
        EditorPreviews.Draw(assets.Source(""));
        Assert.False(File.Exists(assets.Source(Room + "lamp.png")));
        Assert.Equal(["door.png", "photo.png"], PackedPictures());

        List<string> PackedPictures()
        {
            assets.Pack();
            using var zip = System.IO.Compression.ZipFile.OpenRead(assets.Output("server/AssetBundles/1/Android/bg"));
            return [.. zip.Entries.Select(entry => entry.Name).Order()];
        }
    }
}
