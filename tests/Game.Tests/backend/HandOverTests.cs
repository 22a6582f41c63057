/*
 * Plays cloud backup, restore, change of hand-over code and account deletion through the game's
 * own screens, on devices that talk to one test server. A test opens the cloud save window, taps
 * parts by name and compares the text key on screen, the save and the requests sent. The server
 * outlives the devices of a test, so what one device backs up another can restore. Two Device
 * objects built in turn on one TempFolder act as one device before and after a restart. The save,
 * the preferences and the stage data are reached through static members, so a test reads them
 * while the device they belong to is still open.
 */
using System.Globalization;
using static Morvane.Game.Tests.FaultyLine;

namespace Morvane.Game.Tests;

public sealed class HandOverTests : IDisposable
{
    /// <summary>
    /// These patterns are regular expressions matched against requests, to spoil them, answer them
    /// or collect their bodies. Where the method is part of the pattern, a test can break the read
    /// of a document and leave its write working, or the reverse. The odd spelling has to stay as
    /// the game sends it, or the fault would hit nothing.
    /// </summary>
    private const string ReadRecord = "GET .*resourse-test";
    private const string ReadGuard = "GET .*VersionInfo";
    private const string WriteGuard = "POST .*VersionInfo";
    private const string ReadBackup = "GET .*PlayerInfo";
    private const string WriteBackup = "POST .*PlayerInfo";
    private const string WriteCode = "update-sync-data";

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ABackupMovesToAnotherDeviceAndTheFirstIsThenRefused()
    {
        using TempFolder folderA = new(), folderB = new();
        (string ID, string Code) account;
        Dictionary<string, string> saved;
        using (var a = new Device(server, folderA))
        {
            // Progress, a gallery picture, a string and a float give the backup values of
            // different kinds to carry.
            StageDataManager.Instance.SetStatusOf_NormalStory(1, 3, enumStageStatus.Clear);
            StageDataManager.Instance.UpdateStatusOfStill(4, GalleryCellStatus.Unlock);
            StageDataManager.Instance.SetStatusOfStill();
            // Quotes, brackets and a character outside ASCII would come back changed if the text
            // were escaped wrongly on its way through JSON.
            PPManager.SetString("string_save_hint_1", "yes \"鈴\" [1]");
            PPManager.SetFloat(PPKey.float_Setting_VolumeBGM, 0.25f);
            a.OpenCloudSave();
            Assert.Null(a.Part("btn_UserInfo"));
            // With a decimal comma in force, a float written by the current culture would become
            // "0,25". The restore reads only a decimal point, so the volume checked after the
            // restart would be lost.
            WithDecimalComma(a.BackUp);
            a.AssertShows("Save_Comp");
            (account, saved) = (a.Credentials(), Device.Save);
        }
        using (var b = new Device(server, folderB))
        {
            // Exists on the second device alone. The comparison of the whole save after the
            // restart fails if a restore merges into the old save instead of replacing it.
            PPManager.SetString("string_save_only_here", "yes");
            b.OpenCloudSave();
            b.Tap("btn_Restore");
            b.Enter(account.ID, account.Code);
            b.AssertShows("Label_Form_ConfirmRestore1");
            Assert.Equal(account, b.Credentials());
            b.Tap("Button_1");
            b.AssertShows("Label_Complete");

            // Whatever the old process still saves must be the restored progress.
            StageDataManager.Instance.SetStatusOfStill();
            b.Tap("Button_1");
            Assert.True(b.Game.Host.RestartRequested);
            // The code works as the account's password, so neither a logged request line nor a
            // message of the game may contain it.
            Assert.DoesNotContain(b.Line.Sent, sent => sent.Request.Contains(account.Code));
            Assert.DoesNotContain(b.Game.Messages, message => message.Contains(account.Code));
        }
        // The same folder opened again is the restart that the restore asked for, so these values
        // come from the disk and not from memory.
        using (var b = new Device(server, folderB))
        {
            Assert.Equal(saved, Device.Save);
            Assert.Equal(0.25f, PPManager.GetFloat(PPKey.float_Setting_VolumeBGM));
            Assert.Equal(enumStageStatus.Clear, StageDataManager.Instance.GetStatusOf_NormalStor(1, 3));
            Assert.Equal(GalleryCellStatus.Unlock, StageDataManager.Instance.GetStatusOfStill(4));
            b.OpenCloudSave();
            b.AssertShows("Backup_Label");
            Assert.Null(b.Part("btn_UserInfo"));
        }
        // The restore gave the second device a higher device number in the cloud. The first device
        // still holds the lower one, so the guard refuses it at the title: the home menu stays
        // invisible, and its save is left as it was.
        using (var a = new Device(server, folderA, stopsAtTitle: true))
        {
            a.Start();
            a.AssertShows("ErrorCode_CANNOTPLAY");
            a.Tap("Button_Close");
            Assert.Equal(0, a.Game.Home.Menu.Alpha);
            Assert.Equal(saved, Device.Save);
        }
    }

