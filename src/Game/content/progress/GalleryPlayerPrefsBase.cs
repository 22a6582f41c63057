namespace Morvane.Game;

/// <summary>The unlocks of one gallery album. Changes stay in memory until <see cref="DigitString.SetSaveData"/>.</summary>
public class GalleryPlayerPrefsBase : DigitString
{
    public string StringPlayerPrefsData => Digits;

    public void InitSaveData(string key, int slots = 0) => Load(key, slots);

    /// <param name="index">The entry's 0-based <c>SaveIndex</c>.</param>
    public void UpdateSaveData(int index, int value) => SetDigit(index, value);

    internal void UpdateAll(int value) => Digits.Length.Times(index => SetDigit(index, value));
}

/// <summary>The unlocks and rows of the stills.</summary>
public sealed class StillDataCollection : GalleryPlayerPrefsBase
{
    public List<StillData>? List_StillData { get; set; }
}

/// <summary>The unlocks and rows of the backgrounds.</summary>
public sealed class BackgroundDataCollection : GalleryPlayerPrefsBase
{
    public List<BackgroundData>? List_BackgroundData { get; set; }
}

/// <summary>The unlocks and rows of the profiles.</summary>
public sealed class ProfileDataCollection : GalleryPlayerPrefsBase
{
    public List<ProfileData>? List_ProfileData { get; set; }
}
