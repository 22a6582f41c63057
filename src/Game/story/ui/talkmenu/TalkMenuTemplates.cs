/*
 * Builds two templates, the pop-up and a single entry, from the measures declared here. The
 * pop-up's TalkList starts empty, and entries are built apart from it, to be laid out along it.
 * The constants belong together: entries 80 high at a pitch of 90 leave gaps of 10, and six of
 * them take 540 of the band's 600.
 */
namespace Morvane.Game;

/// <summary>The talk menu's pop-up and its entries.</summary>
public static class TalkMenuTemplates
{
    public const string PopupPath = "StoryUI/Popup_Talk";
    public const string EntryPath = "StoryUI/TalkObj";
    public const float HalfHeight = 300;
    public const float EntryPitch = 90;
    public const int EntriesThatFit = 6;

    /// <summary>
    /// Shared by the title, the list and both buttons, so a change moves the whole column; the
    /// buttons stand at 260 and 630.
    /// </summary>
    private const float ListX = 330;

    private static readonly Vec2 EntrySize = (940, 80);

    // Entries are placed along the list's x axis. The list is turned so that it runs downwards, and each entry is turned back.
    [Template(PopupPath)]
    private static SceneObject Popup() =>
        Kit.Layer("Popup_Talk",
            Kit.Decor("img_base", new Surface("StoryUI/Talk/band"), Color.White, (0, 2 * HalfHeight)).At(Anchor.MiddleRow),
            Kit.Rule("LineTop", 2200).With(
                Kit.Label("img_title", Theme.Heading.Left).At(Anchor.Center, ListX, 60).Sized(EntrySize.X, 80)
                    .With(new SceneText { Key = "talkmenu_title" })),
            Kit.Rule("LineButtom", 2200),
            Kit.Group("Character", (700, 1000),
                Kit.Decor("Light", Theme.Glow, Theme.Gold.WithAlpha(0.16f), (1100, 1100)),
                Kit.PictureSlot("Image", (700, 1000), out _)).At(Anchor.Bottom, -560),
            new SceneObject("TalkList") { Rotation = -90 }.At(ListX, HalfHeight + EntryPitch / 6),
            Command("btn_teiji", "talkmenu_present", Theme.PrimaryButton).At(ListX - 70, -400),
            Command("btn_back", "talkmenu_leave", Theme.Button).At(ListX + 300, -400))
        .With(new CanvasGroup());

    private static SceneObject Command(string name, string textKey, Surface surface)
    {
        var button = Kit.Button(name, out _, surface: surface);
        button.Find("Text")!.Add(new SceneText { Key = textKey });
        return button;
    }

    [Template(EntryPath)]
    private static SceneObject Entry()
    {
        // The text stops 96 short of the right edge, which keeps it clear of the 44-wide check
        // icon set 32 in from that edge.
        var entry = Kit.Plate("Button", Theme.Button, EntrySize,
            Kit.Decor("BtnEf_on", Theme.Rounded, Theme.Gold.WithAlpha(0), default).Inset(Theme.GapTiny).Hidden()
                .With(new TweenPlayer { Build = Blink }),
            Kit.Label("Text", Theme.Control.Left.Fitted).Inset(Theme.GapLarge, 0, 96, 0),
            Kit.Icon("img_check", "check", 44).At(Anchor.Right, -32).Hidden());
        // Only the inner plate is turned, cancelling the list's -90, so the TalkObj root can still
        // be moved along the list's x axis.
        entry.Rotation = 90;
        return new SceneObject("TalkObj").With(entry.With(new UIButton()));
    }

    private static Tween Blink(SceneObject glow) => glow.Require<Image>().FadeTo(0.55f, 0.12f).Looping(3, LoopStyle.BackAndForth);
}