    [Fact]
    public void ANewCodeCountsOnlyOnceItIsBackedUpAndCanThenBeCopiedAndMailed()
    {
        using var device = new Device(server);
        device.OpenCloudSave();
        // Button_1 here only opens the form that shows ID and code. The backup itself takes
        // another Button_1 on that form.
        device.Tap("btn_Backup", "Button_1");
        var first = device.Credentials();
        // A random code that is closed away without a backup is dropped, so the form shows the
        // first code when it opens again.
        device.Tap("Button_Random", "Button_Close", "btn_Backup", "Button_1");
        Assert.Equal(first, device.Credentials());

        device.Tap("Button_Random");
        var (id, code) = device.Credentials();
        Assert.Matches("^[A-Z0-9]{8}$", code);
        device.Tap("Button_1", "Button_Copy", "Button_Close");
        Assert.Equal((id, code), device.Credentials());
        // The clock of the test host stands at noon of a fixed day and moves on with the game, so
        // minutes and seconds are left open.
        Assert.Matches($@"2027/01/15 12:\d\d:\d\d\s+User ID: {id}\s+Hand-over code: {code}$", device.Game.Host.Clipboard);

        device.Tap("Button_Close", "btn_UserInfo", "Button_Email");
        // The body of the mail has to be the copied text, escaped for a link. Assert.Single also
        // shows that copying opened no link.
        Assert.EndsWith("&body=" + Uri.EscapeDataString(device.Game.Host.Clipboard), Assert.Single(device.Game.Host.OpenedLinks));
        device.Tap("Button_Close", "btn_Restore");
        // The backup with the new code replaced the first one, which no longer opens the account.
        device.Enter(id, first.Code);
        device.AssertShows("ChangePass_WrongPass");
    }

    [Fact]
    public void WrongEntriesReopenTheFormUntilTheSixthOfTheDay()
    {
        var account = BackedUpAccount();
        using var device = new Device(server);
        device.OpenCloudSave();
        device.Tap("btn_Restore");
        // Counted once the form is open, so that only requests caused by entries are added.
        var requests = device.Line.Sent.Count;
        // The blank code gets a message of its own and the other six entries are plain wrong ones.
        // They include dots, a path and a trailing space, which must not be tidied into the real
        // ID.
        foreach (var (id, code, text) in new[]
        {
            (account.ID, "", "ErrorCode_ID_BLANK"), ("..", account.Code, "ChangePass_WrongPass"),
            (".", "A", "ChangePass_WrongPass"),
            (account.ID, "WRONG", "ChangePass_WrongPass"), (account.ID + " ", account.Code, "ChangePass_WrongPass"),
            ($"x/../{account.ID}", account.Code, "ChangePass_WrongPass"), ("nobody", "鈴\\", "ChangePass_WrongPass"),
        })
        {
            device.Enter(id, code);
            device.AssertShows(text);
            device.Tap("Button_Close");
            // Closing the message leads back to an empty form, ready for the next entry without
            // reopening the window.
            Assert.Equal(("", ""), device.Credentials());
        }
        // After six wrong entries even the right pair is turned down for the rest of the day.
        device.Enter(account.ID, account.Code);
        device.AssertShows("ChangePass_WrongPassOneDayError");
        // Eight entries led to four requests, so at least four of them were settled on the device
        // without asking the server.
        Assert.Equal(requests + 4, device.Line.Sent.Count);
        device.Tap("Button_Close");
        device.AssertClear();

        // A day later the right pair is accepted again. Closing the question that follows calls
        // the restore off, and the save must not have changed.
        device.Game.Host.Now += TimeSpan.FromDays(1);
        var before = Device.Save;
        device.OpenCloudSave();
        device.Tap("btn_Restore");
        device.Enter(account.ID, account.Code);
        device.Tap("Button_Close");
        device.AssertShows("DownloadConfirmText02");
        Assert.Equal(before, Device.Save);
    }

