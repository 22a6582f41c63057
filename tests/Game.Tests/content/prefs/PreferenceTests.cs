/*
 * Tests the stored preferences: how defaults are filled in, which form each kind of value takes in
 * the store, and how the keys are listed with their types. Each test works in a new TestWorld,
 * which has to exist before PPManager is used and is disposed afterwards.
 */
namespace Morvane.Game.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void DefaultsFillOnlyWhatIsMissingAndComeBackAfterADeletion()
    {
        // The default for this key is 1, so a stored 0 shows whether filling the defaults mistakes
        // zero for a missing value.
        PPManager.SetInt(PPKey.int_Setting_VibeMode, 0);
        PPManager.SetInt(PPKey.int_Setting_Langage, 2);
        new InitPlayerPrefs().LoadInitPlayerPrefsALLData();
        // The fallback of -1 would give away a key that had been lost.
        Assert.Equal(0, PPManager.GetInt("int_Setting_VibeMode", -1));
        Assert.Equal(0.8f, PPManager.GetFloat("float_Setting_VolumeBGM"));
        Assert.Equal(new string('0', 100), PPManager.GetString("string_Gallery_Still"));

        PPManager.DELETE_MULTIPLE_KEY("int_Setting", startsWith: true);
        // The prefix removed both int_Setting keys. This one is back with its default without
        // another load, while the language has no default and stays absent.
        Assert.Equal(1, PPManager.GetInt("int_Setting_VibeMode"));
        Assert.False(PPManager.HasKey("int_Setting_Langage"));
    }

    [Fact]
    public void ValuesKeepTheirStoredForms()
    {
        InitPlayerPrefs.LoadInitData_Sample();
        PPManager.SetStringArrayPrefs(PPKey.string_Sample_stringArrayData, 1, "23");
        PPManager.SetInt("int_Two", 2);
        PPManager.SetDataTime("string_When", new DateTime(2031, 2, 3, 16, 5, 6));

        // Of "23" only the "2" lands in slot 1, so one slot still takes one character and the
        // later slots do not shift.
        Assert.Equal("12111", PPManager.GetString(PPKey.string_Sample_stringArrayData));
        Assert.Equal("0000,0000,0000", PPManager.GetString(PPKey.string_Sample_stringArraySplitData));
        // A stored 2 reads as false even with a fallback of true; the fallback counts only when
        // the key is missing.
        Assert.Equal((false, true), (PPManager.GetBool("int_Two", true), PPManager.GetBool("int_Missing", true)));
        // The stored form puts the month first: 02/03 is the third of February.
        Assert.Equal("02/03/2031 16:05:06", PPManager.GetString("string_When"));
        Assert.Equal(new DateTime(2031, 2, 3, 16, 5, 6), PPManager.GetDataTime("string_When"));
    }

    [Fact]
    public void EveryKeyIsListedWithItsType()
    {
        PPManager.SetFloat("float_Setting_VolumeBGM", 0.5f);
        PPManager.SetInt("int_Setting_VibeMode", 0);
        PPManager.SetString("string_User_ID", "");

        var entries = PrefsManager.GetAllKeys().ConvertAll(key => new PrefsManager.PlayerPrefsEntry(key));
        // An empty string and a zero are reported as values; only a missing key gives null, as
        // checked below.
        Assert.Equal(["", 0, 0.5f], entries.Select(entry => entry.Value));
        Assert.Equal("String Integer Float", string.Join(' ', entries.Select(entry => entry.Type)));
        Assert.Null(new PrefsManager.PlayerPrefsEntry("int_Missing").Value);
        // Numbering runs on from one group to the next, and keys that match no given word fall
        // under Other. The last value is empty, so the end of the text is trimmed before
        // comparing.
        Assert.Equal(
            """
            ◆ KeyCount [ 3 ]

            === Setting ===
            [001] int_Setting_VibeMode => 0
            [002] float_Setting_VolumeBGM => 0.5

            === Other ===
            [003] string_User_ID =>
            """,
            PPManager.GET_ALL_KEY_DATA_SELECT(["Setting"]).TrimEnd());
    }
}
