/*
 * Fills a scrolling list with the stage's hint rows and unfolds them on demand. ShowAnwserAtStage
 * takes the rows from HintsAt, which filters the chapter's table by stage and by Check_FlgAnswer,
 * and adds a closed entry for each. Opening an entry calls ShowHint, which writes the hint and
 * builds the answer out of texts and pictures; closing it calls HideHint, which destroys those
 * parts. Whether an answer was revealed is kept on its row, not in the entry, so it outlasts
 * folding.
 */
namespace Morvane.Game;

/// <summary>
/// The hint list: an entry for each of the stage's puzzles, which folds open to a hint and can reveal the answer.
/// </summary>
public sealed class Popup_Answer : WaitBehaviour
{
    public ScrollArea ScrollRect { get; init; } = null!;
    public SceneObject ScrollContent { get; init; } = null!;
    public Template goAnswerCell { get; init; } = null!;
    public Template goAnswerCellText { get; init; } = null!;
    public Template goAnswerCellImage { get; init; } = null!;

    private static SM_Game Game => SceneMainManager.Find<SM_Game>()!;

    /// <summary>The answer's paragraphs and picture tags, in order.</summary>
    public static List<string> ConvertStringWithImageTag(string answer) => Popup_ImageTag.ConvertStringWithImageTag(answer);

    /// <summary>
    /// ShowHint adds the parts anew at each opening; without this the answer would appear twice
    /// after the second one.
    /// </summary>
    public static void HideHint(SceneObject entry) => entry.Part("AnswerDetail").DestroyChildren();

    /// <summary>Also ends the tap lock that the caller held while the tables loaded.</summary>
    public void ShowAnwserAtStage(int chapter, int stage)
    {
        ScrollRect.Vertical = false;
        // A tween, because the pop-up may be closed in the meantime.
        Tweens.After(0.2f, SetDefault);
        // Nothing here empties the list first, so a second call on the same pop-up would append
        // its rows to those of the first.
        HintsAt(chapter, stage).ForEach(AddEntry);
        Object.Part("NoHints").IsActive = ScrollContent.Children.Count == 0;
    }

    /// <summary>
    /// Runs 0.2 seconds after ShowAnwserAtStage starts and undoes two things: the scrolling that
    /// was switched off there and the caller's tap lock. The caller therefore has to hold that lock
    /// beforehand.
    /// </summary>
    public void SetDefault()
    {
        ScrollRect.Vertical = true;
        TapOK();
    }

    public void ShowHint(SceneObject entry, AnswerData row)
    {
        UIPlaySound.Play("button");
        entry.SetText("AnswerHintText", row.HintDetail);
        entry.SetText("btn_Answer/Text", Game.Get_UIText("answer_list_button"));
        var answer = entry.Part("AnswerDetail");
        // The parts are built at once but stay out of sight until the flag on the row is set, so
        // revealing only has to switch the group on.
        ConvertStringWithImageTag(row.AnswerDetail).ForEach(part => AddPart(answer, part));

        var reveal = entry.Part<UIButton>("btn_Answer");
        // SetListener, not Add: this runs at every opening, and added handlers would pile up on
        // the button.
        reveal.Clicked.SetListener(() =>
        {
            UIPlaySound.Play("button");
            row.isEnbaleAnswerDetail = true;
            ShowAnswerIfRevealed();
        });
        ShowAnswerIfRevealed();

        void ShowAnswerIfRevealed()
        {
            // Before the reveal the answer is hidden and the button live; afterwards the reverse,
            // also when the entry is opened again.
            answer.IsActive = row.isEnbaleAnswerDetail;
            reveal.IsInteractable_SetButtonColor(!row.isEnbaleAnswerDetail);
        }
    }

    /// <summary>The rows that the list shows for the stage now, in the table's order. A chapter without a table has none.</summary>
    public static List<AnswerData> HintsAt(int chapter, int stage) => chapter is 1 or 2
        ? [.. TextLoader.Load<AnswerData>("answerdata", $"AnswerData_St{chapter}")
            .Where(row => row.Stage == $"{chapter}-{stage}" && Check_FlgAnswer(row))]
        : [];

