/*
 * Composes a still from a name that may list several pictures. Show instantiates the template from
 * Build, cuts the name into parts and lets AddPicture clone the hidden "Image" slot for each part;
 * PutInFrame then lines up the pictures no wider than 1200 and resizes the still around them. The
 * child names "Image", "Text", "Background" and "Frame" tie Build to the lookups, so a rename must
 * be made in both places.
 */
namespace Morvane.Game;

/// <summary>A still made of pictures. Wide ones lie on top of each other; small ones stand side by side in a frame.</summary>
public static class PlainStill
{
    private const string TemplatePath = "StillBase";
    private const float WidestFramed = 1200;
    private const float FramedHeight = 110;
    private const float Mount = 96;

    private static readonly Surface Frame = new("StoryUI/Still/frame", new Edges(64));

    /// <param name="name">Picture names joined by "-", or by "@" when it holds no "-".</param>
    /// <param name="missingNotice">What to say of a loose picture file that is not there, if not the usual.</param>
    public static SceneObject Show(SceneObject parent, string name, Func<string, string>? missingNotice = null)
    {
        var still = uGUITools.AddChild(parent, Resources.Require<Template>(TemplatePath), name);
        // The prefix of the whole name picks one folder for each part: "archive_a-b" looks up both
        // "archive_a" and "b" in "story_archive".
        var folder = name.BeginsWith("archive_") ? "story_archive"
            : name.BeginsWith("iteminfo_") ? "story_item"
            : "still";
        var parts = name.Split(name.Contains('-') ? '-' : '@', StringSplitOptions.RemoveEmptyEntries);
        // A missing sprite makes the width comparison null <= 1200, which is false, so such a
        // picture is not framed.
        var small = parts.Select(part => AddPicture(still, folder, part, missingNotice ?? NotFound))
            .Where(picture => picture.Sprite?.Size.X <= WidestFramed)
            .Select(picture => picture.Object)
            .ToList();
        if (small.Count > 0)
        {
            PutInFrame(still, small);
        }
        // The pictures were added after the text, and PutInFrame may have just brought the frame
        // forward, so the notice could be hidden without this.
        still.Find("Text")!.MoveToFront();
        return still;
    }

    [Template(TemplatePath)]
    private static SceneObject Build() =>
        Kit.Group("StillBase", (1200, 675),
            Kit.Layer("Background",
                Kit.Decor("Shadow", Theme.Glow, Theme.Ink.WithAlpha(0.8f), default).Inset(-320),
                Kit.Decor("Lacquer", Theme.Rounded, Theme.Lacquer, default).Inset(6),
                Kit.Decor("Light", Theme.Glow, Theme.Gold.WithAlpha(0.22f), default).Inset(12)).Hidden(),
            Kit.PictureSlot("Image", (1200, 675), out _).Hidden(),
            Kit.Decor("Frame", Frame, Color.White, default).Inset().Hidden(),
            Kit.Label("Text", Theme.Body).Hidden())
        .With(new CanvasGroup());

    private static string NotFound(string part) =>
        $"The picture \"{part}\" was not found in\n{GlobalGameSetting.PC_ResourcesPath}";

    private static Image AddPicture(SceneObject still, string folder, string part, Func<string, string> missingNotice)
    {
        var picture = uGUITools.Clone(still.Find("Image")!, still).Require<Image>();
        picture.Object.Name = part;
        var isLoose = GlobalGameSetting.LoadingRegion == ResourcesRegion.PC_Resources;
        picture.Sprite = part == "still_1_2" && !isLoose
            ? Kit.Sprite("1_0/still_1_2")
            : GlobalGameSetting.GetImage(folder, $"{folder}/{part}");
        // The clone starts hidden like its slot. Without a sprite it shows only in the loose-files
        // mode, as a black picture with the notice; with several missing, the last one's notice
        // remains.
        picture.Object.IsActive = picture.Sprite is not null || isLoose;
        if (picture.Sprite is not null)
        {
            picture.SetNativeSize();
        }
        else if (isLoose)
        {
            picture.Color = Color.Black;
            var notice = still.Find("Text")!;
            notice.Require<Label>().Text = missingNotice(part);
            notice.IsActive = true;
        }
        return picture;
    }

    private static void PutInFrame(SceneObject still, List<SceneObject> pictures)
    {
        // Widths 300 and 400 with a gap of 20 make 720: left starts at -360, the centres land at
        // -210 and 160, and the row ends at 360.
        var width = pictures.Sum(picture => picture.Size.X) + Theme.Gap * (pictures.Count - 1);
        var left = -width / 2;
        foreach (var picture in pictures)
        {
            picture.At(left + picture.Size.X / 2, 0);
            left += picture.Size.X + Theme.Gap;
        }

        still.Sized(width + Mount, pictures.Max(picture => picture.Size.Y) + Mount).At(0, FramedHeight);
        still.Find("Background")!.IsActive = true;
        var frame = still.Find("Frame")!;
        frame.IsActive = true;
        frame.MoveToFront();
    }
}
