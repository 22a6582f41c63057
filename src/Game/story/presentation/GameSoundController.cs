namespace Morvane.Game;

/// <summary>A row's sound.</summary>
public sealed class GameSoundController : ExtendedBehaviour
{
    public void Play_BGM(string cell) => throw Pending.Work;
    public void chkAfterBGM(string cell) => throw Pending.Work;
    public void Play_SE(string cell) => throw Pending.Work;
    public void Play_Voice(string voice) => throw Pending.Work;
}