    [Fact]
    public void BackupsAndRestoresShareTwentyADayAndAnAccountWithoutABackupCannotBeRestored()
    {
        using var device = new Device(server);
        device.OpenCloudSave();
        // Opens the form to read ID and code but stops before the backup. The server then knows
        // the account and has no saved document for it, which gives a different error from a wrong
        // code.
        device.Tap("btn_Backup", "Button_1");
        var (id, code) = device.Credentials();
        device.Tap("Button_Close");
        Restore("ErrorCode_ID_WRONG");

        // With 19 of the day's twenty used, the next backup takes the last one (19 + 1 = 20).
        // After that a restore and a backup are both refused, until the day changes.
        PPManager.SetInt(AwsConstants.SyncNumKey, 19);
        Backup("Save_Comp");
        Restore("ErrorCode_MAXSYNC");
        Backup("ErrorCode_MAXSYNC");
        device.Game.Host.Now += TimeSpan.FromDays(1);
        device.OpenCloudSave();
        Backup("Save_Comp");

        // Uses id and code, so it can be called only after they have been read. It opens the
        // window again at the end, because the next step starts there.
        void Restore(string expected)
        {
            device.Tap("btn_Restore");
            device.Enter(id, code);
            device.AssertShows(expected);
            device.Tap("Button_Close");
            device.OpenCloudSave();
        }

        // Starts in the open window and is back there once the message is closed, so calls can
        // follow one another.
        void Backup(string expected)
        {
            device.BackUp();
            device.AssertShows(expected);
            device.Tap("Button_Close");
        }
    }

    /// <summary>
    /// The reads of the record and the guard already happen when the window opens, so those two
    /// cases fail there. The write of the backup is reached only through the form.
    /// </summary>
    [Theory]
    [InlineData(ReadGuard, "ErrorCode_TIMEOUT")]
    [InlineData(ReadRecord, "ErrorCode_NETWORK")]
    [InlineData(WriteBackup, "ErrorCode_CANNOT_BACKUP_TOSERVER")]
    public void ABackupThatGoesWrongSaysSoAndChangesNeitherSaveNorCode(string step, string expected)
    {
        using var device = new Device(server);
        device.OpenCloudSave();
        // One undisturbed opening sets up the account and its code first. That accounts for the
        // single code write counted at the end, and makes the save taken next a fair one to
        // compare with.
        device.Tap("Button_Close");
        var before = Device.Save;
        // Going through the enum covers a newly added kind of fault without a change here.
        foreach (var fault in Enum.GetValues<Fault>())
        {
            device.Line.Spoil(step, fault);
            device.OpenCloudSave();
            if (step == WriteBackup)
            {
                // Draws a new code before the backup that fails, to show that the code is not sent
                // when the backup did not arrive.
                device.Tap("btn_Backup", "Button_1", "Button_Random", "Button_1");
            }
            device.AssertShows(expected);
            device.Tap("Button_Close");
            device.AssertClear();
        }
        Assert.Equal(before, Device.Save);
        Assert.Single(device.Line.BodiesTo(WriteCode));
        // A failed backup leaves no mark of a last backup and uses up none of the day's twenty.
        Assert.False(PPManager.HasKey(AwsConstants.LastBackupKey));
        Assert.Equal(0, PPManager.GetInt(AwsConstants.SyncNumKey));
    }

