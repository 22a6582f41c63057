/*
 * Checks how drawings become pictures by reading the colour and alpha of chosen pixels. The
 * drawings use flat colours and small round sizes, so a single pixel tells which paint, export or
 * inherited value won.
 */
using SkiaSharp;

namespace Morvane.Packer.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly AssetsFixture assets = new();

    public void Dispose() => assets.Dispose();

    [Fact]
    public void A_part_brings_its_own_gradient_and_takes_each_users_colours()
    {
        // Both stops of the gradient have the same colour, so it paints a flat area that a single
        // pixel can identify. Its id "paint" is used again in the wall, and neither file may pick
        // up the other's.
        assets.Draw("parts/tile.svg", """
            <linearGradient id="paint">
              <stop stop-color="var(--top, #00f)"/><stop offset="1" stop-color="var(--top, #00f)"/>
            </linearGradient>
            <symbol id="tile" overflow="visible">
              <rect width="5" height="5" fill="url(#paint)"/><rect y="5" width="5" height="5" fill="currentColor"/>
            </symbol>
            """);
        assets.Draw("resources/wall.svg", """
            <linearGradient id="paint"><stop stop-color="#ff0"/><stop offset="1" stop-color="#ff0"/></linearGradient>
            <use href="parts/tile.svg#tile" color="#f00"/>
            <g style="--top: #0f0" color="#fff"><use href="parts/tile.svg#tile" x="5"/></g>
            <rect x="10" width="5" height="5" fill="url(#paint)"/>
            """);

        assets.Pack();

        var wall = assets.Picture("resources/wall.png");
        // The first use sets no --top and falls back to blue, with red as its current colour. The
        // second, 5 units to the right, gets lime and white from its group, and the last square
        // takes the wall's own yellow gradient.
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Lime, SKColors.White, SKColors.Yellow],
            [wall.GetPixel(2, 2), wall.GetPixel(2, 7), wall.GetPixel(7, 2), wall.GetPixel(7, 7), wall.GetPixel(12, 2)]);
    }

    [Fact]
    public void Each_export_is_cut_out_alone_with_what_it_inherits()
    {
        assets.Draw("resources/figure.svg", """
            <rect data-export="body" width="600" height="600" fill="#00f"/>
            <g transform="translate(100 0)" fill="#f00">
              <defs><rect data-export="faces/smile" data-box="100 0 20 10" data-scale="2" width="10" height="10"/></defs>
            </g>
            """, "viewBox='0 0 600 600'");

        assets.Pack();

        var smile = assets.Picture("resources/faces/smile@2x.png");
        // The box of 20 by 10 at scale 2 gives 40 by 20 pixels, and the rectangle fills the left
        // 20 of them in its group's red. Pixel 21 must be empty although the blue body lies there
        // in the full drawing.
        Assert.Equal(
            (40, 20, SKColors.Red, 0), (smile.Width, smile.Height, smile.GetPixel(19, 10), smile.GetPixel(21, 10).Alpha));
        // The search does not enter the folder faces, so the single file found also shows that no
        // picture of the whole figure is made.
        Assert.Equal("body.webp", Path.GetFileName(Assert.Single(Directory.GetFiles(assets.Output("resources")))));
    }

    [Fact]
    public void Grain_textures_the_drawing_and_leaves_empty_space_empty()
    {
        assets.Draw("resources/paper.svg", "<rect width='10' height='10' fill='#888'/>", "viewBox='0 0 20 10' data-grain='1'");

        assets.Pack();

        var pixels = assets.Picture("resources/paper.png").Pixels;
        // The rectangle covers 100 of the 200 pixels, so the grain must leave the other 100 fully
        // transparent.
        Assert.Equal(100, pixels.Count(pixel => pixel.Alpha == 0));
        // Without grain there would be about two values, the fill and the empty space.
        Assert.True(pixels.Distinct().Count() > 5);
    }
}
