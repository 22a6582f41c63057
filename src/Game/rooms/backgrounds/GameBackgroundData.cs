namespace Morvane.Game;

/// <summary>Names a room or a zoom view, and the stage whose version of it is wanted.</summary>
public record struct GameBackgroundData()
{
    /// <summary>The running number of a movable background.</summary>
    public int Index { get; set; } = -1;

    /// <summary>Also the name of the room's object and of its script.</summary>
    public string BackgroundID { get; set; } = "";

    /// <summary>A stage index or "gallery". The character stories keep their maps in folders "p1", "p2" and so on.</summary>
    public string AtStage
    {
        readonly get;
        set => field = value.StartsWith("Profile", StringComparison.Ordinal) ? value.Replace("Profile", "p") : value;
    } = "";

    /// <summary>The condition under which the map offers this place.</summary>
    public string isMovable { get; set; } = "";

    public TmxRootType Type { get; set; }

    /// <summary>The folder of a background's maps, when it is not named after the ID.</summary>
    public string? CustomizePath { get; set; } = "";

    /// <summary>Where the map file may be, the most specific place first.</summary>
    public readonly List<string> ListPath
    {
        get
        {
            string file = BackgroundID + ".xml";
            if (Type == TmxRootType.Background)
            {
                string folder = "bg/" + (CustomizePath.HasValue() ? CustomizePath : BackgroundID);
                string fallback = $"{folder}/default/{file}";
                return AtStage.HasValue() ? [$"{folder}/{AtStage}/{file}", fallback] : [fallback];
            }

            string[] words = BackgroundID.Split('_');
            var paths = new List<string>();
            foreach (int count in words.Length < 3 ? [2] : new[] { 2, 3 })
            {
                string folder = "zmbg/" + string.Join('_', words.Take(count));
                paths.AddRange($"{folder}/{AtStage}/{file}", $"{folder}/{file}");
            }

            return paths;
        }
    }
}
