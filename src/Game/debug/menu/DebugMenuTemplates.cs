using static Morvane.Game.DebugMenuManager;

namespace Morvane.Game;

/// <summary>The debug pop-up with its rows, and the content-source selector.</summary>
internal static class DebugMenuTemplates
{
    public const string MenuPath = "DebugMenu";

    private const int MostTabs = 4;

    /// <param name="click">Hears the event type and the value.</param>
    public static SceneObject Row(Entry entry, Action<int, int> click)
    {
        var buttons = Kit.Layer("ButtonS").With(new HorizontalLayout { Spacing = Theme.GapTiny, Alignment = Anchor.Right });
        Add("Yes", entry.Btn_Yes, YesEvent);
        Add("No", entry.Btn_No, NoEvent);
        if (entry.ChangePoint != 0)
        {
            Add("Least", "Min", NoEvent);
            Add("Less", $"-{entry.ChangePoint}", StepEvent, -entry.ChangePoint);
            buttons.With(Kit.Group("Input", (140, DebugKit.ControlHeight), Kit.Label("text", Theme.Caption)));
            Add("More", $"+{entry.ChangePoint}", StepEvent, entry.ChangePoint);
            Add("Most", "Max", YesEvent);
        }
        var row = Kit.Plate(entry.Key, Theme.Well, (0, 88),
            DebugKit.Caption(entry.Descriptive, 420).At(Anchor.Left, 96), buttons.Inset(Theme.GapTiny));
        var icon = entry.IconImage.HasValue() ? Kit.Icon("Icon", entry.IconImage)
            : entry.ResourcePath.HasValue() ? Kit.Picture("Icon", entry.ResourcePath) : null;
        return icon is null ? row : row.With(icon.Sized(64, 64).At(Anchor.Left, Theme.GapSmall));

        void Add(string name, string text, int eventType, int value = 0)
        {
            if (text.HasValue())
            {
                buttons.With(DebugKit.Button(name, text, () => click(eventType, value), 150));
            }
        }
    }

    [Template(MenuPath)]
    private static SceneObject Menu()
    {
        var close = DebugKit.CloseButton(null, "btnClose");
        // The pop-up plays the sound itself.
        close.Require<UIButton>().mSoundName = UIPlaySound.SoundName.None;
        var window = DebugKit.Window("DebugMenu", "Debug menu", (1500, 1000),
            close,
            DebugKit.Line("Tab", 0, [.. Enumerable.Range(1, MostTabs).Select(Tab)]),
            Kit.Layer("BodyField", Kit.ScrollList("ScrollObjList", out _, out var rows)).FromLine(1));
        return window.With(new CanvasGroup())
            .With(new DebugMenu { HeadeInfoText = window.Find("Title")!.Require<Label>(), goCreateParent = rows });

        static SceneObject Tab(int number)
        {
            var tab = DebugKit.Button($"Tab{number}", "", null);
            tab.Find("Text")!.Name = "text";
            return tab;
        }
    }

    [Template("AB_Selector")]
    private static SceneObject SourceSelector()
    {
        var selector = new AB_Selector_Manager();
        var window = DebugKit.Window("AB_Selector", "Content source", (900, 620)).With(new ToggleGroup(), out var group);
        var line = 0;
        selector.Toggle_S3_Release = Source("Toggle_release", "Release server");
        selector.Toggle_S3_Debug = Source("Toggle_debug", "Debug server");
        selector.Toggle_StreamingAsset = Source("Toggle_streaming", "Packaged files");
        selector.Toggle_DropboxLocal = Source("Toggle_dropbox", "Shared folder");
        // The choice is only kept, so the window says where the source is really chosen.
        return window.With(
                DebugKit.CloseButton(window.Destroy),
                DebugKit.Line("Note", line, DebugKit.Caption("Kept only: the setting BundleLocation picks the source.", 788)))
            .With(selector);

        Toggle Source(string name, string text)
        {
            window.With(DebugKit.Line(text, line++, Kit.CheckBox(name, out var toggle, text, 700)));
            toggle.Group = group;
            toggle.Changed.Add(_ => selector.ToggleValueChanged(toggle));
            return toggle;
        }
    }
}
