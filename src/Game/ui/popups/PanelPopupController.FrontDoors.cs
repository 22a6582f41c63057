/*
 * Turns header, body and button texts into a PopUp_Common and reports the player's choice to a
 * callback. The overloads of ShowPopupText, ShowPopupPrefab and ShowPopupWithPrefabs fill in what
 * their caller left out and end in ShowPopup_Bass, which opens the pop-up, fills it and installs
 * the handler for its buttons. ShowPopupEmoji takes the same way with an empty body and then adds
 * its rows to the pop-up it gets back.
 */
using System.Text.RegularExpressions;

namespace Morvane.Game;

// The front doors. A button whose text is empty is left out. With isCloseAll, every pop-up closes after the callback, even one
// that the callback opened; without it, the callback does the closing.
public sealed partial class PanelPopupController
{
    public PopUp_Common ShowPopup_Bass(
        PopupType _type, string? _headerText, string? _bodyText, Template? _prefabsObj,
        string? _ButtonClose, string? _Button1, string? _Button2, string? _Button3,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true)
    {
        // The type's name completes the template's name, so a new PopupType needs a matching
        // pop-up.
        var popup = ShowPopup<PopUp_Common>($"PopUp_Common{_type}");
        popup.InitPopup();
        popup.PopupCallBack = Report;
        popup.SetText_Header(_headerText);
        // The text is set whether or not there is a prefab, which is why the prefab overloads pass
        // an empty one.
        if (_prefabsObj is not null)
        {
            popup.SetPrefabs_BodyField(_prefabsObj);
        }
        popup.SetText_BodyField(_bodyText);
        // The position is the number given to ButtonSetting: 0 is the close button and _Button2 is
        // 2. An empty text keeps its place, so leaving out _Button1 does not renumber _Button2.
        string?[] buttons = [_ButtonClose, _Button1, _Button2, _Button3];
        for (var i = 0; i < buttons.Length; i++)
        {
            popup.ButtonSetting(i, buttons[i]);
        }
        return popup;

        // Captures this call's callback and isCloseAll, so each pop-up answers to its own caller.
        void Report(int index)
        {
            // An index that PopupCallback does not define skips the callback, but still closes the
            // pop-ups when isCloseAll is set.
            if (Enum.IsDefined((PopupCallback)index))
            {
                ActionCallBack?.Invoke((PopupCallback)index);
            }
            if (isCloseAll)
            {
                PopupClose(true);
            }
        }
    }

    public PopUp_Common ShowPopupText(
        PopupType _type, string? _headerText, string? _bodyText, string? _ButtonClose, string? _Button1, string? _Button2, string? _Button3,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true) =>
        ShowPopup_Bass(_type, _headerText, _bodyText, null, _ButtonClose, _Button1, _Button2, _Button3, ActionCallBack, isCloseAll);

    public PopUp_Common ShowPopupText(
        PopupType _type, string? _headerText, string? _bodyText, string? _ButtonClose, string? _Button1, string? _Button2,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true) =>
        ShowPopup_Bass(_type, _headerText, _bodyText, null, _ButtonClose, _Button1, _Button2, "", ActionCallBack, isCloseAll);

    public PopUp_Common ShowPopupText(
        PopupType _type, string? _headerText, string? _bodyText, string? _ButtonClose, string? _Button1,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true) =>
        ShowPopup_Bass(_type, _headerText, _bodyText, null, _ButtonClose, _Button1, "", "", ActionCallBack, isCloseAll);

    /// <summary>
    /// The first button text is always the close button's, so a pop-up with a single button uses
    /// that one and not _Button1.
    /// </summary>
    public PopUp_Common ShowPopupText(
        PopupType _type, string? _headerText, string? _bodyText, string? _ButtonClose,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true) =>
        ShowPopup_Bass(_type, _headerText, _bodyText, null, _ButtonClose, "", "", "", ActionCallBack, isCloseAll);

    public PopUp_Common ShowPopupPrefab(
        PopupType _type, string? _headerText, Template? _prefabsObj,
        string? _ButtonClose, string? _Button1, string? _Button2, string? _Button3,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true) =>
        ShowPopup_Bass(_type, _headerText, "", _prefabsObj, _ButtonClose, _Button1, _Button2, _Button3, ActionCallBack, isCloseAll);

