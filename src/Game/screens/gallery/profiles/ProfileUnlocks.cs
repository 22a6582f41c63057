/*
 * Decides from a row of profile data and the player's progress what the gallery may show. Status
 * turns the two game flags named in SaveKey into one of three lock states. AvailableCostumes
 * parses the Costume field, asks IsAvailable about each figure and yields those that pass. Both
 * log a malformed value through Report and carry on, so one bad row does not stop the gallery.
 */
using System.Globalization;

namespace Morvane.Game;

/// <summary>How much of a profile the player's progress has opened.</summary>
public static class ProfileUnlocks
{
    private const int WeddingStory = 8;

    /// <summary>The row's first flag opens the profile, and its second flag the whole of it, whatever the first says.</summary>
    public static ProfileDataStatus Status(this ProfileDetailsData row)
    {
        // The pattern needs at least two parts: "a@b" matches, "a" is reported and stays locked,
        // and parts after the second are ignored.
        if (row.SaveKey.Split('@') is not [var first, var second, ..])
        {
            Report(row, $"its SaveKey \"{row.SaveKey}\" is not two flags joined by @");
            return ProfileDataStatus.Lock;
        }
        var (hasFirst, hasSecond) = (GlobalGameSetting.GetGameFlag(first), GlobalGameSetting.GetGameFlag(second));
        return hasSecond ? ProfileDataStatus.Unlock_2 : hasFirst ? ProfileDataStatus.Unlock_1 : ProfileDataStatus.Lock;
    }

    public static IEnumerable<ProfileObject> AvailableCostumes(this ProfileDetailsData row)
    {
        // This is an iterator, so the parsing and logging run while the caller enumerates, and
        // again on a second enumeration.
        foreach (var entry in row.Costume.Split('@'))
        {
            // An entry needs exactly three parts. The height is read in the invariant culture, so
            // "1.5" means the same on every device.
            if (entry.Split('>') is not [var figure, var height, var picture]
                || !float.TryParse(height, CultureInfo.InvariantCulture, out var y))
            {
                Report(row, $"its costume \"{entry}\" is not figure>height>picture");
                continue;
            }
            var isAvailable = IsAvailable(row.Index, figure);
            Log.Info($"{figure} is available: {isAvailable}");
            if (isAvailable)
            {
                yield return new ProfileObject(figure, y, picture);
            }
        }
    }

    /// <summary>
    /// Only the pairs listed here have a condition; any other profile and figure is available at
    /// once.
    /// </summary>
    private static bool IsAvailable(int profile, string figure) => (profile, figure) switch
    {
        (0, "Chara_Imigoma") or (5, "Chara_Makotoko") or (6, "Chara_Syujiko") or (7, "Chara_Soichiko") =>
            StageDataManager.Instance.ALLStageComplete_NormalStory(2),
        (5, "Chara_Makoto17") => StageDataManager.Instance.GetStatusOf_SpecialStory(WeddingStory) == enumStageStatus.Clear,
        _ => true,
    };

    private static void Report(ProfileDetailsData row, string problem) =>
        Log.Error($"Gallery_Profile, row {row.Index}: {problem}.");
}
