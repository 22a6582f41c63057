/*
 * Fills the header and body of a pop-up by switching parts of its object tree on and off and
 * writing into them. The body shows one kind of content at a time, a text, a picture or an
 * instance of a template, and setting one hides the others. PrefabGameObject remembers the
 * instance so that it can be hidden and later destroyed. Part resolves the paths, which must match
 * the tree that the pop-up was built with.
 */
namespace Morvane.Game;

public partial class PopUpManager
{
    public const string PATH_HeaderText = "Fields/HeaderText";
    public const string PATH_FieldsBody = "Fields/Body";
    public const string PATH_BodyTextScroll = "Fields/Body/ScrollText";
    public const string PATH_BodyTextScroll_TextField = "Fields/Body/ScrollText/Viewport/TextScroll";
    public const string PATH_BodyTextCanter_TextField = "Fields/Body/TextCenter";
    public const string PATH_BodyImage = "Fields/Body/Image";

    public uGUI_TextFieldAutoChange _uGUI_TextFieldAutoChange { get; set; } = null!;

    /// <summary>The instance of the body template, if there is one.</summary>
    public SceneObject? PrefabGameObject { get; private set; }

    public SceneObject GetTransform_AllField => Part("Fields");
    public SceneObject GetTransform_BodyField => Part(PATH_FieldsBody);
    public SceneObject GetTransform_ButtonField => Part("Fields/Buttons");

    private UIText CenteredText => Part(PATH_BodyTextCanter_TextField).Require<UIText>();
    private UIText ScrollingText => Part(PATH_BodyTextScroll_TextField).Require<UIText>();

    public void SetText_Header(string? mText)
    {
        // In the standard window the rule under the header is a child of this part, so both
        // disappear together.
        Part(PATH_HeaderText).IsActive = !string.IsNullOrEmpty(mText);
        if (!string.IsNullOrEmpty(mText))
        {
            TextData_SetLabel(PATH_HeaderText, mText);
        }
    }

    /// <summary>A text hides the picture and the body instance; the empty text hides only the text.</summary>
    public void SetText_BodyField(string? mText)
    {
        Part(PATH_BodyTextScroll).IsActive = Part(PATH_BodyTextCanter_TextField).IsActive = !string.IsNullOrEmpty(mText);
        if (!string.IsNullOrEmpty(mText))
        {
            SetImage_BodyField_Hide();
            SetPrefabs_BodyField_Hide();
            _uGUI_TextFieldAutoChange.TextFieldAutoChange(mText.BreakLineReplacement());
        }
    }

    public void SetPrefabs_BodyField(string mResourcePath) => SetPrefabs_BodyField(
        Resources.Load<Template>(mResourcePath) ?? throw new InvalidOperationException($"There is no template \"{mResourcePath}\"."));

    public void SetPrefabs_BodyField(Template mGameObj)
    {
        // Hiding comes first because it works through PrefabGameObject: after the assignment below
        // it would reach the new instance, and the earlier one would stay visible.
        BodyField_AllHide();
        PrefabGameObject = uGUITools.AddChild(GetTransform_BodyField, mGameObj, mGameObj.Name);
        PrefabGameObject_SetEnable(true);
    }

    public void SetPrefabs_BodyField_Hide() => PrefabGameObject_SetEnable(false);

    public void PrefabGameObject_SetEnable(bool Enable) => PrefabGameObject?.IsActive = Enable;

    public void PrefabGameObject_Destroy()
    {
        PrefabGameObject?.Destroy();
        // With the reference gone, a second call and later hide calls do nothing.
        PrefabGameObject = null;
    }

    public void SetImage_BodyField(Sprite? msprite)
    {
        BodyField_AllHide();
        var image = Part(PATH_BodyImage).Require<Image>();
        // BodyField_AllHide has just switched this part off as well, so it must come on again.
        // This happens for a null sprite too.
        image.Object.IsActive = true;
        image.Sprite = msprite;
        // The size comes from the sprite, so this has to follow the assignment.
        image.SetNativeSize();
    }

    public void SetImage_BodyField_Hide() => Part(PATH_BodyImage).IsActive = false;

    public void BodyField_AllHide()
    {
        SetImage_BodyField_Hide();
        SetText_BodyField("");
        SetPrefabs_BodyField_Hide();
    }

    public void EmojiMode(bool EmojiMode, bool mFontSizeFit = true)
    {
        CenteredText.EmojiMode = ScrollingText.EmojiMode = EmojiMode;
        CenteredText.bFontSizeFit = mFontSizeFit;
    }

    /// <summary>For a template with an emoji text at "BodyField/MainText". A zero leaves that setting as it is.</summary>
    public void SetEmojiTextSize(int size, Vec2 EmojiSize)
    {
        var label = Part("BodyField/MainText").Require<EmojiText>();
        // Size 0 with a non-zero EmojiSize, for example, changes only the emojis.
        label.FontSize = size == 0 ? label.FontSize : size;
        label.mCustomizeEmojiSize = EmojiSize == Vec2.Zero ? label.mCustomizeEmojiSize : EmojiSize;
    }

    public void ChangeTextAnchor_TextCanter(TextAlignment anchor) => CenteredText.Alignment = anchor;

    public void ChangeTextAnchor_TextScroll(TextAlignment anchor) => ScrollingText.Alignment = anchor;

    /// <summary>
    /// Paths start at the pop-up's own object. A part that the template lacks throws here, with the
    /// path in the message, so callers can use the result without a null check. Hidden parts must
    /// be found too, since the setters use this to switch them on again.
    /// </summary>
    private SceneObject Part(string path) => Object.Find(path) ?? throw new InvalidOperationException($"{Object.Path} has no \"{path}\".");
}
