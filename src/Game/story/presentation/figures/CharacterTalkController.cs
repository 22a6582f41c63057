namespace Morvane.Game;

/// <summary>Makes a character tappable: the tap opens its talk menu.</summary>
public sealed class CharacterTalkController : Component, IPointerClickHandler
{
    public GameTalkMenuData Dict_TalkData { get; set; } = [];

    private GameMainController _SceneManager => field ??= SceneMainManager.Find<GameMainController>()!;

    public void CharacterClicked() => _SceneManager.ShowTalkMenu(Dict_TalkData);

    public void OnPointerClick(PointerEvent pointer) => CharacterClicked();
}
