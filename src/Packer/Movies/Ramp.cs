namespace Morvane.Packer;

/// <summary>A value that moves evenly from the start of a shot to its end.</summary>
internal readonly record struct Ramp(float From, float To)
{
    public float At(float progress) => float.Lerp(From, To, progress);
}
