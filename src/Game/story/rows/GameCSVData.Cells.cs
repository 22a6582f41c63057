/*
 * Interprets the tag, action and question cells of one row. KindOfNextTag and AppendActions
 * compare a cell with a table of prefixes, and ReadChoices pairs the answers of a question with
 * the tags they lead to. Mistakes found while reading gather in problems, and ReportProblems must
 * be called after Sheet and LineNumber are set, since Report puts both into the message.
 */
namespace Morvane.Game;

// The cell syntaxes that a row reads by itself. A malformed cell never stops the load: it is noted, and reported once
// the row knows where it stands.
public sealed partial class GameCSVData
{
    /// <summary>
    /// Searched from top to bottom, and the first prefix that fits wins. The empty prefix fits
    /// every cell, so it has to stay last; it also ensures that First finds a row.
    /// </summary>
    private static readonly (string Prefix, enumTextNextType Kind)[] NextTagKinds =
    [
        ("ssback", enumTextNextType.SS),
        ("ministory_list", enumTextNextType.MiniGame),
        ("suretigai_list", enumTextNextType.MiniGame),
        ("csv", enumTextNextType.StageEnd),
        ("ig", enumTextNextType.GetItem),
        ("ar-", enumTextNextType.GetArchive),
        ("gc-", enumTextNextType.GetGalleryCard),
        ("chaptitle", enumTextNextType.ChapterAnimation),
        ("spine#", enumTextNextType.SpineAnimation),
        ("spine_start#", enumTextNextType.None),
        ("ed", enumTextNextType.BadEnd),
        ("ca", enumTextNextType.CustomizeAction),
        ("", enumTextNextType.NextTag),
    ];

    /// <summary>
    /// The words an action may begin with, and what each allows after it. A word that is not listed
    /// here is skipped.
    /// </summary>
    private static readonly (string Key, ActionSyntax Syntax)[] Actions =
    [
        ("tap_set", ActionSyntax.AnySeparator),
        ("tap_anothertag_set", ActionSyntax.AnySeparator),
        ("talkmenu_chara_hide", ActionSyntax.WordAlone),
        ("endtalk", ActionSyntax.HashAndValue),
        ("preload_asset", ActionSyntax.HashAndValue),
        ("delete_item", ActionSyntax.HashAndValue),
        ("delete_key", ActionSyntax.HashAndValue),
        ("get_item", ActionSyntax.HashAndValue),
        ("tap_action", ActionSyntax.HashAndValue),
        ("wait", ActionSyntax.HashAndValue),
        ("auto_spine", ActionSyntax.HashAndValue),
        ("tap_call", ActionSyntax.HashAndValue),
        ("refreshmap", ActionSyntax.RestIgnored),
        ("customize_question", ActionSyntax.AnySeparator),
    ];

    private readonly List<string> problems = [];

    /// <summary>What may follow an action's word.</summary>
    private enum ActionSyntax
    {
        /// <summary>
        /// Accepted only with nothing after the word.
        /// </summary>
        WordAlone,
        /// <summary>
        /// Accepted whatever follows, but the value is stored as empty.
        /// </summary>
        RestIgnored,
        /// <summary>
        /// Needs a "#"; what follows it is the value, which may be empty.
        /// </summary>
        HashAndValue,
        /// <summary>
        /// Whatever character follows the word is dropped as the separator; having nothing there is
        /// a mistake to report.
        /// </summary>
        AnySeparator,
    }

    /// <summary>Logs a mistake of the author's with the row's table, sheet and line.</summary>
    public void Report(string problem) => SimpleModalWindow.ShowDebugError($"{Sheet} line {LineNumber}: {problem}");

    /// <summary>Reports, once, what was wrong with the cells set so far.</summary>
    public void ReportProblems()
    {
        problems.ForEach(Report);
        // Cleared so that a second call doesn't report the same mistakes again.
        problems.Clear();
    }

    private static enumTextNextType KindOfNextTag(string cell)
    {
        if (cell.IsNullOrEmpty())
        {
            return enumTextNextType.None;
        }

        // A question needs both the "q" and a dash: "q1-q2" is one, while "q1" falls through to
        // the table and becomes a NextTag.
        return cell.StartsWith('q') && cell.Contains('-')
            ? enumTextNextType.Question
            : NextTagKinds.First(row => cell.StartsWith(row.Prefix, StringComparison.Ordinal)).Kind;
    }

    private void AppendActions(string cell)
    {
        // "wait#2@refreshmap" stores "wait" with "2" and "refreshmap" with an empty value.
        foreach (string item in cell.Split('@'))
        {
            var (key, syntax) = Array.Find(Actions, action => item.StartsWith(action.Key, StringComparison.Ordinal));
            // Find returns a default tuple when nothing fits, which shows as a null key.
            if (key == null)
            {
                continue;
            }

            string rest = item[key.Length..];
            switch (syntax)
            {
                case ActionSyntax.WordAlone when rest == "":
                case ActionSyntax.RestIgnored:
                    Dict_Actions.Add(key, "");
                    break;
                case ActionSyntax.HashAndValue when rest.StartsWith('#'):
                case ActionSyntax.AnySeparator when rest != "":
                    Dict_Actions.Add(key, rest[1..]);
                    break;
                // Reached only when the rest is empty, as the case above takes every other. An
                // item that fits no case at all adds nothing.
                case ActionSyntax.AnySeparator:
                    problems.Add($"The action \"{key}\" has no value, in the row \"{Index_Serif}\".");
                    break;
            }
        }
    }

    private void ReadChoices()
    {
        // Rows whose search tag starts with "talk" are left without choices and without a report.
        if (Index_SearchTag.StartsWith("talk", StringComparison.Ordinal))
        {
            return;
        }

        if (Index_NextTag.IsNullOrEmpty())
        {
            ReportQuestion("<color=red>カラ、テキスト入ってない</color>");
            return;
        }

        string[] texts = Index_Question.Split('-');
        string[] targets = Index_NextTag.Split('-');
        // Texts and targets are paired by position, so unequal counts are reported and no choices
        // are built.
        if (texts.Length != targets.Length)
        {
            ReportQuestion(Index_NextTag);
            return;
        }

        DictionaryQuestion = [];
        foreach (var (text, target) in texts.Zip(targets))
        {
            // "Yes-No" with "qa@1-qb" gives "qa" the text "Yes" and the extra "1", and "qb" the
            // text "No" and an empty extra.
            string[] parts = target.Split('@');
            // The target is the key, so when two answers lead to the same one, the first is kept
            // and the second is noted.
            if (!DictionaryQuestion.TryAdd(parts[0], new GameQuestionData(parts[0], text, parts.GetValueAtIndex(1) ?? "")))
            {
                problems.Add($"The question \"{Index_Question}\" leads to \"{parts[0]}\" more than once.");
            }
        }
    }

    private void ReportQuestion(string targets) => problems.Add(
        $"本文 ::: {Index_Serif}\n選択肢（自動抽出）::: {Index_Question}\nTag遷移先 ::: {targets}\nご確認ください");
}
