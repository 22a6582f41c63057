namespace Morvane.Game;

public static partial class MyDebug
{
    /// <summary>Collects lines and writes them to files, for a developer to call while looking into something.</summary>
    public static class OutputDebugFile
    {
        public static void AddLogData(string text) => MyLibDebug.ListData.Add(text);

        public static void ClearLogData() => MyLibDebug.ListData.Clear();

        /// <summary>Only forgets the collected lines.</summary>
        public static void Push_OutputLogData(string _) => ClearLogData();

        /// <summary>The first export of a run replaces its file, and later ones append.</summary>
        public static void DataExport_Text(string path, IEnumerable<string> lines)
        {
            using var file = new StreamWriter(path, append: MyLibDebug.FileOverride);
            lines.Each(line => file.WriteLine(line));
            MyLibDebug.FileOverride = true;
        }

        public static void WriteStringToFile(string fileName, string text) =>
            File.WriteAllLines(Path.Combine(OutputFolder, fileName), [text]);

        public static string GetFolderName(string path) => path[..Math.Max(0, path.LastIndexOf('/'))];
    }
}
