using System.Text.RegularExpressions;

namespace Morvane.Game;

/// <summary>
/// Shows a text in the label on its object one character at a time. Rich-text tags arrive whole, and "[speed=0.2]" sets the
/// seconds for each character after it, unless the player has chosen a speed of their own.
/// </summary>
public sealed partial class TypeTextComponent : Component
{
    public const float BaseDelay = 0.05f;

    private const float _defaultSpeedPersent = 0.5f;

    private float? chosenDelay;
    private string _finalText = "";
    private Routine? _typeTextCoroutine;
    private OnComplete? _onCompleteCallback;
    private bool isUnfinished;

    public delegate void OnComplete();

    /// <summary>Seconds for each character; until it is set, what the text-speed option says.</summary>
    public float defaultSpeed => chosenDelay ??= optimisationValue(PPManager.GetFloat(PPKey.float_Setting_TextSpeed));

    /// <summary>Unlike <see cref="IsSkippable"/>, this is false for a text that was interrupted by hiding it.</summary>
    public bool IsTyping => _typeTextCoroutine is { IsRunning: true };

    private Label label => field ??= Object.Require<Label>();

    /// <summary>The delay for a value of the text-speed option.</summary>
    public static float optimisationValue(float value) => value == BaseDelay ? value : value * BaseDelay / _defaultSpeedPersent;

    public static string ReplaceSpeed(string text) => SpeedTag().Replace(text, "");

    public void SetText(string text)
    {
        StopRoutine(_typeTextCoroutine);
        _finalText = ReplaceSpeed(text);
        label.Text = "";
        isUnfinished = true;
        _typeTextCoroutine = Run(TypeText(text));
    }

    public void SkipTypeText()
    {
        StopRoutine(_typeTextCoroutine);
        Complete();
    }

    /// <summary>Ends the typing without completing it, and empties the label.</summary>
    public void Clear()
    {
        StopRoutine(_typeTextCoroutine);
        (label.Text, _finalText, isUnfinished) = ("", "", false);
    }

    public bool IsSkippable() => isUnfinished;

    public void setLastText() => label.Text = _finalText;

    public void setChangeSpeed(float delay) => chosenDelay = delay;

    public void SetOnComplete(OnComplete? onComplete) => _onCompleteCallback = onComplete;

    private IEnumerator TypeText(string text)
    {
        var _currentText = "";
        var taggedDelay = defaultSpeed;
        var closingTag = "";
        var due = Time.Elapsed;
        foreach (Match piece in Piece().Matches(text))
        {
            if (piece.Groups["speed"] is { Success: true } speed)
            {
                taggedDelay = CellNumber.Parse(speed.Value) ?? BaseDelay;
                continue;
            }

            _currentText += piece.Value;
            if (piece.Groups["opens"] is { Success: true } opened)
            {
                closingTag = $"</{opened.Value}>";
            }
            else if (piece.Groups["closes"].Success)
            {
                closingTag = "";
            }
            else if (piece.Groups["character"].Success)
            {
                label.ShowBeginning(_currentText + closingTag, _finalText);
                taggedDelay = defaultSpeed == BaseDelay ? taggedDelay : defaultSpeed;

                // Counted from when this character was due, so that waits are not each rounded up to whole frames.
                due = Math.Max(due, Time.Elapsed - Time.Delta) + taggedDelay;
                yield return WaitFor.Seconds((float)(due - Time.Elapsed));
            }
        }
        Complete();
    }

    private void Complete()
    {
        (_typeTextCoroutine, isUnfinished) = (null, false);
        setLastText();
        _onCompleteCallback?.Invoke();
    }

    [GeneratedRegex(@"\[speed=[^\]]*\]?")]
    private static partial Regex SpeedTag();

    // The second line is a bracket group: eight characters that are never shown in part.
    [GeneratedRegex(
        """
          \[speed=(?<speed>[^\]]*)\]?
        | \[.{6}\]
        | <(?: (?<opens>b|i) | (?<opens>color)=\#(?:\w{8}|\w{6}) | (?<opens>size)=[0-9.]+ )>
        | </(?<closes>b|i|size|color)>
        | (?<character>[\uD800-\uDBFF]?.)
        """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.Singleline)]
    private static partial Regex Piece();
}
