namespace Morvane.Game;

/// <summary>The words of the notice before the prologue. A replay in the gallery leaves the notice out.</summary>
public sealed class StillText_attention() : StillText("story_attention")
{
    public GA_Story_Attention_Mng attention_Mng { get; set; } = null!;
    public SceneObject goStory_Attention { get; set; } = null!;
    public SceneObject goStillTextMainStill { get; set; } = null!;

    protected override void OnStart()
    {
        if (Scenes.ActiveName == nameof(SceneName.Game))
        {
            AudioManager.instance._StopBGM();
            base.OnStart();
            return;
        }
        goStory_Attention.IsActive = false;
        goStillTextMainStill.IsActive = true;
    }

    protected override void OnLoaded()
    {
        screenNextText(0);
        attention_Mng.startAnimation();
    }
}
