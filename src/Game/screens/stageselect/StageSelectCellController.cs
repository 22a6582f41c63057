/*
 * Draws one stage cell and works out where its children go. SetCell finds the parent among the
 * siblings and calls Branch on it; the parent shows the fitting line and returns the position at
 * its end, which the child takes. The lines therefore belong to the parent, and a parent must be
 * named and placed before its children. Build creates the lines hidden, so a cell without children
 * shows none. Positions are worked out afresh from the parent, so SetCell can be repeated without
 * drift.
 */
using static Morvane.Game.Controlle_NormalStory1;

namespace Morvane.Game;

/// <summary>One stage of the tree, with the lines that lead from it to the stages that hang from it.</summary>
public sealed class StageSelectCellController : Component
{
    private const float LineWidth = 4;

    // The gaps between neighbouring cells are exactly one line long.
    private static readonly Vec2 CellSize = (Spacing_horizontalCell - LineVerticalSize, Spacing_VerticalCell - LineVerticalSize);

    public Button btnMain { get; set; } = null!;
    public Label txTitle { get; set; } = null!;
    public Label txTextNo { get; set; } = null!;
    public SceneObject goStageClear { get; set; } = null!;
    public SceneObject goStageHelp { get; set; } = null!;
    public SceneObject goLines { get; set; } = null!;
    public SceneObject rtf_vertical_Main { get; set; } = null!;

    /// <summary>The title takes the whole cell unless there is an ending's number above it.</summary>
    public void SetTexts(string title, string endingNumber)
    {
        (txTitle.Text, txTextNo.Text) = (title, endingNumber);
        txTitle.Object.Inset(Theme.Gap, endingNumber.Length > 0 ? 50 : Theme.GapTiny, Theme.Gap, Theme.GapTiny);
    }

    /// <summary>Names the cell and hangs it from the sibling that the row names.</summary>
    public void SetCell(StageSelectCellData row)
    {
        // The name is how children find this cell in FindSameLevel, and how SM_StageSelect finds
        // it to scroll there.
        Object.Name = row.Stage;
        if (row.FromStage.Length == 0)
        {
            // A root lies in the centre column, 60 below the top of the list.
            Object.LocalPosition = (0, -60);
        }
        else if (Object.FindSameLevel<StageSelectCellController>(row.FromStage) is { } parent)
        {
            var parts = row.LineType.Split('=');
            // The number after "=" counts extra rows to skip: "BC" gives 1 step and "BC=2" gives
            // 3. A part that is not a number counts as none.
            var steps = parts is [_, var number, ..] && int.TryParse(number, out var extra) ? extra + 1 : 1;
            Object.LocalPosition = parent.Branch(parts[0], steps);
        }
        else
        {
            Log.Error($"The stage {row.Stage} hangs from {row.FromStage}, which does not come before it in its table.");
        }
    }

    public static SceneObject Build()
    {
        // Half the cell, 218 and -58, so that the lines start at its edges and not at its centre.
        var (right, bottom) = (CellSize.X / 2, -CellSize.Y / 2);
        var cell = Kit.Group("StageCell", CellSize,
            Kit.Layer("Lines",
                Line("vertical_Main").At(0, bottom).Hidden().As(out var straightDown),
                Line("vertical_Main_R").At(CellSize.X / 3, bottom).Hidden(),
                Line("vertical_Main_L").At(-CellSize.X / 3, bottom).Hidden(),
                Line("horizontal_Main_R", turn: 90).At(right, 0).Hidden(),
                Line("horizontal_Main_L", turn: -90).At(-right, 0).Hidden(),
                Elbow("horizontal_R", side: 1),
                Elbow("horizontal_L", side: -1)).As(out var lines),
            Kit.Layer("Button",
                Kit.Label("No", Theme.Caption.In(Theme.Gold), out var number).At(Anchor.TopEdge, 0, -12).Sized(0, 40),
                Kit.Label("Title", (Theme.Control with { Size = 34 }).Fitted, out var title),
                Kit.Picture("Clear", "StageSelect/cleared").At(Anchor.TopLeft, -22, 26).Hidden().As(out var clear),
                Kit.Picture("Help", "StageSelect/hint").At(Anchor.Right, -Theme.Gap, 0).Hidden().As(out var help))
            .With(new Image())
            .With(new UIButton { mSoundName = UIPlaySound.SoundName.None }, out var button));
        // Positions run from the top centre of the list to the middle of the cell, so y is
        // negative further down. The half-cell offsets of the lines rely on the centred pivot.
        cell.Anchor = Anchor.Top with { Pivot = Vec2.Half };
        return cell.With(new StageSelectCellController
        {
            btnMain = button,
            txTitle = title,
            txTextNo = number,
            goStageClear = clear,
            goStageHelp = help,
            goLines = lines,
            rtf_vertical_Main = straightDown,
        });
    }

