namespace Morvane.Packer;

/// <summary>How much work a packing run found: both counts are zero when nothing had changed.</summary>
public readonly record struct PackResult(int Converted, int Written);