    [Theory]
    [InlineData(Fault.Silent)]
    [InlineData(Fault.Failing)]
    [InlineData(Fault.Garbage)]
    public void ACodeThatTheServerDidNotTakeIsNeverShownAsThePlayers(Fault fault)
    {
        using var device = new Device(server);
        // On the first opening the server has no code for the account yet, so a lost write leaves
        // nothing to show and the window closes with an error.
        device.Line.Spoil(WriteCode, fault);
        device.OpenCloudSave();
        device.AssertShows("ErrorCode_UNKNOWERROR");
        device.Tap("Button_Close");
        device.AssertClear();

        device.Line.Mend();
        device.OpenCloudSave();
        device.Tap("btn_Backup", "Button_1");
        var held = device.Credentials();
        // Now an older code is in force. The backup succeeds although the new code is lost, and
        // the form must go on showing the old code, since only that one opens the account.
        device.Line.Spoil(WriteCode, fault);
        device.Tap("Button_Random", "Button_1");
        device.AssertShows("Save_Comp");
        Assert.Equal(held, device.Credentials());
    }

    [Theory]
    [InlineData(ReadRecord, "ChangePass_WrongPass")]
    [InlineData(ReadBackup, "ErrorCode_TIMEOUT")]
    [InlineData(ReadGuard, "ErrorCode_TIMEOUT")]
    public void ARestoreThatGoesWrongSaysSoAndLeavesTheSave(string step, string expected)
    {
        var account = BackedUpAccount();
        using var device = new Device(server);
        var before = Device.Save;
        foreach (var fault in Enum.GetValues<Fault>())
        {
            // The fault of the round before must be gone first: opening the window reads the
            // record and the guard as well, and would fail before the form appears.
            device.Line.Mend();
            device.OpenCloudSave();
            device.Tap("btn_Restore");
            // Set only once the form is open, for the same reason.
            device.Line.Spoil(step, fault);
            device.Enter(account.ID, account.Code);
            // The guard is not read until the player has confirmed the restore, so this case needs
            // one more tap to reach its fault.
            if (step == ReadGuard)
            {
                device.Tap("Button_1");
            }
            device.AssertShows(expected);
            // An unreadable record counts as a wrong entry, whose message leads back to the form.
            // Message, form and window then have to be closed one by one, while the other errors
            // end the whole dialogue.
            device.Tap(step == ReadRecord ? ["Button_Close", "Button_Close", "Button_Close"] : ["Button_Close"]);
            device.AssertClear();
            Assert.Equal(before, Device.Save);
        }
        // Without a write to the guard the account still belongs to the device that made the
        // backup.
        Assert.Empty(device.Line.BodiesTo(WriteGuard));
    }

    [Theory]
    [InlineData(Fault.Silent)]
    [InlineData(Fault.Failing)]
    [InlineData(Fault.Garbage)]
    public void ARestoreWhoseLastWriteIsLostStillCompletesAndPassesTheGuard(Fault fault)
    {
        var account = BackedUpAccount();
        using var data = new TempFolder();
        using (var device = new Device(server, data))
        {
            device.OpenCloudSave();
            device.Tap("btn_Restore");
            device.Enter(account.ID, account.Code);
            // Breaks only the write that reports the new device number, after the entry has been
            // accepted. By then the restore must count as done.
            device.Line.Spoil(WriteGuard, fault);
            device.Tap("Button_1", "Button_1");
            Assert.True(device.Game.Host.RestartRequested);
        }
        // The local number may now be ahead of the cloud's. The guard lets that pass, as with 5
        // against 4 in TheGuardComparesTheDevicesNumberWithTheClouds.
        using var restarted = new Device(server, data);
        restarted.OpenCloudSave();
        restarted.AssertShows("Backup_Label");
        Assert.Equal(account.ID, AwsConstants.UserID);
    }

