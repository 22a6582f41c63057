namespace Morvane.Game;

/// <summary>
/// A row of sibling tabs, of which the chosen one is drawn on top. Each has a button, and a label as its first child.
/// </summary>
public sealed class TabsButton : Component
{
    public Image[] TabButton = [];
    public Sprite? ActiveImage;
    public Sprite? NotActiveImage;

    public void SetTabButtonEvent(int initialIndex, Action<int>? callback = null)
    {
        foreach (var (index, tab) in TabButton.Index())
        {
            tab.Object.Require<Button>().Clicked.SetListener(() =>
            {
                if (tab.Object.SiblingIndex + 1 != TabButton.Length)
                {
                    callback?.Invoke(index);
                    ChangeButton(index);
                }
            });
        }

        ChangeButton(initialIndex);
    }

    public void ChangeButton(int index)
    {
        foreach (var (place, tab) in TabButton.Index())
        {
            tab.Object.SiblingIndex = place;
            tab.Sprite = place == index ? ActiveImage : NotActiveImage;
            tab.Object.Children[0].Require<UIText>().Set_TextColor(place == index ? GlobalColor.Black : GlobalColor.White);
        }

        TabButton[index].Object.BringToFront();
    }
}
