namespace Morvane.Game;

/// <summary>The figures behind the scenario sheets' character ids.</summary>
public static class FigureNames
{
    public const string EmptySlot = "00";

    private static readonly Dictionary<string, string> ById = new()
    {
        ["01"] = "Chara_Mai",
        ["02"] = "Chara_Imigo",
        ["03"] = "Chara_Tagata",
        ["04"] = "Chara_Kuro",
        ["05"] = "Chara_Shiro",
        ["07"] = "Chara_Makoto",
        ["08"] = "Chara_Syuji",
        ["09"] = "Chara_Soichi",
        ["10"] = "Chara_Mayuko",
        ["11"] = "Chara_Kiku",
        ["13"] = "Chara_Yuma",
        ["14"] = "Chara_Makoto14",
        ["15"] = "Chara_Soichi15",
        ["16"] = "Chara_Mayuko16",
        ["17"] = "Chara_Makoto17",
        ["20"] = "Chara_Imigoma",
        ["21"] = "Chara_Mai21",
        ["23"] = "Chara_Soichiko",
        ["24"] = "Chara_Syujiko",
        ["25"] = "Chara_Makotoko",
    };

    /// <summary>An id that is not listed is a figure's name already.</summary>
    public static string convertCharaNumToObjName(string id) => ById.GetValueOrDefault(id, id);

    public static bool IsNobody(string id) => id is EmptySlot or "";

    public static string NameOf(SceneObject figure) => figure.Name.Replace(Template.InstanceSuffix, "");

    /// <summary>Whether the voice is this figure's: the name of a voice of "Chara_Mai" contains "mai".</summary>
    public static bool Speaks(SceneObject figure, string voice) =>
        voice.Contains(NameOf(figure).ToLowerInvariant().Replace("chara_", ""));
}
