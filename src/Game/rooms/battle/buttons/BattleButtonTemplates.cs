/*
 * Builds the object trees of the battle buttons and of the hand shown in the story. GodButton and
 * TagataButton each make their own hand and pass it to Button, which adds the shared tap target
 * and the Controller_BattleBtn that drives both. StoryHand wraps the same PaperHand without a tap
 * target. The out variables carry the finished pieces into the controllers' properties, so the
 * controllers animate the very images and groups made here.
 */
namespace Morvane.Game;

/// <summary>The two bosses' buttons, and the god's hand by itself.</summary>
internal static class BattleButtonTemplates
{
    [Template("Btn_Battle_Morvane")]
    private static SceneObject GodButton() => Button(PaperHand());

    [Template("Btn_Battle_Tagata")]
    private static SceneObject TagataButton()
    {
        // One view is both drawn by "Spine" and handed to GA_Common, so the fades that
        // Controller_TagataHand makes through skanime reach the visible cords.
        var cords = new SkeletonView { Data = Resources.Require<SkeletonData>("Battle/cord_hand") };
        return Button(Kit.Group("Hand", Vec2.Zero, new SceneObject("Spine").With(cords))
            .With(new CanvasGroup(), out var group)
            .With(new GA_Common { skanime = cords }, out var spine)
            .With(new Controller_TagataHand { cgHand = group, GC_SpineBase = spine }));
    }

    [Template("MorvaneHand")]
    private static SceneObject StoryHand() => Kit.Group("MorvaneHand", Vec2.Zero, PaperHand());

    /// <summary>
    /// Both pictures lie in the same group, so that Controller_Hand can fade from one to the other
    /// while the group's alpha fades the whole hand.
    /// </summary>
    private static SceneObject PaperHand() =>
        Kit.Group("Hand", Vec2.Zero,
            Kit.Picture("Open", "Battle/hand_open", out var open),
            Kit.Picture("Closed", "Battle/hand_closed", out var closed))
        .With(new CanvasGroup(), out var group)
        .With(new Controller_Hand { cgHand = group, img_Hand1 = open, img_Hand2 = closed });

    /// <summary>
    /// The hand must already carry its BossHand, which is required below. It becomes a sibling of
    /// the body, not a child, so fading the body's group leaves the hand visible.
    /// </summary>
    private static SceneObject Button(SceneObject hand)
    {
        var body = Kit.Group("Battle", (260, 260),
                Kit.Picture("Effect", "Battle/thorns", out var effect),
                Kit.Picture("Pulse", "Battle/ring_thin", out var pulse),
                Kit.Picture("Base", "Battle/disc"),
                Kit.Picture("Circle", "Battle/circle", out var circle),
                Kit.Picture("Ring", "Battle/ring", out var ring),
                Kit.Picture("Caption", "Battle/caption_tap", out var caption))
            .With(new InvisibleGraphic())
            .With(new CanvasGroup(), out var group)
            .With(new UIButton { mSoundName = UIPlaySound.SoundName.None }, out var button);
        // In front of every hand, also those of the wave's later buttons.
        body.Sorting = new Sorting(Layers.Main, StoryOrder.MainPanel + 1);
        (ring.FillDirection, ring.Color, circle.Color, pulse.Color) = (FillDirection.Clockwise, Theme.Gold, Theme.Gold, GlobalColor.Cyan);
        // The order of spTextTap must follow enumBattleTapMode, whose value is the index: the tap
        // caption at 0, the mash caption at 1.
        return Kit.Group("BattleButton", Vec2.Zero, hand, body).With(new Controller_BattleBtn
        {
            Hand = hand.Require<BossHand>(),
            Button = button,
            cgBtn_Battle_Time = group,
            Waku_Tap = ring,
            imgEffect = effect,
            imgEf_Repear = pulse,
            imgTapcircle = circle,
            imgTextTap = caption,
            spTextTap = [caption.Sprite, Kit.Sprite("Battle/caption_mash")],
            spEffect_Success = Kit.Sprite("Battle/burst"),
        });
    }
}
