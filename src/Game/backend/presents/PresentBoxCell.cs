namespace Morvane.Game;

/// <summary>One row of the present box.</summary>
public sealed class PresentBoxCell : Component
{
    public UIText ItemNumTxt = null!;
    public UIText ItemDescriptionText = null!;
    public UIButton btnGet = null!;
    public PresentBoxManager Manager = null!;

    /// <summary>Shows that row. An index beyond the rows leaves the cell as it is.</summary>
    public void ScrollCellIndex(int index)
    {
        if (Manager.Rows?.ElementAtOrDefault(index) is not { } row)
        {
            return;
        }
        ItemNumTxt.Text = row.Number("present_num") + PresentBoxManager.GetUnit(row.Number("present_type") ?? 0);
        ItemDescriptionText.Text = Manager.GetUIText("Present_GiveReason_" + row.Number("present_reason"));
        ExtendedBehaviour.TextData_SetLabel(btnGet.Object, "Text", Manager.GetUIText("Btn_Present_Get"));
        btnGet.Object.IsActive = Manager.ListType == PresentBoxManager.EnumListType.PresentList;
        btnGet.Clicked.SetListener(() => Manager.GetPresent(row.Number("id") ?? 0, isBulk: false));
    }
}
