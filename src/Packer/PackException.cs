namespace Morvane.Packer;

/// <summary>Input that cannot be packed. Each line of the message names a file and what is wrong with it.</summary>
public sealed class PackException(string message) : Exception(message)
{
    public PackException(string file, int line, string problem) : this($"{file}({line}): {problem}")
    {
    }

    /// <summary>The lines of the message, one fault each.</summary>
    public string[] Faults => Message.Split('\n');

    /// <summary>One exception that names several faults, so that a run reports all that it found in a file.</summary>
    public static PackException Of(IEnumerable<string> faults) => new(string.Join('\n', faults.Distinct()));
}
