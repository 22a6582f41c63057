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

    /// <summary>A button text or else an interface text, with its line breaks; "Common None" when there is neither.</summary>
    public static string Get_Common(string mKey) =>
        (DictText_Common_Button?.GetValueOrDefault(mKey) ?? DictText_Common_UIText?.GetValueOrDefault(mKey) ?? "Common None")
        .BreakLineReplacement();

    private static string Raw(Dictionary<string, string>? texts, string table, string key) => texts switch
    {
        null => throw new InvalidOperationException($"The common text \"{key}\" is read before the texts are loaded."),
        _ => texts.GetValueOrDefault(key)
            ?? throw new InvalidDataException($"The table {Tag}/{table} has no text \"{key}\"."),
    };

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
