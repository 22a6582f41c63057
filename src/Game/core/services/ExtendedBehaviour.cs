using System.Globalization;

namespace Morvane.Game;

/// <summary>The base of most screen components: the tap lock, delayed calls and small text utilities.</summary>
public class ExtendedBehaviour : WaitBehaviour
{
    /// <summary>Puts a table text, with its line breaks, into the label at a path below this object.</summary>
    public void TextData_SetLabel(string mFindName, string mText) => TextData_SetLabel(Object, mFindName, mText);

    public static void TextData_SetLabel(SceneObject mTagetTransform, string mFindName, string mText)
    {
        var child = mTagetTransform.Find(mFindName)
            ?? throw new ArgumentException($"{mTagetTransform.Path} has no child \"{mFindName}\".", nameof(mFindName));
        child.Require<Label>().Text = mText.BreakLineReplacement();
    }

    /// <summary>Rounds to two decimal places, ties to even, unless the number is written in three characters or fewer.</summary>
    public static float setMarumeProccese(float fTargetNum) =>
        fTargetNum.ToString(CultureInfo.InvariantCulture).Length > 3 ? (float)Math.Round((double)fTargetNum, 2) : fTargetNum;
}
