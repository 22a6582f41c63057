namespace Morvane.Game;

/// <summary>What sets one boss's battle apart from the other's.</summary>
/// <param name="Music">With "_A", "_B" and "_C": the lead-in, the loop and the music of the end.</param>
/// <param name="IntroEffectDelay">Seconds into the intro at which its burst shows.</param>
internal sealed record Boss(string Music, float Volume, string ButtonTemplate, string Intro, float IntroEffectDelay, string UseItemKey)
{
    public static readonly Boss God = new("battle", 0.8f, "Btn_Battle_Morvane", "battle_morvane", 3.4f, "battle_selectionYes1");
    public static readonly Boss Tagata = new("battle_tagata", 1, "Btn_Battle_Tagata", "battle_tagata", 1.6f, "battle_selectionYes2");

    public void StartMusic() => AudioManager.instance.playAandBLoop(Music + "_A", Music + "_B", Volume, Volume);

    public void PlayEndMusic()
    {
        AudioManager.instance._StopBGM(Music + "_B", 0);
        AudioManager.instance._PlayBGM(Music + "_C", 0.4f, true);
    }
}
