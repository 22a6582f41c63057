using static Morvane.Game.SM_Game;

namespace Morvane.Game;

/// <summary>The text window: it types a line under the speaker's name, and asks for the next on a tap or by itself.</summary>
public sealed class TalkUIController : Component
{
    private const float SilentLineSeconds = 0.7f;

    private string strTargetVoice = "";

    public Label TextSerif { get; set; } = null!;

    /// <summary>Its parent is the name plate.</summary>
    public Label CharacterName { get; set; } = null!;

    /// <summary>Where the name plate stands when no figure beside the window could be taken for the speaker.</summary>
    public Vec2 NamePlace { get; set; }

    /// <summary>Where it stands when the figure beside the window listens: further along, so that the name is not read as hers.</summary>
    public Vec2 NamePlaceApart { get; set; }

    /// <summary>Shows while a complete text waits for a tap.</summary>
    public SceneObject NextMark { get; set; } = null!;

    public Action? NextTextPlease { get; set; }

    public Action? PreTextPlease { get; set; }

    public Action? SkipPlease { get; set; }

    public Action? EndPlease { get; set; }

    /// <summary>The wait after which auto mode advances.</summary>
    public Routine? _AutoModeTalk { get; private set; }

    /// <summary>When set, auto mode never advances.</summary>
    public bool bAutoReturn { get; set; }

    public bool IsTyping => Typist.IsTyping;

    private TypeTextComponent Typist => TextSerif.Object.GetOrAdd<TypeTextComponent>();

    private SceneObject NamePlate => CharacterName.Object.Parent!;

    private SM_Game _SceneManager => field ??= SceneMainManager.Find<SM_Game>()!;

    private GameCharacterStandingController GCSController => _SceneManager.CharacterStandingController;

    public void ShowText(GameCSVData row)
    {
        Object.IsActive = true;
        TextSerif.TypeText(row.Index_Serif.BreakLineReplacement(), chkAutoTalk);
        CharacterName.Text = row.Index_Name;
        NamePlate.IsActive = row.Index_Name.HasValue();
        NamePlate.AnchoredPosition = GCSController.MainFigureListens ? NamePlaceApart : NamePlace;
        strTargetVoice = row.Index_Voice;
    }

    public void ResetText() => Typist.Clear();

    /// <summary>Completes the text, or asks for the next when it is complete.</summary>
    public void OverviewClicked()
    {
        if (TextSerif.IsSkippable())
        {
            TextSerif.SkipTypeText();
        }
        else
        {
            NextTextPlease?.Invoke();
        }
    }

    /// <summary>The player's tap. In auto or fast mode it only leaves that mode.</summary>
    public void OverviewClickedOnInspector()
    {
        if (_SceneManager.SelectTextTapMode is not (enumTextTapMode.auto or enumTextTapMode.fast))
        {
            OverviewClicked();
            return;
        }

        StopRoutine(_AutoModeTalk);
        _SceneManager.TextEventPanelSetting(enumTextTapMode.skip);
        ChangeSpeedText(PPManager.GetFloat(PPKey.float_Setting_TextSpeed, 0.5f));
    }

    /// <summary>Called when a text is complete, and when the player picks auto or fast mode.</summary>
    public void chkAutoTalk()
    {
        var mode = _SceneManager.SelectTextTapMode;
        Log.Info("_SceneManager.SelectTextTapMode " + mode);
        if (mode == enumTextTapMode.auto)
        {
            Log.Info("AutoIn");
            StopRoutine(_AutoModeTalk);
            ChangeSpeedText(TypeTextComponent.BaseDelay);
            _AutoModeTalk = Run(scAutoModeTalk(AudioManager.instance.returnUntilEndVoice()));
        }
        else if (mode == enumTextTapMode.fast)
        {
            OverviewClicked();
        }
    }

    public void ChangeSpeedText(float value) => TextSerif.ChangeTypeTextSpeed(value);

    /// <summary>Shows the whole line, and who speaks it, in a window that has been hidden for a while.</summary>
    public void setLastText()
    {
        TextSerif.setLastText();
        NamePlate.IsActive = Object.IsActive && CharacterName.Text.HasValue();
    }

    /// <summary>The seconds that a figure sliding in, and the voice that waits for it, will still take.</summary>
    public float chkMoveDuration() => !GCSController.bMoving ? 0 : GCSController.fMoveDuration
        + (strTargetVoice.HasValue() ? AudioManager.instance.returnPlayingVoiceLength(strTargetVoice) : 0);

    protected override void OnLateUpdate() => NextMark.IsActive = TextSerif.Text.HasValue() && !IsTyping;

    protected override void OnDisable() => NamePlate.IsActive = false;

    private IEnumerator scAutoModeTalk(float fIntervalQ)
    {
        if (!bAutoReturn)
        {
            yield return WaitFor.Seconds((fIntervalQ == 0 ? SilentLineSeconds : fIntervalQ) + chkMoveDuration());
            OverviewClicked();
        }
    }
}
