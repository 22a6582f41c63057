namespace Morvane.Game;

/// <summary>One row of a battle sheet: a button to be tapped in time.</summary>
public sealed record QTEBattleData
{
    /// <summary>Neighbouring rows with the same key form a wave; a row without one is a wave of its own.</summary>
    public string TapGroup { get; init; } = "";

    /// <summary>1 makes a one-tap button, any other number a button to be mashed.</summary>
    public int TapCount { get; init; } = 1;

    /// <summary>x and y from the middle of the screen.</summary>
    public float[] TargetPostion { get; init; } = [0, 0];

    /// <summary>Seconds, from the moment that the button shows.</summary>
    public float TimeLimit { get; init; }

    /// <summary>Seconds from the start of the wave until the button shows.</summary>
    public float DelayTime { get; init; }
}
