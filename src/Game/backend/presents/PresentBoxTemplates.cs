/*
 * Builds the object trees of the box, its rows and the result pop-up in code, and hands their
 * parts to the fields of the components that drive them. Box makes one view and one manager, and
 * passes that manager on to each cell it builds. Some children are later found by name, such as
 * "Text" and "FooterField/btnGray", so renaming one here breaks those lookups.
 */
namespace Morvane.Game;

/// <summary>The present box, its rows and its result pop-up.</summary>
internal static class PresentBoxTemplates
{
    private const string Gift = "Presents/gift";
    /// <summary>
    /// The bottom inset of the list, which makes room for the footer row, 96 high and raised by
    /// Theme.Gap.
    /// </summary>
    private const float FooterHeight = 136;

    private static readonly Vec2 SmallButton = (280, 84);

    [Template("PopUp_PresentBox")]
    private static SceneObject Box()
    {
        // Both exist before the tree, because the out arguments fill the view's fields while the
        // tree is built and the cell template captures the manager.
        var view = new PopUp_PresentBox();
        var manager = new PresentBoxManager();
        // The order inside this expression matters: the layers come first and set goItemParent,
        // viewport and bar, which the RecyclingList initializer then reads.
        var box = Kit.Layer("PopUp_PresentBox",
            Kit.Layer("List",
                Kit.Layer("Viewport", new SceneObject("Content").As(out view.goItemParent))
                    .Inset(Theme.GapLarge, 0, Theme.GapLarge, 0)
                    .With(new RectMask()).With(new InvisibleGraphic()).As(out var viewport),
                Kit.VerticalScrollbar("Scrollbar", out var bar).Hidden().As(out view.goScrollBar),
                Kit.Label("NoPresentText", Theme.Body, out view.NoPresentText))
            .Inset(0, Theme.GapSmall, 0, FooterHeight)
            .With(new RecyclingList
            {
                Content = view.goItemParent,
                Viewport = viewport,
                VerticalBar = bar,
                AutoHideBars = false,
                CellTemplate = new Template("PresentBoxCell", () => Cell(manager)),
                FillCell = (cell, row) => cell.Require<PresentBoxCell>().ScrollCellIndex(row),
                CellHeight = 144,
                Spacing = Theme.GapSmall,
            }, out view.LSR),
            Kit.Row("Footer", Theme.GapSmall,
                Kit.Label("Caution", Theme.Caption.Left.Fitted, out view.cautionText).At(Anchor.Center).Sized(640, 88),
                Kit.Button("btnHistory", out view.btnHistory).Sized(SmallButton.X, SmallButton.Y),
                Kit.Button("btnAllGet", out view.btnAllGet, surface: Theme.PrimaryButton).Sized(SmallButton.X, SmallButton.Y))
            .At(Anchor.BottomEdge, 0, Theme.Gap).Sized(0, 96));
        view.goItemParent.At(Anchor.TopEdge).Sized(0, 0);
        // Kit.Button hands out only the button, so its label is fetched by the child's name.
        view.btnHistoryText = view.btnHistory.Object.Find("Text")!.Require<UIText>();
        view.btnAllGetText = view.btnAllGet.Object.Find("Text")!.Require<UIText>();
        // AllGet plays its own sound, and the button's would come on top of it.
        view.btnAllGet.mSoundName = UIPlaySound.SoundName.None;
        view.btnAllGet.Clicked.Add(view.AllGet);
        // Both components go on the same object, because the view finds the manager, and the
        // manager the view, through Object.Require.
        return box.With(manager).With(view);
    }

    /// <summary>
    /// A new cell has no row yet. FillCell gives it one through ScrollCellIndex, which reads the
    /// manager's Rows, so the manager is set at creation.
    /// </summary>
    private static SceneObject Cell(PresentBoxManager manager)
    {
        var cell = new PresentBoxCell { Manager = manager };
        // Insets run left, top, right, bottom. In a row 144 high, the amount ends 72 from the top
        // and the reason starts at 68. The right inset of 320 keeps both clear of the button,
        // which is 240 wide.
        return Kit.Plate("PresentBoxCell", Theme.Well, Vec2.Zero,
            Kit.Picture("ItemImage", Gift).Sized(116, 116).At(Anchor.Left, Theme.Gap),
            Kit.Label("ItemNumTxt", Theme.Control.Left.Fitted.In(Theme.Gold), out cell.ItemNumTxt)
                .Inset(168, Theme.GapSmall, 320, 72),
            Kit.Label("ItemDescriptionText", Theme.Control.Left.Fitted, out cell.ItemDescriptionText)
                .Inset(168, 68, 320, Theme.GapSmall),
            Kit.Button("btnGet", out cell.btnGet).Sized(240, SmallButton.Y).At(Anchor.Right, -Theme.Gap))
        .With(cell);
    }

    [Template("PopUp_PresentBox_Get")]
    private static SceneObject Result()
    {
        var view = new PopUp_PresentBox_Get();
        // Glow and gift share the ItemImage group, so that switching it off hides both. The grey
        // button starts hidden and appears only through SetText_BtnGray.
        return Kit.Layer("PopUp_PresentBox_Get",
            Kit.Group("ItemImage", (190, 190),
                Kit.Decor("Glow", Theme.Glow, Theme.Gold.WithAlpha(0.4f), (340, 300)),
                Kit.Picture("Gift", Gift).Inset()).At(0, 56).As(out view.ItemImage),
            Kit.Label("MainText_3", Theme.Heading.Left.In(Theme.Paper), out view.MainText_3)
                .At(Anchor.Center, 270, 36).Sized(380, 80),
            Kit.Label("MainText_1", Theme.Body, out view.MainText_1).At(Anchor.MiddleRow, 0, -96).Sized(0, 80),
            Kit.Layer("FooterField",
                Kit.Plate("btnGray", Theme.Well, SmallButton, Kit.Label("text", Theme.Caption.Fitted))
                    .At(Anchor.BottomRight).Hidden()))
        .With(view);
    }
}
