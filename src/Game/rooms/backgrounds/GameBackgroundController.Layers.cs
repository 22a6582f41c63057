namespace Morvane.Game;

public sealed partial class GameBackgroundController
{
    private const string OffPrefix = "off-";
    private const float CharacterFadeSeconds = 0.25f;

    /// <summary>The names that a room's picture of a character may have, and the figures whose talk fades it out.</summary>
    internal static readonly Dictionary<string, string[]> CharacterKeys = new()
    {
        ["imigo"] = ["02"],
        ["imigoma"] = ["20"],
        ["tagata"] = ["03"],
        ["kuro"] = ["04"],
        ["shiro"] = ["05"],
        ["kuroshiro"] = ["04", "05"],
    };

    /// <summary>By character key, that character's pictures in every room built so far.</summary>
    public Dictionary<string, List<CanvasGroup>> DictCharacterInBackground { get; } = [];

    private IEnumerable<CanvasGroup> CharacterPictures =>
        DictCharacterInBackground.Values.SelectMany(pictures => pictures).Where(picture => picture.IsAlive());

    /// <summary>
    /// Applies options of the form "[off-]path[-fade:seconds]", joined by "@", to the top zoom view or else the current room,
    /// and records them so that the story can replay them.
    /// </summary>
    public void BackgroundOption(string options)
    {
        foreach (string option in options.Split('@', StringSplitOptions.RemoveEmptyEntries))
        {
            bool off = option.StartsWith(OffPrefix, StringComparison.Ordinal);
            string[] pieces = option[(off ? OffPrefix.Length : 0)..].Split('-');
            float seconds = TmxValues.Number(TmxValues.After("fade:", pieces.ElementAtOrDefault(1))) ?? 0;
            var layer = ListZoom is [.., var zoom]
                ? zoom.FindChild($"{RoomTemplates.ZoomRoom}/{pieces[0]}")
                : FindInBackground(pieces[0]);
            if (layer is not null)
            {
                RecordOption(option);
                LayerSwitch.Set(layer, !off, seconds);
            }
        }
    }

    /// <summary>Registers a picture to be faded out while talk is shown. An inactive one is passed over.</summary>
    public void SetupBackgroundCharacter(string name, SceneObject picture)
    {
        if (!picture.IsActive)
        {
            return;
        }

        if (!CharacterKeys.TryGetValue(name, out string[]? keys))
        {
            Log.Error($"--- SetupBackgroundCharacter ::: {name} not found ---");
            return;
        }

        // The first group belongs to the layer's own showing and hiding; sharing it would let either undo the other.
        picture.GetOrAdd<CanvasGroup>();
        var group = CharacterPictures.FirstOrDefault(known => known.Object == picture) ?? picture.Add<CanvasGroup>();
        foreach (string key in keys)
        {
            var others = DictCharacterInBackground.GetValueOrDefault(key, []).Where(other => other.IsAlive() && other != group);
            DictCharacterInBackground[key] = [.. others, group];
        }
    }

    public void ActiveBackgroundCharacter(bool visible)
    {
        foreach (var picture in CharacterPictures)
        {
            Tweens.Kill(picture);
            picture.FadeTo(visible ? 1 : 0, CharacterFadeSeconds);
        }
    }

    // The record is replayed in order, so the latest option must come last.
    private void RecordOption(string option)
    {
        string flag = "bg_opt_" + ActiveBackgroundName;
        string[] record = SceneManager.SaveController.GetFlag(flag).Split(',', StringSplitOptions.RemoveEmptyEntries);
        SceneManager.SaveController.SetFlag(flag, string.Join(',', record.Where(entry => entry != option).Append(option)));
    }
}
