namespace Morvane.Game;

/// <summary>Types into a label.</summary>
public static class TypeTextComponentUtility
{
    public static void setLastText(this Label label) => throw Pending.Work;
    public static bool IsSkippable(this Label label) => throw Pending.Work;
    public static void SkipTypeText(this Label label) => throw Pending.Work;
    public static void ChangeTypeTextSpeed(this Label label, float value) => throw Pending.Work;
}
