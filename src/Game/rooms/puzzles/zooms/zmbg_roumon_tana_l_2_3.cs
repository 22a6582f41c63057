/*
 * Keeps four figures in a list that mirrors their places on the shelf. UsingItem turns on the tap
 * areas once the three set flags are there; PuzzleTap then lifts a figure or swaps the lifted one,
 * and saves the order after each tap. OnStart finds the figures and replays the saved order
 * through Swap, which keeps list and positions in step.
 */
namespace Morvane.Game;

/// <summary>
/// The shelf of four figures, put in order by lifting one and tapping the one that it is to change places with.
/// </summary>
[Script]
public sealed class zmbg_roumon_tana_l_2_3 : RoomScript
{
    private const string OrderFlag = "password_puzzle_tana_2_3";
    private const float SlotSpacing = 285;
    private const float LiftHeight = 260;

    /// <summary>
    /// Must match the layers' left-to-right places in the map, since Swap only shifts figures
    /// relative to where they stand.
    /// </summary>
    private static readonly string[] FirstOrder = ["inu", "saru", "kitune", "hebi"];
    private static readonly string[] Answer = ["kitune", "inu", "hebi", "saru"];

    /// <summary>The figures, from left to right.</summary>
    public List<SceneObject> _IndexGO { get; private set; } = [];

    /// <summary>Every figure is on the shelf, so they can be moved.</summary>
    public bool _PuzzleReslove { get; private set; }

    /// <summary>The lifted figure.</summary>
    public SceneObject? _SelectingGo { get; private set; }

    private IEnumerable<string> Order => _IndexGO.Select(figure => figure.Name);

    [Callable]
    public void UsingItem(string? ignored)
    {
        _PuzzleReslove = IsSet("hebi_set") && IsSet("inu_set") && IsSet("kitune_set");
        for (int slot = 1; _PuzzleReslove && slot <= FirstOrder.Length; slot++)
        {
            FindLayer($"tap/tap_{slot}")?.IsActive = true;
        }
    }

    [Callable]
    public void show_effect(object? ignored)
    {
        if (_PuzzleReslove)
        {
            Flash();
        }
    }

    /// <param name="slot">"1" to "4".</param>
    [Callable]
    public void PuzzleTap(string? slot)
    {
        // Any slot but "1" to "3", null included, means the fourth. Nothing happens if fewer
        // figures were found.
        if (_IndexGO.ElementAtOrDefault(slot switch { "1" => 0, "2" => 1, "3" => 2, _ => 3 }) is not { } figure)
        {
            return;
        }

        if (_SelectingGo is { } lifted)
        {
            AudioManager.instance._Play("ok");
            _SelectingGo = null;
            lifted.SetLocalPositionY(0);
            // Tapping the lifted figure again swaps it with itself, which moves nothing and merely
            // puts it down.
            Swap(figure, lifted);
            if (Order.SequenceEqual(Answer))
            {
                Solve();
            }
        }
        else
        {
            AudioManager.instance._Play("button");
            _SelectingGo = figure;
            figure.SetLocalPositionY(LiftHeight);
        }

        SetFlag(OrderFlag, string.Join(',', Order));
    }

    public void Swap(SceneObject first, SceneObject second)
    {
        // Both must be in the list. Both indexes are read before it changes: for 0 and 2, the
        // first moves 570 right and the second 570 left.
        var (from, to) = (_IndexGO.IndexOf(first), _IndexGO.IndexOf(second));
        first.AddLocalPositionX((to - from) * SlotSpacing);
        second.AddLocalPositionX((from - to) * SlotSpacing);
        (_IndexGO[from], _IndexGO[to]) = (second, first);
    }

    protected override void OnCreate() => Observe(nameof(show_effect), show_effect);

    protected override void OnStart()
    {
        _IndexGO = [.. FirstOrder.Select(FindLayer).OfType<SceneObject>()];
        // With "kitune,inu,hebi,saru" saved, slot 0 swaps inu with kitune, slot 1 saru with inu,
        // and slot 2 saru with hebi. Unknown names, such as the one blank entry of an empty flag,
        // are passed over.
        string[] saved = _SceneManager?.SaveController.GetFlag(OrderFlag).Split(',') ?? [];
        foreach (var (slot, name) in saved.Take(_IndexGO.Count).Index())
        {
            if (_IndexGO.Find(figure => figure.Name == name) is { } figure)
            {
                Swap(_IndexGO[slot], figure);
            }
        }
    }
}
