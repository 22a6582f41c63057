using Morvane.Packer;

namespace Morvane.Desktop;

/// <summary>A reason why the program cannot run, worded for the player. It is shown without a stack trace.</summary>
internal sealed class LaunchException(string message) : Exception(message)
{
    /// <summary>
    /// Whether a failure was worded for the player, so that its message says all there is to say. Any other, a file's that no
    /// code foresaw included, is logged whole and told in plain words.
    /// </summary>
    public static bool IsExpected(Exception failure) =>
        failure.GetBaseException() is DllNotFoundException || failure is LaunchException or PackException;

    public static string Describe(Exception failure) => failure.GetBaseException() is DllNotFoundException missing
        ? $"A system library is missing (./play installs them on Debian and Ubuntu): {missing.Message.Split('\n')[0]}"
        : failure.Message;
}
