namespace Morvane.Game;

/// <summary>A cut-scene in which the words of a prayer appear line by line.</summary>
public abstract class Prayer : GameSpineAnimationBase
{
    private const float LineSeconds = 3;

    public Label Words { get; set; } = null!;
    public Image sprFadeObj { get; set; } = null!;

    public bool SkipAnimation { get; protected set; }

    /// <summary>Sets the words, unseen, and returns what brings them in: the lines begin a second apart.</summary>
    protected Sequence Reveal(string prayer)
    {
        Words.Font = Resources.Require<Font>("_Font/DefaultFont SDF");
        Words.Text = prayer.BreakLineReplacement();
        var reveal = Tweens.Sequence();
        var line = 0;
        foreach (var (index, character) in prayer.Index())
        {
            line += character == '@' ? 1 : 0;
            Words.SetCharacterAlpha(index, 0);
            reveal.Insert(line, Tweens.Value(
                () => Words.GetCharacterAlpha(index), alpha => Words.SetCharacterAlpha(index, alpha),
                1, LineSeconds, Ease.OutSine));
        }
        return reveal;
    }

    protected Tween FadeToBlack(float seconds) => sprFadeObj.Sweep(Color.Black, from: 0, to: 1, seconds, Ease.Linear);
}
