using System.Xml.Linq;

namespace Morvane.Game;

/// <summary>The custom properties of a map or a layer. Each parsed list is null unless its key occurs.</summary>
public sealed class PropertyDict : Dictionary<string, string>
{
    /// <exception cref="InvalidDataException">A property has no name or comes twice, or a condition is malformed.</exception>
    public PropertyDict(XElement? properties)
    {
        foreach (var property in properties?.Elements("property") ?? [])
        {
            string name = property.Attribute("name")?.Value ?? throw new InvalidDataException("a property has no name");
            string value = property.Attribute("value")?.Value ?? property.Value;
            if (!TryAdd(name, value))
            {
                throw new InvalidDataException($"the property \"{name}\" occurs twice");
            }
        }

        var tapActions = Actions("tap_action");
        ACTIONS = tapActions?.TakeWhile(line => line.Type != TmxActionType.closezoom).ToList();
        ACTIONS_AFTERCLOSE = tapActions?.SkipWhile(line => line.Type != TmxActionType.closezoom).ToList();
        AUTO_ACTIONS = Actions("auto_tap_action");
        SHOW_WHEN = Conditions("show_when");
        HIDE_WHEN = Conditions("hide_when");
        List_TapTalk = AllLines("tap_talk");
        List_AutoTalk = AllLines("auto_talk");
        List_TapTalk_NG = AllLines("tap_talk_ng");
    }

    /// <summary>The lines of "tap_action" before the first closing line.</summary>
    public List<TmxActionData>? ACTIONS { get; }

    /// <summary>The first closing line of "tap_action" and all that follow it.</summary>
    public List<TmxActionData>? ACTIONS_AFTERCLOSE { get; }

    public List<TmxActionData>? AUTO_ACTIONS { get; }

    public Dictionary<string, bool>? SHOW_WHEN { get; }

    public Dictionary<string, bool>? HIDE_WHEN { get; }

    public List<string>? List_TapTalk { get; }

    public List<string>? List_AutoTalk { get; }

    public List<string>? List_TapTalk_NG { get; }

    public string SoundEffect => GetValue("se");

    /// <summary>Empty when the key is absent.</summary>
    public string GetValue(string key) => TryGetValue(key, out string? value) ? value : "";

    /// <summary>The value's lines, empty ones included; null when the key is absent.</summary>
    public List<string>? AllLines(string key) =>
        TryGetValue(key, out string? value) ? [.. TmxValues.Lines(value, StringSplitOptions.None)] : null;

    private List<TmxActionData>? Actions(string key) =>
        AllLines(key)?.Where(line => line.HasValue()).Select(line => new TmxActionData(line)).ToList();

    private Dictionary<string, bool>? Conditions(string key)
    {
        if (AllLines(key) is not { } lines)
        {
            return null;
        }

        var conditions = new Dictionary<string, bool>();
        foreach (string line in lines)
        {
            if (line.Split(':') is not [var flag, var truth, ..])
            {
                throw new InvalidDataException($"the line \"{line}\" of \"{key}\" is not flag:truth");
            }

            if (!conditions.TryAdd(flag, truth.ToBool()))
            {
                throw new InvalidDataException($"\"{key}\" names the flag \"{flag}\" twice");
            }
        }

        return conditions;
    }
}
