namespace Morvane.Game;

/// <summary>What a <see cref="Fade"/> drives.</summary>
public interface IFade
{
    /// <summary>How much is covered: from 0 (clear) to 1.</summary>
    float Range { get; set; }
}