    /// <summary>Whether the row may be listed yet. A few would give a puzzle away too early.</summary>
    public static bool Check_FlgAnswer(AnswerData row) => (row.Stage, row.Conditions) switch
    {
        ("1-1", "q0|q2") => Game.BackgroundController.ActiveBackgroundName == "bg_zasikiroumae",
        ("1-11", "FlgCheck") => new[] { 18, 20, 21, 2 }.All(slot => IsClear(1, slot))
            && new[] { "save_archive_08", "save_archive_07", "save_archive_04", "save_archive_09" }
                .All(Game.SaveController.GetBoolFlag),
        ("1-14", "FlgCheck") => IsClear(1, 23) || IsClear(1, 24),
        ("2-6", "FlgCheck") => IsClear(2, 7),
        _ => true,
    };

    /// <summary>
    /// Check_FlgAnswer matches the exact pair of Stage and Conditions, and any other pair is listed
    /// unchecked. A row with "2-6" and "FlgCheck" waits until slot 7 of chapter 2 is Clear, while
    /// "2-5" with "FlgCheck" would show at once.
    /// </summary>
    private static bool IsClear(int chapter, int slot) =>
        StageDataManager.Instance.GetStatusOf_NormalStor(chapter, slot) == enumStageStatus.Clear;

    [Template("Popup_Answer")]
    private static SceneObject Build() =>
        Kit.Layer("Popup_Answer",
            Kit.ScrollList("List", out var scroll, out var content, rowHeight: ChildSize.Preferred),
            Kit.Label("NoHints", Theme.Body.In(Theme.Mist)).With(new SceneText { Key = "answer_list_empty" }).Hidden())
        .With(new Popup_Answer
        {
            ScrollRect = scroll,
            ScrollContent = content,
            goAnswerCell = new Template("AnswerCell", Entry),
            goAnswerCellText = new Template("AnswerText", () => Kit.Label("Text", Theme.Body.In(Theme.Gold).TopLeft)),
            goAnswerCellImage = new Template("AnswerImage", () => Kit.PictureSlot("Image", Vec2.Zero, out _)),
        });

    /// <summary>
    /// The names of the parts are the paths that AddEntry, ShowHint and HideHint look up, so rename
    /// them together. The button is silent because its listener plays the sound itself.
    /// </summary>
    private static SceneObject Entry() =>
        Kit.Accordion("AnswerCell", "", out _,
            Kit.Group("AnswerDetail_Space", (0, Theme.GapTiny)).Hidden(),
            Kit.Label("AnswerHintText", Theme.Body.TopLeft),
            MenuKit.Silent(Kit.Button("btn_Answer", out _)).With(new LayoutElement { Width = 460, Height = Theme.ButtonSize.Y }),
            Kit.Group("AnswerDetail", Vec2.Zero)
                .With(new VerticalLayout
                {
                    Spacing = Theme.GapSmall,
                    ChildWidth = ChildSize.Fill,
                    ChildHeight = ChildSize.Preferred,
                })
                .Hidden());

    private void AddEntry(AnswerData row)
    {
        var entry = uGUITools.AddChild(ScrollContent, goAnswerCell);
        entry.SetText("Title/Base/TitleText", row.Title);
        // The details wait until the entry is opened, so pictures are loaded just for entries that
        // the player unfolds.
        entry.Require<AccordionEvent>().AddCustomEvent.Add(open =>
        {
            entry.Part("AnswerDetail_Space").IsActive = open;
            if (open)
            {
                ShowHint(entry, row);
            }
            else
            {
                HideHint(entry);
            }
        });
    }

    private void AddPart(SceneObject answer, string part)
    {
        if (Popup_ImageTag.PictureName(part) is { } name)
        {
            var image = uGUITools.AddChild(answer, goAnswerCellImage).Require<Image>();
            image.Show(AssetBundleLoader.Load<Sprite>("answer", "answers/" + name));
            // The slot is built with zero size, so the picture has to take its own size once the
            // sprite is in.
            image.SetNativeSize();
        }
        else
        {
            uGUITools.AddChild(answer, goAnswerCellText).Require<Label>().Text = part.BreakLineReplacement();
        }
    }

    /// <summary>A row of an answer table.</summary>
    public sealed class AnswerData
    {
        /// <summary>Written "1-11".</summary>
        public string Stage { get; set; } = "";

        public string Title { get; set; } = "";
        public string HintDetail { get; set; } = "";
        public string AnswerDetail { get; set; } = "";
        public string Conditions { get; set; } = "";

        /// <summary>Whether the answer has been revealed since the list was opened.</summary>
        internal bool isEnbaleAnswerDetail { get; set; }
    }
}
