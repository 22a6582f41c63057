/*
 * Builds the scene objects of a battle: the panel with its controller, the tutorial, the knife's
 * stroke, and the title and garden animations. Panel gathers the parts that its helpers hand back
 * through out parameters and assigns them to BattleMainController, which relies on them being set.
 * Some object names are a contract with the controller, which looks up "Text" and
 * "Circle_Effect_Battle" by name.
 */
using static Morvane.Game.BattleMainController;

namespace Morvane.Game;

/// <summary>The battle panel and what is shown over it.</summary>
internal static class BattleTemplates
{
    /// <summary>
    /// The distance from one slot's left edge to the next; the list's width and the arrows' steps
    /// are both counted in it.
    /// </summary>
    private const float SlotPitch = SlotSize + Theme.GapTiny;
    /// <summary>
    /// Shared by the list and its arrows, which keeps them level.
    /// </summary>
    private const float ListY = -270;

    private sealed record Recipe(string Skeleton);

    [Template(TemplatePath)]
    private static SceneObject Panel()
    {
        var panel = Kit.Layer(TemplatePath,
            new SceneObject("Boss").As(out var boss),
            new SceneObject("Buttons").As(out var buttons),
            Kit.Layer("UI",
                Kit.Plate("Info", Theme.Well, (620, 84), Kit.Label("Text", Theme.Control.Fitted, out var info).Inset(Theme.GapTiny))
                    .At(Anchor.TopLeft, Theme.Gap, -Theme.Gap),
                HitPoints(out var hitPoints).At(Anchor.Bottom, 0, Theme.Gap),
                ItemView(out var use, out var countdown).Hidden().As(out var itemView),
                Kit.Fill("Flash", Color.Clear, out var flash),
                Kit.Fill("EndEf", Color.Black).Hidden()));
        // The flash covers the screen even while it is transparent, so it has to let taps through
        // to the buttons.
        flash.CatchesTaps = false;
        // BattleSettingBase sits on the same object because CreateBoss requires it there.
        return panel.With(new BattleSettingBase()).With(new BattleMainController
        {
            goBattleTarget = boss,
            goBattleTargetParent = buttons,
            goGiveItem = new Template("GiveItem", GiveItem),
            uib_Selection = use,
            HPBer = hitPoints,
            textTimeLimit = countdown,
            battleInfo = info,
            imgEffect = flash,
            goVIewHaveItem = itemView,
        });
    }

    /// <summary>
    /// Create_TutorialPopup fills "Text" once the popup exists, with wording that depends on the
    /// platform.
    /// </summary>
    [Template("Popup_Battle_Tutorial")]
    private static SceneObject Tutorial() =>
        Kit.Layer("Popup_Battle_Tutorial",
            Kit.Picture("Picture", "Battle/tutorial").At(Anchor.Top, 0, -Theme.GapSmall),
            Kit.Label("Text", Theme.Body.Fitted).Inset(0, 290, 0, 0));

    /// <summary>The knife's stroke across the screen. It removes itself.</summary>
    [Template("BattleAttack")]
    private static SceneObject Attack()
    {
        var stroke = Kit.Picture("Stroke", "Battle/slash", out var image);
        stroke.Rotation = -28;
        // Plays by itself: the stroke is wiped in over 0.15 seconds, fades over 0.6 and is
        // destroyed with its object at 0.75.
        return new SceneObject("BattleAttack").With(stroke).With(new TweenPlayer
        {
            AutoPlay = true,
            Build = self => Tweens.Sequence()
                .Append(image.FillTo(1, 0.15f, Ease.OutCubic).From(0))
                .Append(image.FadeTo(0, 0.6f))
                .AppendCall(self.Destroy),
        });
    }

    /// <summary>A title that the battle plays in front of the blur, with a burst that the battle shows.</summary>
    [TemplateBuilder("BattleTitle")]
    private static SceneObject Title(TemplateData data)
    {
        var view = new SkeletonView { Data = data.Require<SkeletonData>(data.As<Recipe>().Skeleton) };
        // The burst starts hidden. BossBattleStart finds it by this name and shows it after
        // IntroEffectDelay, so the name must match on both sides.
        return new SceneObject("BattleTitle")
            .With(new SceneObject("Spine").With(view), Burst("Circle_Effect_Battle", Theme.Gold, speed: 2400))
            .With(new GA_Common { skanime = view });
    }

