/*
 * Builds the scene objects of the story menu popup and of the buttons that go in its lists. Menu
 * makes two views with Showcase and one with Archives, then gives all three to the screen and to
 * MenuKit.TabList, which leaves the item view active and switches them by tab. Showcase hands its
 * ScrollArea back, so that Menu can wire the arrows to Slide and set each strip up differently.
 * The lists are built empty: every "objs" group starts without children.
 */
namespace Morvane.Game;

/// <summary>The story menu and its list buttons.</summary>
internal static class StoryMenuTemplates
{
    /// <summary>
    /// Eight item buttons of 182 take 1456, which leaves 112 for the seven gaps between them.
    /// </summary>
    private const float StripWidth = 1568;
    private const float StripY = -385;
    /// <summary>
    /// Also the strip's height and part of the step in Slide, so button, strip and arrows change
    /// together.
    /// </summary>
    private const float ItemSize = 182;
    /// <summary>
    /// The 600-wide picture spans -840 to -240, and the text, 1020 wide around 320, spans -190 to
    /// 830. Widening either eats into the 50 between them.
    /// </summary>
    private const float PictureX = -540;
    private const float TextX = 320;
    private const float TextWidth = 1020;

    [Template("StoryUI/Popup_Menu")]
    private static SceneObject Menu()
    {
        var items = Showcase("VIew_HaveItem", out var strip, MenuKit.InspectButtons(260, -215)).With(
            MenuKit.RoundButton("btn_left_s", "left", 84, () => Slide(strip, -1)).At(-842, StripY).Hidden(),
            MenuKit.RoundButton("btn_right_s", "right", 84, () => Slide(strip, 1)).At(842, StripY).Hidden());
        // Scrolling starts switched off, just as the arrows start hidden.
        strip.Enabled = false;
        var characters = Showcase("View_Character", out var cast);
        // This strip has no arrows, so its buttons narrow until everybody is in view.
        cast.Content!.Sized(StripWidth, ItemSize).Require<ContentSizer>().FitWidth = false;
        // Shrinking needs the fixed width set above, since a row fitted to its contents would grow
        // instead. Ten character buttons of 160 already take 1600 without gaps, more than the
        // strip's 1568.
        cast.Content!.Require<HorizontalLayout>().ShrinksToFit = true;
        var archives = Archives();
        var back = MenuKit.BackButton();
        // Must read the position before At moves the button below: NarrowPosition keeps the x of
        // -810 from MenuKit.BackButton, while the button itself ends at -864.
        back.Add(new PanelAspectSetting { NarrowPosition = back.AnchoredPosition });
        return MenuKit.Screen("Popup_Menu",
            MenuKit.Board(),
            items,
            characters,
            archives,
            MenuKit.TabList(
                ("btn_tab_item", "menu_tab_item", items),
                ("btn_tab_character", "menu_tab_character", characters),
                ("btn_tab_archive", "menu_tab_archive", archives)),
            Kit.Layer("Panel_PopupUI", back.At(-864, back.AnchoredPosition.Y)));
    }

    [Template("StoryUI/btn_Menu_Item")]
    private static SceneObject ItemButton() =>
        MenuKit.Slot("btn_Menu_Item", ItemSize, MenuKit.SlotPicture("img_item"), MenuKit.Mark("BtnEf_on", Theme.Gold));

    /// <summary>
    /// The mask clips only the picture. The mark lies outside it, so its frame can use the slot's
    /// full size.
    /// </summary>
    [Template("StoryUI/btn_Menu_Character")]
    private static SceneObject CharacterButton() =>
        MenuKit.Slot("btn_Menu_Character", 160,
            Kit.Layer("mask", MenuKit.SlotPicture("img", 0)).Inset(4).With(new RectMask()),
            MenuKit.Mark("BtnEf_on", Theme.Gold));

    [Template("StoryUI/btn_Menu_Archive")]
    private static SceneObject ArchiveButton()
    {
        // Both faces fill the group and start active, and only Image_On is a button. The group has
        // no size of its own and relies on the 820 by 138 cell of the grid in Archives.
        var open = Kit.Button("Image_On", out _).Inset().With(Kit.Icon("Icon", "scroll", 60).At(Anchor.Left, Theme.GapLarge));
        open.Part("Text").Inset(128, Theme.GapTiny, Theme.GapLarge, Theme.GapTiny)
            .Require<Label>().Alignment = TextAlignment.MiddleLeft;
        var padlock = Kit.Icon("Icon", "lock", 52);
        padlock.Require<Image>().Color = Theme.Ash.WithAlpha(0.6f);
        return Kit.Group("btn_Menu_Archive", Vec2.Zero, open, Kit.Plate("Image_Off", Theme.Well, Vec2.Zero, padlock).Inset());
    }