    public PopUp_Common ShowPopupPrefab(
        PopupType _type, string? _headerText, Template? _prefabsObj, string? _ButtonClose, string? _Button1, string? _Button2,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true) =>
        ShowPopup_Bass(_type, _headerText, "", _prefabsObj, _ButtonClose, _Button1, _Button2, "", ActionCallBack, isCloseAll);

    public PopUp_Common ShowPopupPrefab(
        PopupType _type, string? _headerText, Template? _prefabsObj, string? _ButtonClose, string? _Button1,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true) =>
        ShowPopup_Bass(_type, _headerText, "", _prefabsObj, _ButtonClose, _Button1, "", "", ActionCallBack, isCloseAll);

    public PopUp_Common ShowPopupPrefab(
        PopupType _type, string? _headerText, Template? _prefabsObj, string? _ButtonClose,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true) =>
        ShowPopup_Bass(_type, _headerText, "", _prefabsObj, _ButtonClose, "", "", "", ActionCallBack, isCloseAll);

    /// <summary>
    /// Header and body text are both empty here, so the prefab has to carry the whole message.
    /// </summary>
    public PopUp_Common ShowPopupWithPrefabs(
        PopupType _type, Template? _prefabsObj, string? _ButtonClose, string? _Button1, string? _Button2,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true) =>
        ShowPopup_Bass(_type, "", "", _prefabsObj, _ButtonClose, _Button1, _Button2, "", ActionCallBack, isCloseAll);

    /// <summary>
    /// A bare null as second argument does not compile, since it fits this overload and the one
    /// above equally well.
    /// </summary>
    public PopUp_Common ShowPopupWithPrefabs(
        PopupType _type, string prefabsDirection, string? _ButtonClose, string? _Button1, string? _Button2,
        Action<PopupCallback>? ActionCallBack, bool isCloseAll = true)
    {
        // An empty path stands for a blank body and skips the lookup. Should Load give null,
        // ShowPopup_Bass leaves the prefab out.
        var body = prefabsDirection.Length == 0
            ? new Template("Empty", () => new SceneObject(""))
            : Resources.Load<Template>(prefabsDirection);
        return ShowPopupWithPrefabs(_type, body, _ButtonClose, _Button1, _Button2, ActionCallBack, isCloseAll);
    }

    /// <summary>Shows a text in which each stretch between emoji tags, and each stretch outside them, is a row of its own.</summary>
    public PopUp_Common ShowPopupEmoji(
        PopupType _type, string? _headerText, string _mainText,
        string? _ButtonClose, string? _Button1, string? _Button2, string? _Button3,
        Action<PopupCallback>? ActionCallBack, float _Spacing = 20, bool isCloseAll = true)
    {
        // The body text stays empty because the rows below take its place.
        var popup = ShowPopupText(_type, _headerText, "", _ButtonClose, _Button1, _Button2, _Button3, ActionCallBack, isCloseAll);
        var body = popup.GetTransform_BodyField;
        var column = body.GetOrAdd<VerticalLayout>();
        (column.Alignment, column.Spacing) = (Anchor.Center, _Spacing);
        column.ChildWidth = column.ChildHeight = ChildSize.Preferred;
        // The pattern's capturing group makes Split return the tagged stretches too, not only the
        // text around them: a word, a tagged emoji and another word give three rows. A text that
        // begins or ends with a tagged stretch also yields an empty piece there, which the filter
        // drops.
        foreach (var piece in EmojiRun().Split(_mainText).Where(piece => piece.Length > 0))
        {
            // The tags mark where to split, so they can only be removed afterwards.
            uGUITools.AddChild(body, "TextAutoReize_Vertical")!.Require<UIText>().Text =
                piece.Replace("<emoji>", "").Replace("</emoji>", "");
        }
        return popup;
    }

    /// <summary>
    /// The lazy quantifier stops at the first closing tag; a greedy one would join two emoji and
    /// the text between them into one piece. The character class also matches line breaks, which a
    /// dot would not.
    /// </summary>
    [GeneratedRegex(@"(<emoji>[\s\S]+?<\/emoji>)")]
    private static partial Regex EmojiRun();
}
