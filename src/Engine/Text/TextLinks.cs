namespace Morvane.Engine;

/// <summary>Makes ranges of the <see cref="Label"/> on its object tappable. They last until the label's text changes.</summary>
public sealed class TextLinks : Component, IPointerClickHandler
{
    private readonly List<Link> links = [];

    private Label Label => Object.Require<Label>();

    /// <summary>Colours a range of the label's present text and has a tap on it call <paramref name="tapped"/>.</summary>
    public void Add(int start, int length, Color color, Action tapped)
    {
        links.RemoveAll(link => link.Text != Label.Text);
        links.Add(new Link(Label.Text, start, start + length, tapped));
        Label.CatchesTaps = true;
        for (var index = start; index < start + length; index++)
        {
            Label.SetCharacterColor(index, color);
        }
    }

    public void Clear()
    {
        foreach (var index in links.SelectMany(link => Enumerable.Range(link.Start, link.End - link.Start)))
        {
            Label.SetCharacterColor(index, null);
        }
        links.Clear();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var point = pointer.PositionIn(Object);
        var touched = Label.Glyphs.Where(glyph => glyph.Box.Contains(point)).Select(glyph => glyph.Index).FirstOrDefault(-1);
        links.Find(link => link.Text == Label.Text && touched >= link.Start && touched < link.End)?.Tapped();
    }

    private sealed record Link(string Text, int Start, int End, Action Tapped);
}
