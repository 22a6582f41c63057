/*
 * Builds the prologue still, whose layers are a ledger, a room, a skeleton, subtitles and an
 * opening notice. Still_0_1 assembles them and fills in the script's references; Ledger, called
 * while the tree is being built, fills in the ledger's own. Attention adds a second pair of
 * scripts, which share the subtitle object with the main tree.
 */
namespace Morvane.Game;

// The prologue: the notice, the ledger, the sanctuary and the flood.
internal static partial class StillTemplates
{
    private const float LedgerLineHeight = 92;

    [TemplateBuilder("Still_0_1")]
    private static SceneObject Still_0_1(TemplateData data)
    {
        // The order just below this one is kept for the cover and the backing. Objects that share
        // an order are stacked as they are listed, so the overlay covers the subtitles and the
        // notice covers the overlay.
        const int overRoom = GA_Still_0_1_Mng.RoomOrder + 2;
        var still = new GA_Still_0_1_Mng();
        var text = new StillText_0_1 { still_mng = still };
        var spine = CutSceneParts.Skeleton(data, out var skeleton).InFront(overRoom);
        // A child of the skeleton, so that it goes when that is hidden, and drawn just behind it.
        var backing = Black("BlackEffect").At(Anchor.Center).Sized(4000, 4000).InFront(overRoom - 1).Hidden();
        var mainStill = Subtitles(data, text).InFront(overRoom).Hidden();

        // The overlay lies over the subtitles here, because the last one fades out with the picture.
        var root = Kit.Layer(data.File.Name,
            Black("Backing"),
            Ledger(data, still),
            Kit.Layer("BgHonden").With(new CanvasGroup { BlocksTaps = false }).Hidden().As(out var room),
            Page(data, "Fade_Honden", "downpour", Color.White.WithAlpha(0)).InFront(overRoom - 1).Hidden().As(out var cover),
            spine.With(backing),
            mainStill,
            CutSceneParts.Cover("fade", Color.Black, out var overlay).InFront(overRoom),
            Attention(data, mainStill).InFront(overRoom));
        (still.skanime, still.sprFadeObj, still.text_Mng) = (skeleton, overlay, text);
        (still.goBgHonden, still.goFade_Honden, still.goBlackEffect) = (room, cover, backing);
        // The script goes on last, when its references are set.
        return root.With(still);
    }

    private static SceneObject Ledger(TemplateData data, GA_Still_0_1_Mng still)
    {
        // A recipe without a ledger gives an empty list, and so a page without rows.
        var lines = data.As<Recipe>().Ledger;
        // Rows are centred on the page, the first on top: three lines lie at 92, 0 and -92, two at
        // 46 and -46.
        var rows = lines.Select((line, index) => Kit.Label($"Line{index}", Theme.Heading.In(Theme.Paper).Left, line)
            .At(Anchor.Center, 90, ((lines.Length - 1) / 2f - index) * LedgerLineHeight).Sized(1100, LedgerLineHeight).Hidden());
        // The query is lazy and makes new labels each time it is walked. It is walked once, here,
        // and the lines below use the stored rows, so that script and screen hold the same labels.
        still.goText = [.. rows];
        still.uitText = [.. still.goText.Select(row => row.Require<UIText>())];
        return still.goText_anime =
            Kit.Layer("Text_anime", Page(data, "Page", "ledger", Color.White)).With(still.goText).Hidden();
    }

    private static SceneObject Attention(TemplateData data, SceneObject mainStill)
    {
        // The ink cover hides everything beneath the notice, and the black fader comes last so
        // that it can cover the notice too.
        var screen = Kit.Layer("Story_Attention",
            CutSceneParts.Cover("Ink", Theme.Ink, out _),
            Page(data, "Ornament", "notice", Color.White),
            Kit.Label("Text", Theme.Heading.In(Theme.Paper) with { LineSpacing = 1.4f }, out var notice).At(0, -40),
            CutSceneParts.Cover("Fade", Color.Black, out var fader));
        // The manager is attached first because the text script needs a reference to it.
        return screen
            .With(new GA_Story_Attention_Mng { imgFadeObj = fader, goStillTextMainStill = mainStill }, out var manager)
            .With(new StillText_attention
            {
                Line = notice,
                strStartKey = ["attention"],
                attention_Mng = manager,
                goStory_Attention = screen,
                goStillTextMainStill = mainStill,
            });
    }

    /// <summary>
    /// The group takes the sprite's own size, so the picture is not stretched, and taps pass
    /// through it.
    /// </summary>
    private static SceneObject Page(TemplateData data, string name, string picture, Color tint)
    {
        var sprite = data.Require<Sprite>(picture);
        return Kit.Group(name, sprite.Size).With(new Image { Sprite = sprite, Color = tint, CatchesTaps = false });
    }
}