    /// <summary>The garden heaving, with the falling earth and the light that the story switches on and off.</summary>
    [TemplateBuilder("HeavingGarden")]
    private static SceneObject Garden(TemplateData data)
    {
        var view = new SkeletonView { Data = data.Require<SkeletonData>(data.As<Recipe>().Skeleton) };
        // Its origin is the room's top-left corner.
        var middle = new Vec2(1218, -564);
        var earth = new ParticleEmitter
        {
            Sprite = Kit.Sprite("Battle/clod"),
            Rate = 14,
            Lifetime = 3,
            StartSize = (16, 60),
            StartSpeed = (200, 480),
            Direction = (75, 105),
            Spin = (-120, 120),
        };
        // The room is twice middle in size, 2436 by 1128, so the emitter, as wide as the room and
        // placed at y -1128, lies along its bottom edge.
        return new SceneObject("HeavingGarden")
            .With(
                new SceneObject("Spine").At(middle.X, middle.Y).With(view),
                Kit.Group("gareki", (2436, 40)).At(middle.X, 2 * middle.Y).With(earth).Hidden(),
                Kit.Decor("light", Theme.Glow, Color.Hex(0xffd9a0, 0.85f), (3000, 1700)).At(760, -480).Hidden())
            .With(new GA_bg_higannoniwa2 { skanime = view });
    }

    /// <summary>
    /// The fill's area is inset by 7, so a full bar stays inside its plate. The slider is not
    /// interactable because the controller sets its value, not the player.
    /// </summary>
    private static SceneObject HitPoints(out Slider bar) =>
        Kit.Plate("HPBer", Theme.Well, (900, 44),
            Kit.Layer("FillArea", Kit.Decor("Fill", Theme.Rounded, Theme.Vermilion, Vec2.Zero).Inset().As(out var fill)).Inset(7),
            Kit.Picture("Lantern", "Battle/life").At(Anchor.Left, -64, 12))
        .With(new Slider { Fill = fill, Interactable = false }, out bar);

    private static SceneObject ItemView(out UIButton use, out UIText countdown)
    {
        var slots = new SceneObject("Content").At(Anchor.LeftEdge)
            .With(new HorizontalLayout { Spacing = Theme.GapTiny, Alignment = Anchor.Left })
            .With(new ContentSizer { FitWidth = true });
        // The scroll window holds exactly nine slots and the eight gaps between them, which is
        // nine pitches less one gap.
        var list = Kit.Panel("ItemList", (9 * SlotPitch + Theme.GapHuge, SlotSize + Theme.GapHuge),
            Kit.Group("ScrollArea", (9 * SlotPitch - Theme.GapTiny, SlotSize + Theme.GapSmall), slots)
                .With(new RectMask())
                .With(new InvisibleGraphic())
                .With(new ScrollArea { Content = slots, Horizontal = true, Vertical = false }, out var scroll));
        return Kit.Layer("ItemView",
                list.At(0, ListY),
                Arrow("btn_left_s", "left", -1),
                Arrow("btn_right_s", "right", 1),
                Kit.Plate("Time", Theme.Well, (280, 104), Kit.Label("Text", Theme.Title.In(Theme.Gold), out countdown)).At(-720, -84),
                Kit.Button("btn_Selection", out use, surface: Theme.PrimaryButton).Sized(420, 104).At(0, -84))
            .With(new CanvasGroup());

        SceneObject Arrow(string name, string glyph, int direction)
        {
            var arrow = Kit.IconButton(name, glyph, out var button).At(direction * 936, ListY);
            // The position runs from 0 to 1 over the hidden length, so one slot is SlotPitch
            // divided by that length. With 12 slots three pitches are hidden, and a press moves by
            // a third. When nothing is hidden, Max avoids a division by zero and Clamp keeps the
            // result in range. The length is read at each press, so it follows the slots then in
            // the list.
            button.Clicked.Add(() => scroll.HorizontalPosition =
                Math.Clamp(scroll.HorizontalPosition + direction * SlotPitch / MathF.Max(1, scroll.HiddenLength(Axis.Horizontal)), 0, 1));
            return arrow;
        }
    }

    /// <summary>
    /// Holds a single ring; GiveItemAnimation copies it for the other two.
    /// </summary>
    private static SceneObject GiveItem() =>
        Kit.Group("GiveItem", Vec2.Zero,
            Kit.Picture("Effect", "Battle/ring_thin", out var ring).Sized(440, 440),
            Kit.PictureSlot("Item", (420, 420), out var item),
            Burst("Circle_Effect_WhitePoint", Theme.Paper, speed: 900))
        .With(new GiveItemAnimation { img_Effect = ring, Img_Item = item });

    /// <summary>
    /// Throws its 48 particles at speeds from 70 percent of speed up to the whole: 1680 to 2400 for
    /// the title, 630 to 900 for the item.
    /// </summary>
    private static SceneObject Burst(string name, Color color, float speed) =>
        new SceneObject(name).Hidden().With(new ParticleEmitter
        {
            Burst = 48,
            Duration = 0,
            Lifetime = (0.5f, 0.9f),
            StartSize = (24, 56),
            StartColor = color,
            StartSpeed = (speed * 0.7f, speed),
            Drag = 2,
            Additive = true,
        });
}
