namespace Morvane.Game;

/// <summary>A component that reads cached tables of the empty tag by name.</summary>
public class ExtendedPrefabScript : ExtendedBehaviour
{
    private readonly Dictionary<string, int> CsvData = [];
    private readonly List<string?[,]> ExpfCsvData = [];

    /// <summary>Takes the tables from the caches, where they must be already.</summary>
    public void CsvData_Load(params string[] CsvNameList)
    {
        foreach (string name in CsvNameList.Where(name => name.HasValue() && !CsvData.ContainsKey(name)))
        {
            ExpfCsvData.Add(TextLoader.Load("", name));
            CsvData.Add(name, ExpfCsvData.Count - 1);
            Log.Info("SetCsvData >> " + name);
        }
    }

    public int GetIndex_CsvData(string mCsvName) => CsvData.GetValueOrDefault(mCsvName, -1);

    public int CsvData_GetLengthRow(string mCsvName) => Table(mCsvName)?.GetLength(0) ?? 0;

    /// <summary>A cell of the first row that bears the tag in column 0; empty when there is none.</summary>
    public string CsvData_Get(string mCsvName, string mSearchTag, int mRetu, bool mTextReplace = true)
    {
        if (Table(mCsvName) is not { } table)
        {
            Log.Info($"ERROR CSV LOAD >> CsvName[ {mCsvName} ] earchTag[ {mSearchTag} ]");
            return "";
        }

        string text = table._GetTextData_Row(mSearchTag, mRetu) ?? "";
        return mTextReplace ? text.BreakLineReplacement() : text;
    }

    public string CsvData_Get(string mCsvName, int mGyou, int mRetu) => Table(mCsvName)?[mGyou, mRetu] ?? "";

    public void CsvData_SetLabel(string mFindName, string mCsvName, string mSearchTag, int mRetu) =>
        CsvData_SetLabel(Object, mFindName, mCsvName, mSearchTag, mRetu);

    public void CsvData_SetLabel(SceneObject mTagetTransform, string mFindName, string mCsvName, string mSearchTag, int mRetu) =>
        TextData_SetLabel(mTagetTransform, mFindName, CsvData_Get(mCsvName, mSearchTag, mRetu));

    public void CsvData_DictionaryClear() => CsvData.Clear();

    protected override void OnDestroy() => CsvData_DictionaryClear();

    private string?[,]? Table(string name) => CsvData.TryGetValue(name, out int slot) ? ExpfCsvData[slot] : null;
}
