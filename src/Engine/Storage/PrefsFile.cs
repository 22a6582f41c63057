using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvane.Engine;

/// <summary>Typed values by key, kept in one JSON file with the previous good copy beside it.</summary>
internal sealed class PrefsFile
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string path;
    private readonly OrderedDictionary<string, object> values = [];
    private bool changed;
    private bool isFailing;
    private int holds;

    public PrefsFile(string path)
    {
        this.path = path;
        if (!TryLoad(path, out var mainAside))
        {
            changed = TryLoad(BackupPath, out var backupAside);
            if (!changed)
            {
                LostCopies = [.. new[] { mainAside, backupAside }.OfType<string>()];
            }
        }
    }

    /// <summary>Where the copies went that could not be read, when neither the file nor its backup could; else empty.</summary>
    public IReadOnlyList<string> LostCopies { get; } = [];

    public event Action<string>? SaveFailed;

    private string BackupPath => path + ".bak";

    public IReadOnlyList<string> KeysOf<T>() => [.. values.Where(pair => pair.Value is T).Select(pair => pair.Key)];

    public bool Contains(string key) => values.ContainsKey(key);

    public T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    public void Remove(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public bool TryChange(Action change)
    {
        var before = values.ToList();
        try
        {
            change();
        }
        catch
        {
            Restore(before);
            throw;
        }
        if (Write() is null)
        {
            return true;
        }
        Restore(before);
        return false;
    }

    /// <summary>Writes what has changed. After a failure the values stay in memory and the next call tries again.</summary>
    public void Save()
    {
        if (holds == 0 && Write() is { } problem && !isFailing)
        {
            isFailing = true;
            SaveFailed?.Invoke(problem);
        }
    }

    /// <summary>Whether a save has failed and its changes are still waiting for the disk.</summary>
    public bool IsWaitingToSave => isFailing && changed;

    /// <summary>Tries a failed save again; another refusal is not logged again, nor announced.</summary>
    public void Retry()
    {
        if (holds == 0 && IsWaitingToSave)
        {
            Write(logsFailure: false);
        }
    }

    public IDisposable HoldSaves()
    {
        holds++;
        return new Hold(this);
    }

    /// <returns>Why it failed, or null.</returns>
    private string? Write(bool logsFailure = true)
    {
        try
        {
            if (changed)
            {
                var content = new Content(All<string>(), All<int>(), All<float>());
                SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(content, Format), BackupPath);
                changed = isFailing = false;
            }
            return null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            if (logsFailure)
            {
                Log.Error($"Cannot save {path}: {error.Message}");
            }
            return SafeFile.Explain(error, Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
    }

    private void Restore(List<KeyValuePair<string, object>> before)
    {
        values.Clear();
        before.ForEach(pair => values.Add(pair.Key, pair.Value));
    }

    private Dictionary<string, T> All<T>() => KeysOf<T>().ToDictionary(key => key, key => (T)values[key]);

    /// <param name="aside">Where the file is when it could not be read: set aside, or else still in its place.</param>
    private bool TryLoad(string file, out string? aside)
    {
        aside = null;
        if (!File.Exists(file))
        {
            return false;
        }
        try
        {
            var content = JsonSerializer.Deserialize<Content>(File.ReadAllBytes(file), Format)
                ?? throw new JsonException("The file holds no preferences.");
            Take(content.Strings);
            Take(content.Ints);
            Take(content.Floats);
            return true;
        }
        catch (Exception error) when (error is JsonException || SafeFile.IsFileError(error))
        {
            aside = SetAside(file);
            Log.Error(aside is null ? $"Cannot read {file}: {error.Message}" : $"Cannot read {file}, now {aside}: {error.Message}");
            aside ??= file;
            return false;
        }
    }

    private void Take<T>(Dictionary<string, T> group)
    {
        foreach (var (key, value) in group.Where(pair => pair.Value != null))
        {
            values[key] = value!;
        }
    }

    /// <summary>
    /// Left in place, a damaged file would replace the good copy at the next save. It is kept for rescue by hand, under a
    /// name of its own, so that a later failure keeps the earlier copy too.
    /// </summary>
    /// <returns>Where it is now, or null if it could not be moved.</returns>
    private static string? SetAside(string file)
    {
        try
        {
            return SafeFile.SetAside(file);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"Cannot set {file} aside: {error.Message}");
            return null;
        }
    }

    private sealed class Hold(PrefsFile file) : IDisposable
    {
        private bool released;

        // A second release must not take away another holder's hold, nor leave the count below zero, which stops all saves.
        public void Dispose()
        {
            if (!released)
            {
                released = true;
                file.holds--;
                file.Save();
            }
        }
    }

    private sealed record Content(
        Dictionary<string, string> Strings, Dictionary<string, int> Ints, Dictionary<string, float> Floats);
}