    [Fact]
    public void ARestoreThatCannotBeSavedSaysSoAndTakesTheAccountFromNobody()
    {
        var account = BackedUpAccount();
        using var data = new TempFolder();
        using var device = new Device(server, data);
        var before = Device.Save;
        device.OpenCloudSave();
        device.Tap("btn_Restore");
        device.Enter(account.ID, account.Code);
        // A folder in the place of the temporary file makes writing the preferences fail. It is
        // created this late so that the earlier steps can still save.
        Directory.CreateDirectory(Path.Combine(data.Path, "preferences.json.tmp"));

        device.Tap("Button_1");

        device.AssertShows("ErrorCode_CANNOT_SAVE");
        device.Tap("Button_Close");
        device.AssertClear();
        Assert.Equal(before, Device.Save);
        // The save has to be on the disk before the guard is written. In the other order a failed
        // restore would lock the old device out and leave nobody able to play.
        Assert.Empty(device.Line.BodiesTo(WriteGuard));
    }

    [Fact]
    public void OnlyADocumentThatNamesItsAccountIsRestoredAndOnlyItsReadableFields()
    {
        var (id, code) = BackedUpAccount();
        using var device = new Device(server);
        // The document exists but names no account, so it is refused before any question is asked.
        Download("");
        device.AssertShows("ErrorCode_TIMEOUT");
        device.Tap("Button_Close");

        // The start of a key decides its type. "int_empty" becomes 0 and "string_hint_1" stays the
        // text "7", while "int_bad", "float_bad" with its comma, "SyncNum" and the empty key are
        // left out.
        Download($"""
            "string_User_ID":"{id}", "CloudSave_Current_OS":"iOS", "int_empty":"", "int_bad":"x", "float_bad":"1,5",
            "float_a":"1.5", "string_hint_1":"7", "string_null":null, "SyncNum":"9", "":"1"
            """);
        // A backup made on another system brings the second wording of the question; the one from
        // a like device earlier brought the first.
        device.AssertShows("Label_Form_ConfirmRestore2");
        // A number that cannot be read counts as none, so the restored device gets 1.
        device.Line.Answer(ReadGuard, """{"exists":true,"fields":{"iCurrentDeviceID":"many"}}""");
        device.Tap("Button_1");

        device.AssertShows("Label_Complete");
        Assert.False(Device.IsConnecting);
        Assert.Equal(["string_User_ID", "CloudSave_Current_OS", "string_hint_1", "string_null"], Prefs.StringKeys);
        Assert.Equal(["int_empty=0", "iCurrentDeviceID=1"], Prefs.IntKeys.Select(key => $"{key}={Prefs.GetInt(key)}"));
        Assert.Equal(1.5f, Prefs.GetFloat(Assert.Single(Prefs.FloatKeys)));

        // Replaces the server's answer for the backup and goes as far as entering the account. The
        // caller checks what then appears.
        void Download(string fields)
        {
            device.Line.Answer(ReadBackup, """{"exists":true,"fields":{""" + fields + "}}");
            device.OpenCloudSave();
            device.Tap("btn_Restore");
            device.Enter(id, code);
        }
    }

    [Fact]
    public void TheGuardComparesTheDevicesNumberWithTheClouds()
    {
        using var device = new Device(server);
        var guard = SM_Home.CloudSave.Require<VersionManagerAws>();
        // A local number equal to or above the cloud's passes and is set to the cloud's (5 against
        // 4 becomes 4); a smaller or missing one fails and changes nothing. With no readable cloud
        // number the local one is written there. Rows without a cloud number must come first,
        // because the cloud is not cleared between rows and the second row already stores "3".
        foreach (var (cloud, local, passes, localAfter, cloudAfter) in new (string?, int?, bool, int, string)[]
        {
            (null, null, true, 0, ""), (null, 3, true, 3, "3"), ("4", 5, true, 4, "4"), ("4", 4, true, 4, "4"),
            ("3", 2, false, 2, "3"), ("1", null, false, 0, "1"), ("many", 2, true, 2, "2"),
        })
        {
            PPManager.DeleteKey(AwsConstants.DeviceNumberKey);
            if (local is { } number)
            {
                PPManager.SetInt(AwsConstants.DeviceNumberKey, number);
            }
            if (cloud is not null)
            {
                var fields = new Dictionary<string, string> { ["iCurrentDeviceID"] = cloud };
                device.Finish(CloudDocuments.Replace(AwsConstants.UserID, CloudSaveBase.VersionInfoDataset, fields, [], null));
            }
            (bool? Passed, string? Cloud) result = default;
            // The cloud is read inside the guard's callback, so the value seen is the one left
            // after the decision. If no callback came, result would stay null and the comparison
            // would fail.
            guard.CheckVersion((ok, _) =>
                guard.GetVersionInCloud(AwsConstants.UserID, (stored, _, _) => result = (ok, stored)));
            device.Settle();
            Assert.Equal(
                (passes, cloudAfter, localAfter), (result.Passed, result.Cloud, PPManager.GetInt(AwsConstants.DeviceNumberKey)));
        }
    }

