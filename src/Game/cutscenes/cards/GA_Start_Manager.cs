namespace Morvane.Game;

/// <summary>The card that opens a stage of either chapter.</summary>
public sealed class GA_Start_Manager : StartCard
{
    public void PlayAnimation(string _StageName, Action _ObjectDestroyAction)
    {
        SelectStageName = _StageName;
        if (Open("start_" + _StageName, _ObjectDestroyAction))
        {
            Caption.ShowStage("Card_Start", _StageName);
        }
    }
}
