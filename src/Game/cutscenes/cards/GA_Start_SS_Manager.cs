/*
 * Turns a profile key into an animation and a colour, tints the particles and the circle, and
 * leaves the playing, the tap and the closing to StartCard. A key outside the table gets the
 * fallback entry. The caption is set only if Open found the animation; otherwise the caller's
 * action has already run.
 */
namespace Morvane.Game;

/// <summary>The card that opens a character story, in that character's colour.</summary>
public sealed class GA_Start_SS_Manager : StartCard
{
    private static readonly (string Animation, string Color) UnknownStory = ("ss_DontData", "#ff8800");

    private static readonly Dictionary<string, (string Animation, string Color)> Stories = new()
    {
        ["Profile1"] = ("ss_mai", "#AB2424"),
        ["Profile2"] = ("ss_imigo", "#5E969C"),
        ["Profile3"] = ("ss_tagata", "#7F9155"),
        ["Profile4"] = ("ss_kuro", "#5A4252"),
        ["Profile5"] = ("ss_shiro", "#F3E7D9"),
        ["Profile6"] = ("ss_makoto", "#866345"),
        ["Profile7"] = ("ss_shuji", "#9F7CB5"),
        ["Profile8"] = ("ss_soichi", "#424879"),
        ["Profile9"] = ("ss_mayuko", "#CC485F"),
    };

    public ParticleEmitter psRedPoint { get; set; } = null!;
    public Image srCircle { get; set; } = null!;

    public void PlayAnimation(string _StageName, Action _ObjectDestroyAction)
    {
        var story = Stories.GetValueOrDefault(_StageName, UnknownStory);
        // This holds the animation's name, such as "ss_mai" for "Profile1", while the text keys
        // below are built from the stage name, as in "Profile1_Heading".
        SelectStageName = story.Animation;
        if (Color.TryParse(story.Color, out var color))
        {
            (psRedPoint.StartColor, srCircle.Color) = (color, color);
        }
        psRedPoint.Object.IsActive = true;
        if (Open(story.Animation, _ObjectDestroyAction))
        {
            Caption.Show(CardTexts.Get(_StageName + "_Heading"), CardTexts.Get(_StageName + "_Title"));
        }
    }
}
