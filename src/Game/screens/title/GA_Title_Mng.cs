namespace Morvane.Game;

/// <summary>
/// The picture behind the title and the home menu: the gate at night, or in ash, with those who have gathered there.
/// </summary>
public sealed class GA_Title_Mng : Component
{
    public const string TemplatePath = "Title/TitleAnimation/Title";
    public const int AllClearPattern = 8;

    private static readonly string[] Keepers = ["tagata", "kuro", "shiro"];
    private static readonly string[] FullFront = ["Bg", "Mai_ed12", "Imigo_ed12", .. Keepers];
    private static readonly string[] FullReverse = ["Bg", "yuma", "ima_2_8", .. Keepers];

    private static readonly Pattern[] strTitlePetern =
    [
        new("defo", Front: ["Bg"]),
        new("ed3", Front: ["Bg", "Mai"]),
        new("ed6", Front: ["Bg", "Mai", "Imigo", .. Keepers]),
        new("ed9", Front: ["Bg", "Mai", "Imigo_ed9", .. Keepers]),
        new("ed12", Front: FullFront),
        new("ura_defo", Reverse: ["Bg"]),
        new("ura_2_1", Reverse: ["Bg", "yuma", "ima", .. Keepers]),
        new("ura_2_8", Reverse: FullReverse),
        new("all_clear", FullFront, FullReverse),
    ];

    private bool bMoveNow;

    public required SkeletonView skanime { get; init; }
    public required SkeletonView skanime_ura { get; init; }
    public required SceneObject trsMove_Allclear { get; init; }
    public required SceneObject goRedPointUnder { get; init; }
    public required SceneObject goRedPointUp { get; init; }

    /// <summary>Hides the line where the two titles meet while both are shown.</summary>
    public required SceneObject Veil { get; init; }

    /// <summary>The name of the pattern that is shown.</summary>
    public string SelectStrStageDane { get; private set; } = "";

    private SceneObject goTitle => skanime.Object;
    private SceneObject goUraTitle => skanime_ura.Object;

    /// <summary>The pattern for the saved progress and the chapter that was entered last.</summary>
    public static int PatternForProgress()
    {
        var progress = StageDataManager.Instance;
        if (progress.ALLStageComplete_NormalStory(1) && progress.ALLStageComplete_NormalStory(2))
        {
            return AllClearPattern;
        }
        var chapter = PPManager.GetInt(PPKey.int_Setting_SelectChapter);
        return chapter switch
        {
            1 => !IsClear(17) ? 0 : IsClear(26) ? 4 : IsClear(23) ? 3 : IsClear(20) ? 2 : 1,
            2 => !IsClear(0) ? 5 : IsClear(6) && IsClear(7) ? 7 : 6,
            _ => 0,
        };

        bool IsClear(int slot) => progress.GetListStatusOf_NormalStory(chapter)[slot] == enumStageStatus.Clear;
    }

    public void ChangeTitleView(int index)
    {
        var (name, front, reverse) = strTitlePetern[index];
        if (bMoveNow || name == SelectStrStageDane)
        {
            return;
        }
        SelectStrStageDane = name;
        var showsBoth = front is not null && reverse is not null;
        goTitle.LocalPosition = (0, showsBoth ? 1132 : 0);
        Veil.IsActive = showsBoth;
        goUraTitle.LocalPosition = trsMove_Allclear.LocalPosition = Vec2.Zero;
        Show(skanime, front);
        Show(skanime_ura, reverse);
        goRedPointUnder.IsActive = reverse is null;
        goRedPointUp.IsActive = front is null;
    }

    /// <summary>Rises from the ash to the night above it, which the all-clear pattern has put there.</summary>
    public void PlayMoveAllClear() => Run(MoveAllClear());

    private static void Show(SkeletonView title, string[]? tracks)
    {
        if (!title.IsAlive())
        {
            return;
        }
        title.State.ClearTracks(0.1f);
        title.Object.IsActive = tracks is not null;
        foreach (var (track, animation) in (tracks ?? []).Index())
        {
            title.State.SetAnimation(track, animation, loop: true);
        }
    }

    private IEnumerator MoveAllClear()
    {
        bMoveNow = true;
        yield return WaitFor.Seconds(3);
        trsMove_Allclear.MoveYTo(-1125, 10, Ease.InOutQuad);
        yield return WaitFor.Seconds(8);
        (goRedPointUnder.IsActive, goRedPointUp.IsActive) = (true, false);
        bMoveNow = false;
        yield return WaitFor.Seconds(2);
        goUraTitle.OrNull()?.Destroy();
    }

    /// <summary>The animations of each title, by track; null for a title that is not shown.</summary>
    private sealed record Pattern(string Name, string[]? Front = null, string[]? Reverse = null);
}