    /// <summary>A line that grows downwards from its position, before it is turned.</summary>
    private static SceneObject Line(string name, float length = LineVerticalSize, float turn = 0) =>
        new SceneObject(name) { Pivot = (0.5f, 1), SizeDelta = (LineWidth, length), Rotation = turn }
            .With(new Image { Color = Theme.Gold, CatchesTaps = false });

    /// <summary>
    /// The bend for a child one column aside and below. It starts one line length under the cell,
    /// where the straight line ends, runs 520 across and then 84 down. The extra half line width
    /// fills the outer corner.
    /// </summary>
    private static SceneObject Elbow(string name, int side) =>
        Kit.Group(name, Vec2.Zero,
            Line("Across", Spacing_horizontalCell + LineWidth / 2, turn: side * 90),
            Line("Down").At(side * Spacing_horizontalCell, 0))
        .At(0, -CellSize.Y / 2 - LineVerticalSize).Hidden();

    /// <summary>A line never shrinks, so the farthest cell on it decides its length.</summary>
    private static void SetVerticalLineSize(SceneObject line, float length)
    {
        line.IsActive = true;
        // Several children can share a line: after lengths of 284 and then 84 it stays at 284.
        // Turned lines use this too, since their length is still the height.
        line.Size = (LineWidth, MathF.Max(length, line.Size.Y));
    }

    /// <summary>Shows the line for a placement code and returns the position at its other end.</summary>
    private Vec2 Branch(string code, int steps)
    {
        var (x, y) = Object.LocalPosition;
        // With 3 steps from y = -60 the line is 2 * 200 + 84 = 484 long and the child lies at
        // -660. The line runs from the parent's lower edge at -118 to -602, the child's upper
        // edge.
        var length = (steps - 1) * Spacing_VerticalCell + LineVerticalSize;
        var below = y - steps * Spacing_VerticalCell;
        // Only the codes with a side use this; for "BC" the value has no effect.
        var side = code.Contains('R') ? 1 : -1;
        var suffix = side > 0 ? "_R" : "_L";
        switch (code)
        {
            case "BC":
                SetVerticalLineSize(rtf_vertical_Main, length);
                // The child goes to the centre column, x = 0, and not to the parent's own x.
                return (0, below);
            case "BR" or "BL":
                SetVerticalLineSize(goLines.Find("vertical_Main" + suffix)!, length);
                // The line leaves a third of the width from the middle, about 145, and the child
                // is centred under it.
                return (x + side * Object.Size.X / 3, below);
            case "RC" or "LC":
                SetVerticalLineSize(goLines.Find("horizontal_Main" + suffix)!, length);
                // A sideways child keeps its parent's height and lies one column away; the number
                // of steps affects only the line.
                return (x + side * Spacing_horizontalCell, y);
            case "BCR" or "BCL":
                SetVerticalLineSize(rtf_vertical_Main, length);
                goLines.Find("horizontal" + suffix)!.IsActive = true;
                // The bend adds a second vertical piece of 84, so with one step the child lies 284
                // below its parent instead of 200.
                return (x + side * Spacing_horizontalCell, below - LineVerticalSize);
            // Any other code that begins with "BC" goes straight down and reaches one line length
            // further, level with the children of a bend: with one step the line is 168 long and
            // the child lies 284 below.
            case ['B', 'C', ..]:
                SetVerticalLineSize(rtf_vertical_Main, length + LineVerticalSize);
                return (0, below - LineVerticalSize);
            default:
                // An unknown code shows no line and puts the child at the origin of the list.
                return Vec2.Zero;
        }
    }
}
