using System.Globalization;

namespace Morvane.Game;

/// <summary>The base of most screen components: the tap lock, delayed calls and small text utilities.</summary>
public class ExtendedBehaviour : WaitBehaviour
{
    /// <summary>Rounds to two decimal places, ties to even, unless the number is written in three characters or fewer.</summary>
    public static float setMarumeProccese(float fTargetNum) =>
        fTargetNum.ToString(CultureInfo.InvariantCulture).Length > 3 ? (float)Math.Round((double)fTargetNum, 2) : fTargetNum;
}
