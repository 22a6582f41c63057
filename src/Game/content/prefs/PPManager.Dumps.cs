using System.Globalization;
using System.Reflection;
using System.Text;

namespace Morvane.Game;

// Text listings of the store, for the debug tools.
public static partial class PPManager
{
    private static readonly string[] TypePrefixes = ["int_", "float_", "string_"];

    /// <summary>The value as text, read as the type that the key's name begins with.</summary>
    public static string GetPPValue(string key) => TypedValue(key) ?? "Variable Unknown";

    /// <summary>Every key of the store, or every key that <see cref="PPKey"/> declares.</summary>
    public static List<string> GET_ALL_PlayerPrefsKey(bool onlyDeclared) =>
        onlyDeclared ? [.. DeclaredKeys()] : PrefsManager.GetAllKeys();

    /// <summary>The declared keys that match and that the store holds.</summary>
    public static List<string> GET_MULTIPLE_KEY(string target, bool startsWith)
    {
        DeclaredKeys().Each(key => Log.Info($"{key} HasKey == {HasKey(key)}"));
        var keys = DeclaredKeys().Where(key => Matches(key, target, startsWith) && HasKey(key)).ToList();
        Log.Info($"Found {keys.Count} keys");
        return keys;
    }

    public static List<string> GET_MULTIPLE_KEY_DATA(IEnumerable<string> keys)
    {
        var entries = new List<string>();
        foreach (string key in keys)
        {
            string value = TypedValue(key) ?? GetString(key);
            if (Matches(key, "int", startsWith: true))
            {
                Log.Info("int " + value);
            }

            entries.Add($"▼[ {key} ] Data ↓ \n{value}\n");
        }

        entries.ForEach(entry => Log.Info("GET_MULTIPLE_KEY_DATA >> " + entry));
        return entries;
    }

    /// <summary>The declared keys that the store holds, by type and then by name.</summary>
    public static string GET_ALL_KEY_DATA()
    {
        const string Other = "";
        var groups = GET_MULTIPLE_KEY("", startsWith: true)
            .Order(StringComparer.Ordinal)
            .ToLookup(key => TypePrefixes.FirstOrDefault(prefix => Matches(key, prefix, startsWith: true), Other));
        var dump = new StringBuilder();
        foreach (string prefix in TypePrefixes.Append(Other))
        {
            var keys = groups[prefix].Where(key => !key.Contains("assetbundleversioncache"));
            GET_MULTIPLE_KEY_DATA(keys).ForEach(entry => dump.Append(entry).Append('\n'));
            dump.Append("====================\n");
        }

        Log.Info("PPManager GetAllKeyData S");
        Log.Info(dump.ToString());
        Log.Info("PPManager GetAllKeyData E");
        return dump.ToString();
    }

    /// <summary>Every stored key, under the first of the words that it contains or else under "Other".</summary>
    public static string GET_ALL_KEY_DATA_SELECT(IEnumerable<string> groups)
    {
        var remaining = PrefsManager.GetAllKeys();
        var dump = new StringBuilder($"◆ KeyCount [ {remaining.Count} ]\n");
        int number = 0;
        foreach (var (title, word) in groups.Select(word => (word, word)).Append(("Other", "")))
        {
            dump.Append($"\n=== {title} ===\n");
            foreach (string key in remaining.Where(key => key.Contains(word)))
            {
                dump.Append($"[{++number:000}] {key} => {GetPPValue(key)}\n");
            }

            remaining.RemoveAll(key => key.Contains(word));
        }

        return dump.Append('\n').ToString();
    }

    private static string? TypedValue(string key) => key switch
    {
        _ when Matches(key, "string", startsWith: true) => GetString(key),
        _ when Matches(key, "int", startsWith: true) => GetInt(key).ToString(CultureInfo.InvariantCulture),
        _ when Matches(key, "float", startsWith: true) => GetFloat(key).ToString(CultureInfo.InvariantCulture),
        _ => null,
    };

    private static IEnumerable<string> DeclaredKeys() =>
        typeof(PPKey).GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<string>();
}
