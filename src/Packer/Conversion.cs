namespace Morvane.Packer;

/// <summary>Slow work whose result is cached. <paramref name="Key"/> must cover everything that the result depends on.</summary>
internal sealed record Conversion(string Key, Func<IReadOnlyList<(string FileName, byte[] Bytes)>> Run);
