namespace Morvane.Game;

// The description of a debug pop-up's buttons, and the rows that are made from it.
public partial class DebugMenuManager
{
    /// <summary>The event type of an entry's "no" button, and of the one that takes an amount to nothing.</summary>
    public const int NoEvent = 0;

    /// <summary>The event type of an entry's "yes" button, and of the one that takes an amount to its maximum.</summary>
    public const int YesEvent = 1;

    /// <summary>The event type of the buttons that add and take an entry's amount.</summary>
    public const int StepEvent = 2;

    private C_DebugMenuBtn acDebugMenuBtn = new();
    private ClickAction? acClickAction;

    public delegate void ClickAction(string key, int eventType, int value);

    /// <summary>Holds the rows, each named by its key.</summary>
    public SceneObject goCreateParent { get; set; } = null!;

    /// <param name="firstTab">Tabs are counted from 1.</param>
    public void CreateMenuDebugButtonList(C_DebugMenuBtn? buttons, ClickAction? action, string[]? tabNames, int firstTab)
    {
        (acDebugMenuBtn, acClickAction) = (buttons ?? acDebugMenuBtn, action ?? acClickAction);
        var names = tabNames ?? [];
        var tabs = Object.Find("Tab")!;
        tabs.IsActive = names.Length > 0;
        foreach (var (index, tab) in tabs.Children.Index())
        {
            tab.IsActive = index < names.Length;
            TextData_SetLabel(tab, "text", names.ElementAtOrDefault(index) ?? "");
            tab.Require<Button>().Clicked.SetListener(() => ShowTab(index + 1));
        }
        ShowTab(firstTab);
    }

    private void ShowTab(int tab)
    {
        goCreateParent.DestroyChildren();
        foreach (var entry in acDebugMenuBtn.Entries.Where(entry => entry.TabGroupNo == tab))
        {
            DebugMenuTemplates.Row(entry, (eventType, value) => acClickAction?.Invoke(entry.Key, eventType, value))
                .Spawn(goCreateParent);
        }
        Object.Find("BodyField/ScrollObjList")!.Require<ScrollArea>().VerticalPosition = 1;
    }

    /// <summary>One row of a tab.</summary>
    public sealed record Entry(
        int TabGroupNo, string Key, string Descriptive, string Btn_Yes = "", string Btn_No = "",
        string IconImage = "", int ChangePoint = 0, string ResourcePath = "");

    /// <summary>The rows of all tabs. A button whose text is empty is left out.</summary>
    public sealed class C_DebugMenuBtn
    {
        public List<Entry> Entries { get; } = [];

        public int ItemRange => Entries.Count;

        public void AddBtn_Text(int tab, string key, string caption, string yes, string no) =>
            Entries.Add(new Entry(tab, key, caption, yes, no));

        /// <param name="resourcePath">A shipped picture to show beside the caption.</param>
        public void AddBtn_Resource(int tab, string key, string caption, string yes, string no, string resourcePath) =>
            Entries.Add(new Entry(tab, key, caption, yes, no, ResourcePath: resourcePath));

        /// <param name="icon">One of the kit's glyphs.</param>
        public void AddBtn_Item(int tab, string key, string icon, string caption, int amount) =>
            Entries.Add(new Entry(tab, key, caption, IconImage: icon, ChangePoint: amount));
    }
}
