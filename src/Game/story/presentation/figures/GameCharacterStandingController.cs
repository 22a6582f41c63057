namespace Morvane.Game;

/// <summary>The standing figures.</summary>
public sealed partial class GameCharacterStandingController : ExtendedBehaviour
{
    public SceneObject Panel_SubCharacter { get; set; } = null!;
    public SceneObject Panel_MainCharacter { get; set; } = null!;
    public void showChara(GameCSVData row) => throw Pending.Work;
    public IEnumerator ctrAfterMoveCharaEffect() => throw Pending.Work;
    public void destroyAllChara() => throw Pending.Work;
    public void resetAllFaceMouth() => throw Pending.Work;
}
