/*
 * Runs the boss battle of this room and turns its answer into the next talk. StartBattle places
 * the battle but starts it only when the fade-in is done; the answer then destroys the battle
 * object and goes to TellResult, which picks the talk and the length of the fade-out. The other
 * callable methods and the "show_hand" observer put figures into the room. The figure from
 * show_pre_morvane is kept in a field, because TellResult may have to remove it.
 */
namespace Morvane.Game;

/// <summary>The sanctuary in which the god is fought.</summary>
[Script]
public sealed class bg_honden_1_11 : RoomScript
{
    private SceneObject? _pre_morvane;

    private GameMainController Story => _SceneManager!.MainController;

    [Callable]
    public void StartBattle()
    {
        Story.ChangeUIMode(GameMainController.GameUIMode.FullScreenUI);
        var battle = BattleMainController.Place(_SceneManager!);
        _SceneManager!.GC_FadeMng.FadeIn(0.25f, () => battle.PlayBossBattle(BattleMainController.enumBattleMode.MorvaneGod, item =>
        {
            battle.Object.Destroy();
            TellResult(item);
        }));
    }

    [Callable]
    public void show_pre_morvane()
    {
        Story.ChangeUIMode(GameMainController.GameUIMode.FullScreenUI);
        _pre_morvane = Scenery.Add(Object, "bg_spine", "bg_spine/bg_honden_pre_morvane/bg_honden_pre_morvane");
    }

    [Callable]
    public void ShowRoriroduzed()
    {
        if (Scenery.Add(Object, GA_bg_honden_roriroduzed.Bundle, GA_bg_honden_roriroduzed.TemplatePath) is { } god)
        {
            (god.Position, god.Sorting) = (Vec2.Zero, new Sorting(Layers.Main, GA_bg_honden_roriroduzed.Order));
        }
    }

    protected override void OnCreate() => Observe("show_hand", show_hand);

    protected override void OnStart()
    {
        if (FindLayer("bg_honden2") is { } storm)
        {
            Scenery.Add(storm, "bg_spine", "bg_spine/bg_honden2/bg_honden2");
        }
    }

    private void show_hand(object? _)
    {
        Log.Info("--- show hand ---");
        _SceneManager?.Create_MorvaneHand();
    }

    private void TellResult(string item)
    {
        Log.Info("AnswerItemID => " + item);
        TapNG();
        // An answer other than the two listed items, an empty one included, leads to "s9". For
        // example, "iteminfo_kagami1" gives a fade of 4 and then talk "s8".
        var (tag, seconds) = item switch
        {
            "iteminfo_katasiro2" => ("s7", 3),
            "iteminfo_kagami1" => ("s8", 4),
            _ => ("s9", 4),
        };
        Log.Info("Next Tag => " + tag);
        if (tag == "s7")
        {
            // Null if show_pre_morvane was not called before the battle, in which case there is
            // nothing to remove.
            _pre_morvane?.Destroy();
            Story.Background_bg_black();
        }
        _SceneManager!.GC_FadeMng.FadeOut(seconds, () =>
        {
            Story.ShowTalk(tag);
            TapOK();
        });
    }
}
