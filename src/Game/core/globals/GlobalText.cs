namespace Morvane.Game;

/// <summary>The texts that every scene shares. They are there once the first scene's start sequence has run.</summary>
public static class GlobalText
{
    /// <summary>Stands for a name or title that is not unlocked yet.</summary>
    public const string stNotOpenTextA = "?????";

    /// <summary>The same in full-width characters.</summary>
    public const string stNotOpenTextB = "？？？？？";

    private const string Tag = "common_text";
    private const string ButtonTable = "Common_Button";
    private const string UITextTable = "Common_UIText";

    /// <summary>The words that the common texts stand in for, where the tables lack one: no button reads as a key.</summary>
    private static readonly Dictionary<string, string> PlainWords = new()
    {
        ["btn_yes"] = "Yes",
        ["btn_no"] = "No",
        ["btn_ok"] = "OK",
        ["btn_cancel"] = "Cancel",
        ["btn_start"] = "Start",
        ["btn_close"] = "Close",
        ["btn_next"] = "Next",
        ["btn_skip"] = "Skip",
        ["Info_Title"] = "Notice",
        ["Info_ReloadInternet"] = "The server could not be reached.@Check your connection and try again.",
    };

    public static Dictionary<string, string>? DictText_Common_Button { get; private set; }

    public static Dictionary<string, string>? DictText_Common_UIText { get; private set; }

    public static string Text_Info_Title => Raw(DictText_Common_UIText, UITextTable, "Info_Title");

    public static string Text_btn_ok => Raw(DictText_Common_Button, ButtonTable, "btn_ok");

    public static string Text_btn_cancel => Raw(DictText_Common_Button, ButtonTable, "btn_cancel");

    public static string Text_btn_close => Raw(DictText_Common_Button, ButtonTable, "btn_close");

    public static string Text_btn_yes => Raw(DictText_Common_Button, ButtonTable, "btn_yes");

    public static string Text_btn_no => Raw(DictText_Common_Button, ButtonTable, "btn_no");

    /// <summary>Reads the two tables, which must be cached, unless they have been read.</summary>
    public static void InitDictionary_DictText_Commons()
    {
        DictText_Common_Button ??= TextLoader.LoadToDictionary(Tag, ButtonTable);
        DictText_Common_UIText ??= TextLoader.LoadToDictionary(Tag, UITextTable);
    }

    /// <summary>
    /// A button text or else an interface text, with its line breaks. Where both lack it, the plain words that it stands
    /// for, or "Common None" for a key that has none.
    /// </summary>
    public static string Get_Common(string mKey)
    {
        string? text = DictText_Common_Button?.GetValueOrDefault(mKey) ?? DictText_Common_UIText?.GetValueOrDefault(mKey);
        if (text is null && DictText_Common_Button is not null && DictText_Common_UIText is not null)
        {
            Log.Error($"Neither {Tag}/{ButtonTable} nor {Tag}/{UITextTable} has the text \"{mKey}\".");
        }

        return (text ?? PlainWords.GetValueOrDefault(mKey) ?? "Common None").BreakLineReplacement();
    }

    /// <summary>The text as the table has it; where the table or the text is missing, logged, and the plain words.</summary>
    private static string Raw(Dictionary<string, string>? texts, string table, string key)
    {
        if (texts?.GetValueOrDefault(key) is { } text)
        {
            return text;
        }

        Log.Error(texts is null
            ? $"The common text \"{key}\" is read before {Tag}/{table} is loaded."
            : $"The table {Tag}/{table} has no text \"{key}\".");
        return PlainWords[key];
    }

    /// <summary>A row of the table "Common_CharaNameList".</summary>
    public sealed class CharaNameData
    {
        /// <summary>The character's tag in scenario rows and gallery entries.</summary>
        [CsvEntry(DictionaryKey = true)]
        public string Key { get; set; } = "";

        /// <summary>The name that the story and the gallery show, whatever its language.</summary>
        public string Japanese { get; set; } = "";

        public string English { get; set; } = "";
    }
}
