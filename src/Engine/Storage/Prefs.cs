namespace Morvane.Engine;

/// <summary>
/// The player's preferences: strings, ints and floats by key. A key holds one value, and reading it as another type gives
/// the fallback. Changes reach the disk on <see cref="Save"/> and when the world ends; a save that the disk refused is tried
/// again every few seconds until it lands.
/// </summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    /// <summary>Raised with the reason when saving stops working, and not again until a save has succeeded.</summary>
    public static event Action<string> SaveFailed
    {
        add => Store.SaveFailed += value;
        remove => Store.SaveFailed -= value;
    }

    /// <summary>
    /// Where the damaged copies were moved when neither the file nor its backup could be read at the start, which left the
    /// preferences empty; otherwise empty.
    /// </summary>
    public static IReadOnlyList<string> LostCopies => Store.LostCopies;

    public static IReadOnlyList<string> StringKeys => Store.KeysOf<string>();

    public static IReadOnlyList<string> IntKeys => Store.KeysOf<int>();

    public static IReadOnlyList<string> FloatKeys => Store.KeysOf<float>();

    private static PrefsFile Store => World.Current.Get<PrefsService>().Store;

    public static bool HasKey(string key) => Store.Contains(key);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();

    /// <summary>
    /// Makes the changes and saves them. If they cannot be saved they are all undone, and the result is false; if the change
    /// throws, they are undone and the exception goes on.
    /// </summary>
    public static bool TryChange(Action change) => Store.TryChange(change);

    /// <summary>Holds saves back until the result is disposed and then saves once, so that a crash keeps all or nothing.</summary>
    public static IDisposable SaveTogether() => Store.HoldSaves();

    private sealed class PrefsService : WorldService
    {
        /// <summary>
        /// How often a save that the disk refused is tried again, on the unscaled game clock, so that it lands soon after
        /// room is made or the folder can be written again, and not only at the next save.
        /// </summary>
        public const double RetrySeconds = 2;

        private double nextTry;

        public PrefsFile Store { get; } = new(Path.Combine(World.Host.App.DataFolder, FileName));

        protected internal override void Update()
        {
            double now = World.Clock.UnscaledElapsed;
            if (!Store.IsWaitingToSave)
            {
                nextTry = now + RetrySeconds;
            }
            else if (now >= nextTry)
            {
                nextTry = now + RetrySeconds;
                Store.Retry();
            }
        }

        protected internal override void Shutdown() => Store.Save();
    }
}
