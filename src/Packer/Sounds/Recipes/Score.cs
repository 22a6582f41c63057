using System.Collections.Immutable;

namespace Morvane.Packer;

/// <summary>Everything that one clip is rendered from. Times are in seconds.</summary>
internal sealed record Score(string Name)
{
    public ImmutableList<Note> Notes { get; init; } = [];

    public Scale Scale { get; init; } = Scale.Default;

    public double Beat { get; init; } = 1;

    /// <summary>The length of a seamless loop; 0 for a sound that rings out.</summary>
    public double Loop { get; init; }

    /// <summary>When above 0, only so much of the loop's end is kept, to lead into the loop itself.</summary>
    public double Intro { get; init; }

    public double ReverbMix { get; init; }

    public double ReverbTime { get; init; } = 2;

    /// <summary>The loudness of the loudest moment, in decibels below full scale.</summary>
    public double Level { get; init; } = -16;
}
