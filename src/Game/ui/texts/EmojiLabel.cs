using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>A label that can show pictures over blanks in its text. While it does, they are its only children.</summary>
public abstract class EmojiLabel : Label
{
    protected const char emSpace = '\u2001';

    private static OrderedDictionary<string, Sprite>? table;

    private bool needsPlacing;

    [AllowNull]
    public string text { get => Text; set => Text = value; }

    /// <summary>The text as it was last set, with its keys still in it.</summary>
    public string originalText { get; protected set; } = "";

    /// <summary>Pictures are squares of the font size instead of their own size.</summary>
    public bool bFontSizeFit { get; set => SetPlacement(ref field, value); } = true;

    protected static OrderedDictionary<string, Sprite> Table => table is { Count: > 0 } ? table : table = EmojiData.LoadShipped();

    /// <summary>The size of every picture, if not zero.</summary>
    protected virtual Vec2 FixedPictureSize => Vec2.Zero;

    /// <summary>The keys to show, each with the index of its blank in the text; null while the label shows no emoji.</summary>
    protected IReadOnlyList<(int Index, string Key)>? Blanks { get; set => SetPlacement(ref field, value); }

    protected void SetPlacement<T>(ref T storage, T value) => needsPlacing |= SetVisible(ref storage, value);

    protected override void OnLayoutInvalidated() => needsPlacing = true;

    protected override void OnLateUpdate()
    {
        if (needsPlacing && Blanks is not null && Text != "")
        {
            ShowEmoji(Blanks);
            needsPlacing = false;
        }
    }

    private void ShowEmoji(IReadOnlyList<(int Index, string Key)> blanks)
    {
        for (var i = 0; i < blanks.Count; i++)
        {
            var sprite = Table[blanks[i].Key];
            var picture = i < Object.Children.Count
                ? Object.Children[i]
                : new SceneObject(sprite.Name).With(new Image { CatchesTaps = false }).Spawn(Object);
            picture.GetOrAdd<Image>().Sprite = sprite;
            var blank = GetGlyph(blanks[i].Index);
            picture.IsActive = blank is not null;
            if (blank is { } glyph)
            {
                (picture.Size, picture.LocalPosition) = Place(glyph, sprite);
            }
        }
        foreach (var spare in Object.Children.Skip(blanks.Count))
        {
            spare.IsActive = false;
        }
    }

    private (Vec2 Size, Vec2 Position) Place(Glyph blank, Sprite sprite)
    {
        var start = new Vec2(blank.Box.X, blank.Baseline);
        if (FixedPictureSize != Vec2.Zero)
        {
            return (FixedPictureSize, start + FixedPictureSize * new Vec2(0.5f, 0.25f));
        }
        var size = DrawnFontSize;
        return bFontSizeFit
            ? (new Vec2(size, size), start + new Vec2(size / 2, size / 4))
            : (sprite.Size, new Vec2(start.X + sprite.Size.X / 2, 0));
    }
}
