using System.Diagnostics;
using System.Text;

namespace Morvane.Desktop.Tests;

/// <summary>
/// The game's own program, started in a process of its own. Its window is SDL's dummy one, which needs no display, and its
/// environment holds no setting of this process's.
/// </summary>
internal sealed class DesktopProgram : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly StringBuilder errors = new();
    private readonly TempFolder scratch = new();

    private DesktopProgram(string[] arguments)
    {
        // The host that runs the tests also runs the program; a name would be looked up in PATH, which a test may change.
        var dotnet = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
        var start = new ProcessStartInfo(dotnet, [Path.Combine(AppContext.BaseDirectory, "Morvane.Desktop.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith(Settings.EnvironmentPrefix)).ToList())
        {
            start.Environment.Remove(name);
        }
        start.Environment["SDL_VIDEODRIVER"] = "dummy";
        start.Environment["SDL_AUDIODRIVER"] = "dummy";
        start.Environment["TMPDIR"] = scratch.Path;

        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) => Append(output, line.Data);
        process.ErrorDataReceived += (_, line) => Append(errors, line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>What it has written to its standard output so far.</summary>
    public string Output => Read(output);

    /// <summary>What it has written to its standard error so far.</summary>
    public string Errors => Read(errors);

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    public static DesktopProgram Start(params string[] arguments) => new(arguments);

    /// <returns>Whether it ended in time. Its output is then read to the end.</returns>
    public bool WaitForExit(TimeSpan patience)
    {
        if (!process.WaitForExit(patience))
        {
            return false;
        }
        process.WaitForExit();
        return true;
    }

    /// <summary>Ends it as the system ends a program that is killed, without a chance to do anything more.</summary>
    public void KillAtOnce()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            KillAtOnce();
        }
        process.Dispose();
        scratch.Dispose();
    }

    private static void Append(StringBuilder text, string? line)
    {
        if (line is not null)
        {
            lock (text)
            {
                text.AppendLine(line);
            }
        }
    }

    private static string Read(StringBuilder text)
    {
        lock (text)
        {
            return text.ToString();
        }
    }
}
