/*
 * Steps an eye through three positions and records each one shown. The two buttons go through
 * Look, which changes the picture and hands the position to addanswer, where the last six are
 * compared with the answer.
 */
namespace Morvane.Game;

/// <summary>The stone watchman's eye, turned left and right until its last six positions are the answer.</summary>
[Script]
public sealed class zmbg_sandou_adodai_2_2 : RoomScript
{
    /// <summary>
    /// From the centre this is next, previous, next, previous, previous, next.
    /// </summary>
    private const string _CorrectAnswer = "puzzle_right,puzzle_center,puzzle_right,puzzle_center,puzzle_left,puzzle_center";
    /// <summary>
    /// Must equal the number of parts in the answer, or the two could never match.
    /// </summary>
    private const int _CorrectAnswerLength = 6;

    private readonly NavigationList<string> _ArrayEyes = ["puzzle_left", "puzzle_center", "puzzle_right"];
    private readonly List<string> _CurrentAnswer = [];
    private TmxImageLayerController? _EyeImage;

    [Callable]
    public void NextButton() => Look(_ArrayEyes.MoveNext);

    [Callable]
    public void PreviousButton() => Look(_ArrayEyes.MovePrevious);

    public void addanswer(string position)
    {
        if (_CurrentAnswer.Count == _CorrectAnswerLength)
        {
            _CurrentAnswer.RemoveAt(0);
        }

        _CurrentAnswer.Add(position);
        if (string.Join(',', _CurrentAnswer) == _CorrectAnswer)
        {
            Solve();
        }
    }

    protected override void OnStart()
    {
        // The starting centre position is not recorded as a move.
        _ArrayEyes.CurrentIndex = 1;
        _ArrayEyes.LoopInfinite = false;
        _EyeImage = FindLayer<TmxImageLayerController>("me");
    }

    private void Look(string position)
    {
        _EyeImage?.SetImage(position);
        addanswer(position);
    }
}
