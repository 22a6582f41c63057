/*
 * Backs up one device's save to a test server, restores it on a second device and then restarts
 * that one to see what it kept. The devices run one after another, since PPManager and Device.Api
 * are reached statically.
 */
using static Morvane.Game.Tests.DebugSteps;

namespace Morvane.Game.Tests;

public sealed class CloudCopyTests
{
    [Fact]
    public void ACopyNeedsTheCodeAndKeepsThisDevicesAccountAndNumber()
    {
        using var server = new TestServer();
        // Shared by the second device and its restart, so that the restart finds what the restore
        // left behind.
        using var folder = new TempFolder();
        (string ID, string Code) other;
        using (var owner = new Device(server, debug: true))
        {
            PPManager.SetString("string_save_theirs", "yes");
            owner.OpenCloudSave();
            owner.BackUp();
            other = owner.Credentials();
            Assert.DoesNotContain(owner.Game.Messages, message => message.Contains(other.Code));
            Assert.NotNull(owner.Part("Sprite_Pass")!.GetInChildren<KeptOutOfReports>());
        }

        string ownID;
        using (var device = new Device(server, folder, debug: true))
        {
            PPManager.SetString("string_save_mine", "yes");
            ownID = Device.Api.GetUserID();
            device.OpenCloudSave();
            device.Tap("Button", "Button_Restore");
            Type("InputField", other.ID);
            // A wrong code must leave the device's own save in place.
            Type("InputFieldCode", "wrong");
            device.Tap("Button_Start");
            Assert.True(PPManager.HasKey("string_save_mine"));

            // Set just before the restore that succeeds, to show that the number outlives the
            // exchange of saves.
            PPManager.SetInt(AwsConstants.DeviceNumberKey, 7);
            Type("InputFieldCode", other.Code);
            device.Tap("Button_Start");
            Assert.Equal(7, PPManager.GetInt(AwsConstants.DeviceNumberKey));
        }

        using var restarted = new Device(server, folder);
        Assert.Equal((ownID, true, false),
            (Device.Api.GetUserID(), PPManager.HasKey("string_save_theirs"), PPManager.HasKey("string_save_mine")));
    }
}
