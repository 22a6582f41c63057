/*
 * Lays out the character stories as cards and starts the one that is tapped. Show_SpecialStory
 * first works out the card size and starting point from the screen's shape, since CreateCellList
 * reads both, then plays the opening. A tap runs through Choose and PlaySpecialStory to the game
 * scene. Taps are blocked while the list is being set up and again from the moment a card is
 * chosen. TitleOf stands apart and serves the questions of SM_StageSelect.
 */
using System.Globalization;

namespace Morvane.Game;

/// <summary>The character stories: nine cards in two columns, each of which starts its story at a tap.</summary>
public sealed class Controlle_SpecialStory : StageSelectBase
{
    public const float CellSpasingX = 30;
    public const float CellSpasingY = 40;

    /// <summary>
    /// The place in this list is the story's number less one, and the tag is both the key of the
    /// name table and part of the picture's path. Reordering it would give stories other names and
    /// pictures.
    /// </summary>
    private static readonly string[] Characters =
        ["mai", "imigo", "tagata", "kuro", "shiro", "makoto", "syuji", "soichi", "mayuko"];

    private Sequence? SeqOpen;

    public Template goCreateCell { get; set; } = null!;
    public Vec2 vec2_ObjSize { get; private set; }
    public Vec2 vec2_StartPlacePos { get; private set; }

    public void Show_SpecialStory()
    {
        TapNG();
        var wideness = SceneManager.GC_PanelAspectController.AcpectScalse;
        // A wideness of 0 gives cards of 882 by 278.1, and 1 gives 980 by 312; values between are
        // blended.
        vec2_ObjSize = Vec2.Lerp((882, 278.1f), (980, 312), wideness);
        vec2_StartPlacePos = Vec2.Lerp((-470, -90), (-522, -90), wideness);
        SeqOpen = CreateCellList();
        SeqOpen.Play();
        Tweens.After(0.4f, TapOK).BoundTo(this);
    }

    /// <summary>The title on the card of a story such as "Profile3", in any case; null for a code that names no card.</summary>
    public static string? TitleOf(string story)
    {
        const string Prefix = StageNames.CharacterStoryPrefix;
        // NumberStyles.None takes digits only, so a sign or a space makes the code invalid.
        // "profile3" gives 3 and the tag "tagata"; 0 and 10 fall outside the nine.
        return story.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase)
            && int.TryParse(story.AsSpan(Prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number >= 1 && number <= Characters.Length
            ? CharacterNames().GetValueOrDefault(Characters[number - 1])?.Japanese
            : null;
    }

    public void PlaySpecialStory(string story)
    {
        TapNG();
        Tweens.After(0.5f, () =>
        {
            // stPlayingCharacterStory is what SM_StageSelect reads when it next opens, to scroll
            // back to this card.
            GlobalGameSetting.Current_Stage = GlobalData.stPlayingCharacterStory = story;
            SceneLoadManager.Instance.LoadScene(SceneName.Game, 0.5f);
        });
    }

    private Sequence CreateCellList()
    {
        var opening = MyExTween.MySequence(true);
        var DicText_CharaName = CharacterNames();
        foreach (var (i, tag) in Characters.Index())
        {
            var story = StageNames.CharacterStoryPrefix + (i + 1);
            var card = uGUITools.AddChild(SceneManager.goParentCellList, goCreateCell, story)!
                .Require<SpecialStoryConntroller>();
            card.SetCellData(tag, DicText_CharaName[tag].Japanese, SceneManager.DicText_MainUI["SpecialStory_SubTitle"]);
            // Even indexes fill the left column and odd ones the right. At wideness 0 a step is
            // (912, -318.1), so index 3 lies at (-470 + 912, -90 - 318.1) = (442, -408.1).
            var step = new Vec2(vec2_ObjSize.X + CellSpasingX, -vec2_ObjSize.Y - CellSpasingY);
            card.SetCell_Transform(vec2_StartPlacePos + step * (i % 2, i / 2), vec2_ObjSize);
            card.ButtonEvent_Add(() => Choose(card.Object, story));
            opening.Insert(0, card.AmCreate_CellAnimation(i));
        }
        // The lowest card, index 8, lies at -90 - 4 * 318.1 = -1362.4 at wideness 0, which makes
        // the list 1362.4 + 278.1 + 90 = 1730.5 high.
        FitList(vec2_ObjSize.Y + 90);
        return opening;
    }

    private static Dictionary<string, GlobalText.CharaNameData> CharacterNames() =>
        TextLoader.LoadToDictionary<GlobalText.CharaNameData>("common_text", "Common_CharaNameList");

    private void Choose(SceneObject card, string story)
    {
        TapNG();
        // Taps can be allowed again before the last cards have arrived, so a running opening is
        // brought to its end before the press animation starts.
        if (SeqOpen is { IsPlaying: true })
        {
            SeqOpen.Complete();
        }
        UIPlaySound.Play("effect_start");
        MyExTween.Press(card).OnComplete(() => PlaySpecialStory(story));
    }
}
