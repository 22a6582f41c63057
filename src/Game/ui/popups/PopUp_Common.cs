/*
 * Switches scroll lists off for the tween and on again once the pop-up is open. The start event
 * comes only with the first opening; a later opening finds the lists still off from the closing
 * before it.
 */
namespace Morvane.Game;

/// <summary>The standard pop-up. Its scroll lists rest while it grows or shrinks, since they cannot measure themselves then.</summary>
public class PopUp_Common : PopUpManager
{
    public void PopupAnimation_OPEN() => SwitchScrollLists(true);

    public void PopupAnimation_CLOSE() => SwitchScrollLists(false);

    protected override void AnimationStartEvent_OPEN() => PopupAnimation_CLOSE();

    protected override void AnimationFinishedEvent_OPEN() => PopupAnimation_OPEN();

    protected override void AnimationFinishedEvent_CLOSE() => PopupAnimation_CLOSE();

    private void SwitchScrollLists(bool on)
    {
        // Layouts are switched only beneath a scroll list; others in the pop-up keep their state.
        foreach (var list in Object.GetChildsComponent<Component>(true).Where(part => part is ScrollArea or RecyclingList))
        {
            list.Enabled = on;
            var parts = list.Object.GetChildsComponent<Component>(true);
            foreach (var layout in parts.Where(part => part is VerticalLayout or HorizontalLayout))
            {
                layout.Enabled = on;
            }
        }
    }
}
