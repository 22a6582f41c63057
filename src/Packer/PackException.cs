namespace Morvane.Packer;

/// <summary>Input that cannot be packed. Each line of the message names a file and what is wrong with it.</summary>
public sealed class PackException(string message) : Exception(message)
{
    public PackException(string file, int line, string problem) : this($"{file}({line}): {problem}")
    {
    }
}
