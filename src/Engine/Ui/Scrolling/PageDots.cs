namespace Morvane.Engine;

/// <summary>
/// A toggle group with one member for each page: it marks the current page, and a click on a dot turns to its page.
/// </summary>
public sealed class PageDots : ToggleGroup
{
    public PagingScroll? Pager { get; set; }

    public void GoToPage(int page)
    {
        Pager?.GoToPage(page);
        MarkCurrentPage();
    }

    internal override void Choose(Toggle chosen)
    {
        base.Choose(chosen);
        if (IsActiveAndEnabled)
        {
            Pager?.GoToPage(Toggles.TakeWhile(dot => dot != chosen).Count());
        }
    }

    protected override void OnLateUpdate() => MarkCurrentPage();

    private void MarkCurrentPage() => Toggles.ElementAtOrDefault(Pager?.CurrentPage ?? 0)?.IsOn = true;
}
