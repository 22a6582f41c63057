/*
 * Turns names and tags into gallery unlocks from two sources that must both be loaded: the sheets'
 * rows, read by LoadGalleryListData, and the saved digits, read by the inherited
 * InitLoad_GalleryData. An unlock picks the matching rows, takes their SaveIndex as slots in the
 * album's digit string and hands them to Raise, which moves a slot only out of one expected
 * status. The getters and updates by index bypass the rows and act on the digits directly, so
 * their index is a SaveIndex, not a position in a list.
 */
namespace Morvane.Game;

/// <summary>
/// The gallery's half of the progress service. Unlocks and updates change memory only; the caller saves once afterwards with
/// <see cref="SetStatusOfStill"/>, <see cref="SetStatusOfBackground"/> or <see cref="SetStatusOfProfile"/>.
/// </summary>
public class GalleryDataManager : StageDataBase
{
    /// <summary>Reads the three sheets, which must be cached, on the first call. Until then there is nothing to unlock.</summary>
    public void LoadGalleryListData()
    {
        // Each sheet is tested by itself, so if one load throws, the next call reads only those
        // still missing.
        GalleryStill.List_StillData ??= TextLoader.Load<StillData>("gallery", "Gallery_Still");
        GalleryBackground.List_BackgroundData ??= TextLoader.Load<BackgroundData>("gallery", "Gallery_Background");
        GalleryProfile.List_ProfileData ??= TextLoader.Load<ProfileData>("gallery", "Gallery_Profile");
    }

    /// <summary>
    /// Until the sheet is read, this gives a new empty list; afterwards it is the same list that
    /// the unlocks search, so changing it changes what they find.
    /// </summary>
    public List<StillData> GetList_StillData() => GalleryStill.List_StillData ?? [];

    public GalleryCellStatus[] GetStillStatusArray() => GalleryStill.Statuses<GalleryCellStatus>();

    public GalleryCellStatus GetStatusOfStill(int index) => GalleryStill.StatusAt<GalleryCellStatus>(index);

    /// <summary>
    /// Writes without looking at the present digit, so unlike an unlock it can also lower a status.
    /// An index outside the digits throws.
    /// </summary>
    public void UpdateStatusOfStill(int index, GalleryCellStatus status) => GalleryStill.UpdateSaveData(index, (int)status);

    public void SetStatusOf_ALLStill(GalleryCellStatus status) => GalleryStill.UpdateAll((int)status);

    public void SetStatusOfStill() => GalleryStill.SetSaveData();

    /// <summary>Unlocks the entries that show this still or play this cut-scene.</summary>
    public void UnlockGalleryStill(string name) =>
        UnlockStills(row => Shows(row, name) || (row.PrefabName.HasValue() && row.PrefabName == name));

    /// <summary>
    /// Matches the names of still variants only; PrefabName is not looked at, though
    /// UnlockGalleryStill accepts it.
    /// </summary>
    public void UnlockArrayStill(IReadOnlyList<string>? names)
    {
        if (names != null)
        {
            Log.Warning("Array Still will be unlock ::: ");
            UnlockStills(row => names.Any(name => Shows(row, name)));
        }
    }

    public List<BackgroundData> GetList_BackgroundData() => GalleryBackground.List_BackgroundData ?? [];

    public GalleryCellStatus[] GetBackgroundStatusArray() => GalleryBackground.Statuses<GalleryCellStatus>();

    public GalleryCellStatus GetStatusOfBackground(int index) => GalleryBackground.StatusAt<GalleryCellStatus>(index);

    public void UpdateStatusOfBackground(int index, GalleryCellStatus status) =>
        GalleryBackground.UpdateSaveData(index, (int)status);

    public void SetStatusOf_ALLBackground(GalleryCellStatus status) => GalleryBackground.UpdateAll((int)status);

    public void SetStatusOfBackground() => GalleryBackground.SetSaveData();

    /// <summary>
    /// Needs the whole name, whereas UnlockArrayBackground takes a part: "room1" opens only "room1"
    /// here, but "room10" as well there.
    /// </summary>
    public void UnlockGalleryBackground(string name) => UnlockBackgrounds(row => row.BackgroundName == name);

