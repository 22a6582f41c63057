/*
 * Parses one action line in its constructor, trying the short forms first and then splitting at
 * "@" and ":". The empty constructor serves code that sets the properties itself, as GiveItem
 * does.
 */
namespace Morvane.Game;

/// <summary>One action line of a map: <c>word[:path][@parameter]</c>, or one of three short forms.</summary>
public sealed record TmxActionData
{
    public TmxActionData()
    {
    }

    public TmxActionData(string line)
    {
        if (line.StartsWith("wait", StringComparison.Ordinal))
        {
            (Type, Parameter) = (TmxActionType.wait, TmxValues.After("wait:", line));
        }
        else if (line == "close_zoom")
        {
            Type = TmxActionType.closezoom;
        }
        else if (line.StartsWith("tap_getitem", StringComparison.Ordinal))
        {
            (Type, Parameter) = (TmxActionType.getitem, TmxValues.After("tap_getitem:", line));
        }
        else
        {
            var parts = line.Split('@');
            var head = parts[0].Split(':');
            // The word must match an enum name in exact case or its number, so "show" and "3" both
            // give show; without a match Find returns none, the zero value. "show:a/b@fade:0.5"
            // leaves "a/b" as path and "fade:0.5" as parameter.
            Type = Array.Find(Enum.GetValues<TmxActionType>(), type => head[0] == $"{type}" || head[0] == $"{type:D}");
            SearchPath = head.ElementAtOrDefault(1);
            Parameter = parts.ElementAtOrDefault(1);
        }
    }

    public TmxActionType Type { get; init; }

    public string? SearchPath { get; init; }

    public string? Parameter { get; init; }

    public override string ToString() =>
        $"{Type}{(SearchPath is null ? "" : ":" + SearchPath)}{(Parameter is null ? "" : "@" + Parameter)}";
}