    /// <summary>A picture and its description, above a strip of things to choose from.</summary>
    private static SceneObject Showcase(string name, out ScrollArea strip, params SceneObject[] pictureButtons)
    {
        // Hangs from the left and grows with its children, so x is 0 at the start of the list and
        // negative further on. Slide counts on that.
        var row = Kit.Group("objs", (0, ItemSize)).At(Anchor.Left)
            .With(new HorizontalLayout { Spacing = Theme.GapSmall, Alignment = Anchor.Left })
            .With(new ContentSizer { FitWidth = true });
        return Kit.Layer(name,
            Kit.Group("DetailsImg", (600, 600), [MenuKit.Halo(600), MenuKit.SlotPicture("Img", 50), .. pictureButtons])
                .At(PictureX, 60),
            Details().With(PresentButton().At(TextX + TextWidth / 2 - Theme.ButtonSize.X / 2, -198)),
            Kit.Rule("Rule", 1700).At(0, -266),
            Kit.Group("ItemList", (StripWidth, ItemSize), row).At(0, StripY)
                .With(new RectMask())
                .With(new InvisibleGraphic())
                .With(new ScrollArea { Content = row, Horizontal = true, Vertical = false }, out strip));
    }

    private static SceneObject Archives()
    {
        // Two columns of 820 take 1640, leaving 24 of the list's 1664 for the gap.
        var grid = Kit.Group("objs", Vec2.Zero).At(Anchor.TopEdge)
            .With(new GridLayout { CellSize = (820, 138), Spacing = (Theme.Gap, Theme.Gap), Columns = 2 })
            .With(new ContentSizer { FitHeight = true });
        return Kit.Layer("View_Archive",
            Kit.Group("ItemList", (1664, 790), grid).At(0, -60)
                .With(new RectMask())
                .With(new InvisibleGraphic())
                .With(new ScrollArea { Content = grid }),
            Details().Hidden());
    }

    private static SceneObject Details()
    {
        var longText = Kit.Group("text_Details_Archive", (TextWidth, 690),
            Kit.Scroll("Scroll", Kit.Label("Text", Theme.Body.TopLeft, out var scrolling), out var scroll),
            Kit.Label("Text", Theme.Body.TopLeft, out var resting))
        .With(new uGUI_TextFieldAutoChange
        {
            MainText = resting,
            MainText_Scroll = scrolling,
            MainText_ScrollRect = scroll,
            isScrollpositionAutoReset = true,
        });
        // Both descriptions start at the same height: 42 + 190 and -113 + 345 are each 232. The
        // long one reaches down to -458, where Showcase has its strip, so it starts hidden.
        return Kit.Layer("Details",
            Kit.PictureSlot("Archive_DetailsImg", (620, 620), out _).At(PictureX, -60).Hidden(),
            Kit.Layer("Texts",
                MenuKit.Text("text_Name", Theme.Heading.Left.Fitted, TextWidth, 80).At(TextX, 310),
                Kit.Rule("Rule", TextWidth).At(TextX, 258),
                MenuKit.Text("text_Details", Theme.Body.TopLeft.Fitted, TextWidth, 380).At(TextX, 42),
                longText.At(TextX, -113).Hidden())
            .With(new CanvasGroup()));
    }

    private static SceneObject PresentButton()
    {
        var present = Kit.Button("btn_teizi", out var button, surface: Theme.PrimaryButton).Captioned("menu_btn_teizi");
        // The menu animates the press itself.
        (button.enButtonAnimation, button.mSoundName) = (ButtonElastic.enumButtonAnimation.None, UIPlaySound.SoundName.ok);
        return present.With(Kit.Decor("img_Fade", Theme.Rounded, Color.White.WithAlpha(0), Vec2.Zero).Inset()).Hidden();
    }

    /// <summary>Moves the strip on by half of what it shows.</summary>
    private static void Slide(ScrollArea strip, int direction)
    {
        var row = strip.Content!;
        // Direction 1 moves the row left. With 500 hidden, a step from 0 is over 728 and stops at
        // -500; a step back from there stops at 0.
        var x = row.AnchoredPosition.X - direction * 4 * (ItemSize + Theme.GapSmall);
        // Ends a slide still under way, which would otherwise pull the row towards its old target.
        Tweens.Kill(row);
        row.AnchoredXTo(Math.Clamp(x, -strip.HiddenLength(Axis.Horizontal), 0), 0.25f);
    }
}
