namespace Morvane.Engine;

/// <summary>One choice out of a list of texts, which a click unfolds in front of everything else on the canvas.</summary>
public sealed class Dropdown : Control, IPointerClickHandler
{
    // Far enough above the widget's own sorting order to clear whatever shares its layer.
    private const int SortingLift = 1000;

    private int chosen;
    private SceneObject? unfolded;

    /// <summary>Raised by the pointer and by code alike.</summary>
    public Signal<int> Changed { get; } = new();

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>
    /// Holds a <see cref="ScrollArea"/> whose content lays its children out and fits their height. The template's height is the
    /// most that the list takes.
    /// </summary>
    public Template? ListTemplate { get; set; }

    /// <summary>One row of the list: a <see cref="Toggle"/> with a <see cref="Label"/> below it.</summary>
    public Template? OptionTemplate { get; set; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotice(chosen);
        }
    } = [];

    /// <summary>The index of the chosen option, kept within the list.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetWithoutNotice(value);
            if (chosen != before)
            {
                Changed.Invoke(chosen);
            }
        }
    }

    public void SetWithoutNotice(int index)
    {
        chosen = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption?.Text = Options.ElementAtOrDefault(chosen) ?? "";
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && unfolded is null && Options.Count > 0 && ListTemplate is not null && OptionTemplate is not null)
        {
            Unfold(ListTemplate, OptionTemplate);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetWithoutNotice(chosen);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Fold();
    }

    private void Fold()
    {
        unfolded?.Destroy();
        unfolded = null;
    }

    private void Unfold(Template listTemplate, Template optionTemplate)
    {
        // Under the canvas, where no mask around the widget can cut the list off. A click beside the list folds it.
        var sorting = Object.EffectiveSorting;
        unfolded = new SceneObject($"{Object.Name} options") { Anchor = Anchor.Stretch, Layer = Object.EffectiveLayer }
            .With(new Image { Color = Color.Clear })
            .With(new Button(), out var outside)
            .Spawn(Object.GetInParents<Canvas>()?.Object ?? Object.Root);
        unfolded.Sorting = sorting with { Order = sorting.Order + SortingLift };
        outside.Clicked.Add(Fold);

        var list = listTemplate.Instantiate(unfolded);
        var area = list.GetInChildren<ScrollArea>() ?? throw new InvalidOperationException($"{list.Path} has no scroll area.");
        foreach (var (index, text) in Options.Index())
        {
            SetUpOption(optionTemplate.Instantiate(area.Content), index, text);
        }
        Place(list, area, Object.BoundsIn(unfolded), unfolded.Rect);
        area.VerticalPosition = 1 - chosen / MathF.Max(1, Options.Count - 1);
    }

    private void SetUpOption(SceneObject row, int index, string text)
    {
        row.GetInChildren<Label>()?.Text = text;
        var toggle = row.Require<Toggle>();
        toggle.IsOn = index == chosen;
        toggle.Changed.Add(_ =>
        {
            Fold();
            Value = index;
        });
    }

    /// <summary>Below the widget, or above it when there is more room there.</summary>
    private static void Place(SceneObject list, ScrollArea area, Rect widget, Rect screen)
    {
        list.Anchor = Anchor.Center;
        list.Resize(Axis.Horizontal, widget.Width);
        Layout.Flush();
        var wanted = list.Size.Y - MathF.Max(0, area.View.Size.Y - area.ContentBounds.Height);
        var (below, above) = (widget.Y - screen.Y, screen.Max.Y - widget.Max.Y);
        var goesBelow = below >= wanted || below >= above;
        var height = MathF.Min(wanted, goesBelow ? below : above);
        list.Resize(Axis.Vertical, height);
        list.LocalPosition = (widget.Center.X, goesBelow ? widget.Y - height / 2 : widget.Max.Y + height / 2);
    }
}
