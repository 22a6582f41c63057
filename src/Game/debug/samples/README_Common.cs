namespace Morvane.Game;

/// <summary>Shows how a scene's manager reads its tables.</summary>
public class README_Common : SceneMainManager
{
    private const string SampleTag = "sample_text";

    /// <summary>The tables to cache as the scene starts, by tag and sheet.</summary>
    protected virtual string[,] Tables => new[,] { { SampleTag, "Sample_UIText" }, { SampleTag, "Sample_Button" } };

    /// <summary>Reads one table as a dictionary and one as records.</summary>
    public static void TextGet_Sample()
    {
        Log.Info("TextGet_Sample Sample_Test1 > " + TextLoader.LoadToDictionary(SampleTag, "Sample_UIText")["Sample_Test1"]);
        foreach (var (index, row) in TextLoader.Load<KeyValue>(SampleTag, "Sample_Button").Index())
        {
            Log.Info($"Index:{index} Key:{row.Key} Value:{row.Value}");
        }
    }

    /// <summary>Caches a table when it is wanted, and reads it as records by key.</summary>
    public static void ButtonLoadCSV_Clicked() => TextLoader.Caches("common_text", "Common_CharaNameList", () =>
        Log.Info($"{TextLoader.LoadToDictionary<GlobalText.CharaNameData>("common_text", "Common_CharaNameList").Count} names"));

    protected override void OnStart() => TextLoaderCaches(OnTablesCached, Tables, autoUnlock: true);

    protected virtual void OnTablesCached()
    {
    }
}