    [Fact]
    public void DeletingTheAccountTakesATickAndAConfirmationAndWipesOnlyOnSuccess()
    {
        using var data = new TempFolder();
        (string ID, string Code) account;
        using (var device = new Device(server, data))
        {
            StageDataManager.Instance.SetStatusOf_NormalStory(1, 1, enumStageStatus.Clear);
            device.OpenCloudSave();
            device.BackUp();
            account = device.Credentials();
            device.Tap("Button_Close", "Button_1", "Btn_Close");
            device.AssertClear();

            device.OpenCloudSave();
            // Yes does nothing without a tick, and two taps on the toggle cancel out. Only the
            // single tick below brings up the confirmation, which is closed once to show that it
            // can be declined.
            device.Tap("Button_1", "Btn_Yes", "Toggle", "Toggle", "Btn_Yes");
            Assert.False(device.Game.Popups.isHavePopupShowing);
            device.Tap("Toggle", "Btn_Yes", "Button_Close");
            var before = Device.Save;
            foreach (var fault in Enum.GetValues<Fault>())
            {
                device.Line.Spoil("update-user-deleted", fault);
                device.Tap("Btn_Yes", "Button_1");
                device.AssertConnectionError();
                device.Tap("Button_Close");
                // Gives anything left running time to open a second popup or to change the save
                // after the error was closed.
                device.Game.Wait(35);
                Assert.False(device.Game.Popups.isHavePopupShowing);
                Assert.Equal(before, Device.Save);
                Assert.Equal("ID:" + account.ID, Scenes.Find("UserID")!.Require<Label>().Text);
            }

            device.Line.Mend();
            device.Tap("Btn_Yes", "Button_1");
            device.AssertShows("DeleteAccountFinish");
            Assert.Equal("ID:", Scenes.Find("UserID")!.Require<Label>().Text);
            device.Tap("Button_Close");
            Assert.True(device.Game.Host.QuitRequested);
        }
        using var fresh = new Device(server, data);
        Assert.NotEqual(account.ID, AwsConstants.UserID);
        // Unlock is how the first story stands in a new save, so the cleared state has gone from
        // the disk too.
        Assert.Equal(enumStageStatus.Unlock, StageDataManager.Instance.GetStatusOf_NormalStor(1, 1));
        fresh.OpenCloudSave();
        fresh.Tap("btn_Restore");
        fresh.Enter(account.ID, account.Code);
        fresh.AssertShows("ChangePass_WrongPass");
    }

    /// <summary>
    /// Runs the action under a culture that writes 1.5 as "1,5". A clone is needed because the
    /// invariant culture is read-only, and building on it avoids relying on installed cultures. The
    /// old culture comes back even when the action throws, or later code on this thread would
    /// inherit the comma.
    /// </summary>
    private static void WithDecimalComma(Action action)
    {
        var usual = CultureInfo.CurrentCulture;
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = culture;
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Makes an account with a backup on a device of its own. The credentials are read from the
    /// screen before the device is disposed, and the server keeps the account for the next one.
    /// </summary>
    private (string ID, string Code) BackedUpAccount()
    {
        using var device = new Device(server);
        device.OpenCloudSave();
        device.BackUp();
        return device.Credentials();
    }
}
