namespace Morvane.Game;

/// <summary>The question menu: lists the choices whose conditions hold and reports the one that is taken.</summary>
public sealed class GameQuestionController : Component
{
    private const float EntrySeconds = 0.5f;
    private const float EntryDistance = 100;

    // How far the pointer must go, as a share of the window's height, before a click can take a choice.
    private const float MoveBeforeChoosing = 0.01f;

    // Where the pointer was when the list came up, until it moves from there. A click made to read on opens the list under a
    // pointer that then stays put, so that the next click meant for reading would take whatever choice lies there.
    private Vec2? pointerAtEntry;

    public SM_Game _SceneManager => field ??= SceneMainManager.Find<SM_Game>()!;

    /// <summary>Called when a choice's animation has ended and the list is empty again.</summary>
    public Action<GameQuestionData>? OnAnswerClicked { get; set; }

    private SceneObject List => field ??= Object.FindChild("SentakuList")!;
    private CanvasGroup Group => List.Require<CanvasGroup>();

    public bool IsOffered(GameQuestionData choice)
    {
        var (flag, expected) = choice.Condition.SplitCondition(true);
        return choice.Condition.IsNullOrEmpty() || _SceneManager.SaveController.GetBoolFlag(flag) == expected;
    }

    public void InitQuestionMenu(IReadOnlyDictionary<string, GameQuestionData> choices)
    {
        var template = Resources.Require<Template>("StoryUI/SentakuObj");
        (Group.Alpha, Group.BlocksTaps) = (0, false);
        pointerAtEntry = Input.Position;
        foreach (var (place, choice) in choices.Values.Where(IsOffered).Index())
        {
            var button = uGUITools.AddChild(List, template)!.FindChild("Button")!;
            Bind(button, choice);
            button.Add(new WhenThePointerHasMoved(this));
            button.AnchoredXTo(0, EntrySeconds).From(place % 2 == 0 ? -EntryDistance : EntryDistance);
        }
        Arrange(List.Children.Count);
        UIPlaySound.Play("list_in");
        Group.FadeTo(1, EntrySeconds).OnComplete(() => Group.BlocksTaps = true);
    }

    /// <summary>A click takes a choice only once the pointer has moved since the list came up.</summary>
    public bool TakesTapAt(Vec2 screenPoint) =>
        pointerAtEntry is not { } resting || Vec2.Distance(screenPoint, resting) >= Screen.Height * MoveBeforeChoosing;

    protected override void OnUpdate()
    {
        if (TakesTapAt(Input.Position))
        {
            pointerAtEntry = null;
        }
    }

    public void ResetView()
    {
        List.DestroyChildren();
        Object.IsActive = false;
    }

    private void Bind(SceneObject button, GameQuestionData choice)
    {
        var flash = button.FindChild("BtnEf_on")!;
        button.FindChild<Label>("Text")!.Text = choice.Text;
        button.FindChild("img_check")!.IsActive = choice.IsChecked;
        button.Require<Button>().Clicked.Add(() =>
        {
            Group.BlocksTaps = false;
            flash.IsActive = true;
            UIPlaySound.Play("ok");
        });
        flash.Require<TweenPlayer>().Completed += () => Group.FadeTo(0, 0.3f, Ease.InSine).OnComplete(() =>
        {
            choice.IsChecked = true;
            // Emptied first, because the answer may open the next question at once.
            List.DestroyChildren();
            OnAnswerClicked?.Invoke(choice);
        });
    }

    private sealed class WhenThePointerHasMoved(GameQuestionController menu) : Component, ITapFilter
    {
        public bool Admits(Vec2 point) => menu.TakesTapAt(Camera.WorldToScreen(Camera.For(Object), Object.ToWorld(point)));
    }

    /// <summary>Up to two strips stack; more stand side by side in two rows, so that none reaches up to the faces.</summary>
    private void Arrange(int count)
    {
        var columns = count switch { <= 2 => 1, 3 => 3, _ => (count + 1) / 2 };
        var grid = List.Require<GridLayout>();
        var width = Math.Min(QuestionTemplates.ChoiceWidth, (QuestionTemplates.ListWidth - (columns - 1) * grid.Spacing.X) / columns);
        (grid.Columns, grid.CellSize) = (columns, grid.CellSize with { X = width });
    }
}
