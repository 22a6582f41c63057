namespace Morvane.Game;

/// <summary>Plays the signs, such as "!" or a drop of sweat, that appear beside a figure's head.</summary>
public sealed class Chara_Effect_Manager : Component
{
    public SkeletonView skanime { get; set; } = null!;

    public bool bReady { get; private set; }

    public void setAnim(string effect) => skanime.State.SetAnimation(0, effect);

    protected override void OnStart()
    {
        setAnim("no");
        bReady = true;
    }
}