    /// <summary>Unlocks every background whose name contains one of the names.</summary>
    public void UnlockArrayBackground(IReadOnlyList<string>? names)
    {
        if (names != null)
        {
            Log.Warning("Array Background will be unlock ::: ");
            UnlockBackgrounds(row => names.Any(row.BackgroundName.Contains));
        }
    }

    public List<ProfileData> GetList_ProfileData() => GalleryProfile.List_ProfileData ?? [];

    public ProfileDataStatus[] GetProfileStatusArray() => GalleryProfile.Statuses<ProfileDataStatus>();

    public ProfileDataStatus GetStatusOfProfile(int index) => GalleryProfile.StatusAt<ProfileDataStatus>(index);

    public void UpdateStatusOfProfile(int index, ProfileDataStatus status) => GalleryProfile.UpdateSaveData(index, (int)status);

    public void SetStatusOf_ALLProfile(ProfileDataStatus status) => GalleryProfile.UpdateAll((int)status);

    public void SetStatusOfProfile() => GalleryProfile.SetSaveData();

    /// <summary>Raises the profiles whose tag contains this one, if they stand one step below the new status.</summary>
    public void UnlockGalleryProfile(string systemTag, ProfileDataStatus newStatus)
    {
        Log.Warning($"{newStatus} Profile");
        RaiseProfiles([systemTag], newStatus);
    }

    public void UnlockArrayProfile(IReadOnlyList<string>? systemTags, ProfileDataStatus newStatus)
    {
        if (systemTags != null)
        {
            Log.Warning($"Array Profile will be {newStatus} ::: ");
            RaiseProfiles(systemTags, newStatus);
        }
    }

    /// <summary>
    /// ArrayStill is null for a row without a still name, which counts as no match. The full name
    /// of one variant is enough to open the whole entry.
    /// </summary>
    private static bool Shows(StillData row, string name) => row.ArrayStill?.Contains(name) == true;

    /// <summary>
    /// Slots that are not at the from status stay as they are, so repeating an unlock is harmless.
    /// With the digits "0120", unlocking slots 0 and 1 from Close gives "2120": slot 1 is at Lock,
    /// not Close, and keeps its 1.
    /// </summary>
    private static void Raise<T>(GalleryPlayerPrefsBase album, IEnumerable<int> slots, T from, T to) where T : struct, Enum
    {
        foreach (int slot in slots)
        {
            // The slot comes from a sheet and the length from the save, so they can disagree.
            // Checking first keeps one bad row from throwing and stopping the rows after it.
            if (slot < 0 || slot >= album.StringPlayerPrefsData.Length)
            {
                Log.Error($"A gallery sheet has the SaveIndex {slot}, which lies outside \"{album.PPkey}\".");
            }
            else if (album.StatusAt<T>(slot).Equals(from))
            {
                album.UpdateSaveData(slot, Convert.ToInt32(to));
            }
        }
    }

    private static void Unlock(GalleryPlayerPrefsBase album, IEnumerable<int> slots) =>
        Raise(album, slots, GalleryCellStatus.Close, GalleryCellStatus.Unlock);

    private void UnlockStills(Func<StillData, bool> matches) =>
        Unlock(GalleryStill, GetList_StillData().Where(matches).Select(row => row.SaveIndex));

    private void UnlockBackgrounds(Func<BackgroundData, bool> matches) =>
        Unlock(GalleryBackground, GetList_BackgroundData().Where(matches).Select(row => row.SaveIndex));

    private void RaiseProfiles(IReadOnlyList<string> systemTags, ProfileDataStatus newStatus)
    {
        var slots = GetList_ProfileData().Where(row => systemTags.Any(row.SystemTag.Contains)).Select(row => row.SaveIndex);
        // Unlock_2 is reached only from Unlock_1, so a locked profile ignores it: raising both
        // slots of "01" to Unlock_2 gives "02".
        var from = newStatus == ProfileDataStatus.Unlock_2 ? ProfileDataStatus.Unlock_1 : ProfileDataStatus.Lock;
        Raise(GalleryProfile, slots, from, newStatus);
    }
}
