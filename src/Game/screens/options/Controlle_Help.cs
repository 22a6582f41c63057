/*
 * Builds one folding page per row of the help table when shown and destroys the pages when hidden,
 * while the table itself is loaded on first use and then kept.
 */
namespace Morvane.Game;

/// <summary>The help tab: a list of pages that fold open.</summary>
public sealed class Controlle_Help : OptionBase
{
    public required ScrollArea Scroll { get; init; }
    public required SceneObject Content { get; init; }

    private List<ClassHelpContents> S_CsvDataHelp => field ??= TextLoader.Load<ClassHelpContents>("common_help", "Help_Data");

    public void Show_Help()
    {
        // Vertical scrolling stays off until SetDefault restores it 0.2 seconds later.
        Scroll.Vertical = false;
        foreach (var page in S_CsvDataHelp)
        {
            var item = uGUITools.AddChild(Content, "HelpContent")!;
            TextData_SetLabel(item, "Title/Base/TitleText", page.Title);
            TextData_SetLabel(item, "MainText", page.Content);
        }
        Wait(0.2f, SetDefault);
    }

    public void Hide_Help() => Content.DestroyChildren();

    private void SetDefault() => Scroll.Vertical = true;
}
