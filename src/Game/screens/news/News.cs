using System.Globalization;

namespace Morvane.Game;

/// <summary>The columns of the news table, and what its rows mean.</summary>
public static class News
{
    public const string No = nameof(No);
    public const string Date = nameof(Date);
    public const string Title = nameof(Title);
    public const string Content = nameof(Content);
    public const string StartDatetime = nameof(StartDatetime);
    public const string EndDatetime = nameof(EndDatetime);

    private static readonly string[] Columns = [No, Date, Title, Content, StartDatetime, EndDatetime];

    /// <summary>
    /// The rows whose window holds the game clock's time, in table order. A row that cannot be read is left out.
    /// </summary>
    public static List<Dictionary<string, string>> Current(IEnumerable<Dictionary<string, string>> rows)
    {
        var now = Time.Now;
        NTPTimeManager.instance.GetNow(time => now = time ?? now);
        return
        [
            .. rows.Where(row => Columns.All(row.ContainsKey) && NumberOf(row) is not null
                && (row[StartDatetime] == "" || now > row[StartDatetime].ToDateTime())
                && (row[EndDatetime] == "" || now <= row[EndDatetime].ToDateTime())),
        ];
    }

    /// <summary>From the last column whose name contains "No"; null when that is not a number.</summary>
    public static int? NumberOf(Dictionary<string, string> row) => ParseNumber(row.Last(cell => cell.Key.Contains(No)).Value);

    public static int? ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static string HeaderOf(Dictionary<string, string> row) => $"{row[Title]}  {row[Date]}";

    /// <summary>Opens a row in a pop-up, whose close button closes either all pop-ups or just that one.</summary>
    public static void Show(PanelPopupController popups, Dictionary<string, string> row, bool closesAll)
    {
        UIPlaySound.Play("list_in");
        var popup = popups.ShowPopupPrefab(
            PopupType.L, HeaderOf(row), Resources.Load<Template>("News_Details"), GlobalText.Text_btn_close,
            _ => popups.PopupClose(closesAll), isCloseAll: false);
        popup.PrefabGameObject!.Require<UI_HyperText>().SetText(row[Content]);
        popup.Button_BackgroundCloseinteractable = false;
        popup.ChangeTextAnchor_TextCanter(TextAlignment.UpperLeft);
    }
}
