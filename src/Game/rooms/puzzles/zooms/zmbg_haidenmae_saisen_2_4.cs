/*
 * Collects coins in the order given and compares them with the answer once each is added. The
 * right order sets the solved flag and runs the prize sequence; four coins in any other order run
 * the reset. On a later start the flag alone decides whether the finished prize or the coin layers
 * appear.
 */
namespace Morvane.Game;

/// <summary>The offering box, which takes four coins in one order only.</summary>
[Script]
public sealed class zmbg_haidenmae_saisen_2_4 : RoomScript
{
    private const string SolvedFlag = "saisen_resloved";
    private const string PrizeLayer = "tizu1";
    private const string PrizeSkeleton = "zmbg_haidenmae_saisen";

    private static readonly string[] Answer = ["coin50", "coin500", "coin5", "coin100"];
    /// <summary>
    /// Each name serves twice: "5" is the layer, and "s_coin5" the flag that shows it at the start.
    /// </summary>
    private static readonly string[] CoinLayers = ["5", "50", "100", "500"];

    /// <summary>The coins given so far.</summary>
    public List<string> _CurrentAnswer { get; } = [];

    [Callable]
    public void UsingCoinItem(string coin)
    {
        _CurrentAnswer.Add(coin);
        if (_CurrentAnswer.SequenceEqual(Answer))
        {
            // Set before the sequence runs, so leaving during its five seconds of waits still
            // counts as solved.
            SetFlag(SolvedFlag);
            OnCorrect();
        }
        else if (_CurrentAnswer.Count == Answer.Length)
        {
            // A wrong coin brings no response until the fourth is in.
            Run(WithTapsLocked(_ResetBoard()));
        }
    }

    [Callable]
    public void OnCorrect() => Run(WithTapsLocked(_OnCorrect()));

    protected override void OnStart()
    {
        if (IsSet(SolvedFlag))
        {
            AddZoomSkeleton(FindLayer(PrizeLayer), PrizeSkeleton)?.State.SetAnimation(0, "default1");
            return;
        }

        CoinLayers.Where(coin => IsSet("s_coin" + coin)).Each(coin => ShowLayer(coin));
    }

    private IEnumerator _ResetBoard()
    {
        // Emptied before the wait, so the next try counts from zero.
        _CurrentAnswer.Clear();
        AudioManager.instance._Play("failure_bubu");
        yield return WaitFor.Seconds(1.25f);
        CoinLayers.Each(coin => ShowLayer(coin, "fade:0.5"));
    }

    private IEnumerator _OnCorrect()
    {
        ShowLayer(PrizeLayer);
        yield return WaitFor.Seconds(1.5f);
        AudioManager.instance._Play("success");
        Flash();
        yield return WaitFor.Seconds(1.5f);
        var prize = AddZoomSkeleton(FindLayer(PrizeLayer), PrizeSkeleton);
        PlaySoundEvents(prize);
        prize?.State.SetAnimation(0, "animation");
        yield return WaitFor.Seconds(2);
    }
}
