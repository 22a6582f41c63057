/*
 * Shows one character story as a card with a picture and two labels. Build makes the object, after
 * which Controlle_SpecialStory fills it, places it, adds the tap action and collects its opening
 * animation. The card itself carries the position in the list, while the animation moves and fades
 * the "Item" layer inside it, so the two do not disturb each other. AmCreate_CellAnimation hides
 * the card at once, and only playing the sequence brings it back.
 */
namespace Morvane.Game;

/// <summary>The card of one character story.</summary>
public sealed class SpecialStoryConntroller : Component
{
    private const string Bundle = "stageselect_special";
    private const float SlideDistance = 50;

    public CanvasGroup cg_Item { get; set; } = null!;
    public UIButton uibtn_Button { get; set; } = null!;
    public Image img_Button { get; set; } = null!;
    public Label text_MainTitle { get; set; } = null!;
    public Label text_SubTitle { get; set; } = null!;

    public void SetCellData(string tag, string mainTitle, string subTitle)
    {
        // The tag completes the path: "mai" loads
        // "Stageselect/stageselect_special/stageselect_special_mai".
        img_Button.Sprite = AssetBundleLoader.Load_Sprite(Bundle, $"Stageselect/{Bundle}/{Bundle}_{tag}");
        (text_MainTitle.Text, text_SubTitle.Text) = (mainTitle, subTitle);
    }

    public void SetCell_Transform(Vec2 position, Vec2 size) => (Object.LocalPosition, Object.Size) = (position, size);

    public void ButtonEvent_Add(Action action) => uibtn_Button.Clicked.Add(action);

    /// <summary>The card fades and slides in, a little later than the one before it.</summary>
    public Sequence AmCreate_CellAnimation(int position)
    {
        // Before DODuration adjusts it, the delay grows by 0.05 per card, so the ninth card,
        // position 8, begins at 0.4.
        var start = MyExTween.DODuration(0.05f * position);
        // Position 0 starts at x + 50 like the odd ones; the even positions from 2 on start at x -
        // 50.
        var side = position == 0 || position % 2 == 1 ? 1 : -1;
        // Read before the tween is made, because From moves the start away and x is where the
        // slide must end.
        var x = cg_Item.Object.LocalPosition.X;
        cg_Item.Alpha = 0;
        return MyExTween.MySequence(true)
            .Insert(start, cg_Item.FadeTo(1, MyExTween.DODuration(0.3f), Ease.Linear))
            .Insert(start, cg_Item.Object.MoveXTo(x, MyExTween.DODuration(0.4f), Ease.OutCubic).From(x + side * SlideDistance));
    }

    public static SceneObject Build()
    {
        // The button's own animation and sound are off because Controlle_SpecialStory plays both
        // when a card is chosen.
        var button = new UIButton
        {
            enButtonAnimation = ButtonElastic.enumButtonAnimation.None,
            mSoundName = UIPlaySound.SoundName.None,
        };
        // Picture, group and button all sit on "Item", so one fade covers the picture and both
        // labels.
        var card = new SceneObject("StoryCard").At(Anchor.Top).With(
            Kit.Layer("Item",
                Kit.Label("SubTitle", Theme.Caption.Left.In(Theme.Gold), out var subTitle)
                    .At(Anchor.Left, Theme.GapHuge, 52).Sized(420, 44),
                Kit.Label("MainTitle", Theme.Title.Left.Fitted, out var mainTitle)
                    .At(Anchor.Left, Theme.GapHuge, -24).Sized(420, 104))
            .With(new Image(), out var picture)
            .With(new CanvasGroup(), out var group)
            .With(button));
        return card.With(new SpecialStoryConntroller
        {
            cg_Item = group,
            uibtn_Button = button,
            img_Button = picture,
            text_MainTitle = mainTitle,
            text_SubTitle = subTitle,
        });
    }
}
