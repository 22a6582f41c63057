/*
 * Locks files and folders for tests of unwritable data, and unlocks them again. Set and Clear
 * share Apply, which uses chattr in a privileged process and file modes otherwise. Follow each Set
 * with a Clear of the same paths, or the test's folder cannot be deleted.
 */
using System.Diagnostics;

namespace Morvane.Server.Tests;

/// <summary>Makes files and folders truly unwritable: by their mode for a user, and as immutable for root, who ignores modes.</summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
internal static class ReadOnly
{
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
    private const UnixFileMode Searchable = UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    public static void Set(params string[] paths) => Apply("+i", paths, UnixFileMode.None);

    public static void Clear(params string[] paths) => Apply("-i", paths, UnixFileMode.UserWrite);

    private static void Apply(string attribute, string[] paths, UnixFileMode write)
    {
        if (Environment.IsPrivilegedProcess)
        {
            using var change = Process.Start("chattr", [attribute, .. paths]);
            change.WaitForExit();
            // A file system without this attribute must fail the test, not leave the file writable
            // unnoticed.
            Assert.Equal(0, change.ExitCode);
            return;
        }

        foreach (var path in paths)
        {
            // Clear does not restore the former mode: files end as 644 and folders as 755. Folders
            // keep their execute bits, without which nothing inside could be opened.
            File.SetUnixFileMode(path, Readable | write | (Directory.Exists(path) ? Searchable : UnixFileMode.None));
        }
    }
}
