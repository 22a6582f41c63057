using Morvane.Packer;

namespace Morvane.Desktop;

/// <summary>A reason why the program cannot run, worded for the player. It is shown without a stack trace.</summary>
internal sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>Whether a failure lies with the machine or its files, so that its message says all there is to say.</summary>
    public static bool IsExpected(Exception failure) =>
        failure.GetBaseException() is DllNotFoundException
        || failure is LaunchException or PackException or IOException or UnauthorizedAccessException;

    public static string Describe(Exception failure) => failure.GetBaseException() is DllNotFoundException missing
        ? $"A system library is missing (./play installs them on Debian and Ubuntu): {missing.Message.Split('\n')[0]}"
        : failure.Message;
}
