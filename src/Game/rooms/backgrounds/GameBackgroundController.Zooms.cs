namespace Morvane.Game;

public sealed partial class GameBackgroundController
{
    private const string CurrentZoomFlag = "Current_ZoomBG";
    private const float ZoomFadeSeconds = 0.2f;

    private SceneObject? fadingZoom;

    /// <summary>The open zoom views, bottom first.</summary>
    public List<SceneObject> ListZoom { get; } = [];

    /// <summary>Set by the scene.</summary>
    public SceneObject Go_ZoomPanel { get; set; } = null!;

    /// <summary>Action lines that wait for a zoom view to close.</summary>
    public List<TmxActionData> ListActionAfterCloseZoom { get; } = [];

    /// <summary>Opens a zoom view for the current stage, and records it so that the story can reopen it.</summary>
    public void Load_ZoomBackground(string zoomId)
    {
        SceneManager.SaveController.SetFlag(CurrentZoomFlag, zoomId);
        Load_ZoomBackground(new GameBackgroundData { BackgroundID = zoomId, Type = TmxRootType.Zoom, AtStage = StageIndex });
    }

    public void Load_ZoomBackground(GameBackgroundData data)
    {
        var zoom = uGUITools.AddChild(Go_ZoomPanel, Resources.Require<Template>(RoomTemplates.Zoom), data.BackgroundID);
        zoom.GetAllInChildren<Button>().ForEach(wayOut => wayOut.Clicked.Add(CloseZoom));
        if (ListZoom is [.., var below])
        {
            below.IsActive = false;
        }
        else
        {
            zoom.DOFade(0, 1, ZoomFadeSeconds);
        }

        ListZoom.Add(zoom);
        Build(zoom.Find(RoomTemplates.ZoomRoom)!, data);
    }

    /// <summary>Closes the top zoom view, then runs the deferred lines. Taps are blocked until they are done.</summary>
    public void CloseZoom()
    {
        if (ListZoom is [.., var top] && top != fadingZoom)
        {
            SceneManager.SaveController.SetFlag(CurrentZoomFlag, "");
            Run(_CloseZoom(top));
        }
    }

    /// <summary>Applies the deferred lines that change the room, and drops the others.</summary>
    public void CloseZoom_WhenMoveInMap()
    {
        while (TakeDeferredLine() is { } line)
        {
            ApplyBackgroundLine(line);
        }
    }

    /// <summary>Shows or hides a layer of the current room, if that is what the line is for.</summary>
    public void ApplyBackgroundLine(TmxActionData line)
    {
        if (line.Type is TmxActionType.showbg or TmxActionType.showbg_sugu)
        {
            Layer()?.show(line.Parameter);
        }
        else if (line.Type is TmxActionType.hidebg or TmxActionType.hidebg_sugu)
        {
            Layer()?.hide(line.Parameter);
        }

        TmxUtility? Layer() => line.RequirePath(Object) is { } path ? FindInBackground(path)?.Expect<TmxUtility>() : null;
    }

    private IEnumerator _CloseZoom(SceneObject zoom)
    {
        SceneManager.ShowOverlay(nameof(CloseZoom));
        try
        {
            if (ListZoom is [.., var below, _])
            {
                below.IsActive = true;
            }
            else
            {
                // A timed wait rather than the tween's end, which never comes if a change of room destroys the view first.
                fadingZoom = zoom;
                zoom.DOFade(0, ZoomFadeSeconds, includeSpine: true);
                yield return WaitFor.Seconds(ZoomFadeSeconds);
            }

            ListZoom.Remove(zoom);
            Discard(zoom);
            while (TakeDeferredLine() is { } line)
            {
                switch (line.Type)
                {
                    case TmxActionType.wait when line.RequireSeconds(Object) is { } seconds:
                        yield return WaitFor.Seconds(seconds);
                        break;
                    case TmxActionType.tap_talk when line.RequirePath(Object) is { } tag:
                        SceneManager.MainController.ShowTalk(tag);
                        break;
                    case TmxActionType.se when line.RequirePath(Object) is { } sound:
                        AudioManager.instance._Play(sound);
                        break;
                    default:
                        ApplyBackgroundLine(line);
                        break;
                }
            }
        }
        finally
        {
            fadingZoom = null;
            ListActionAfterCloseZoom.Clear();
            SceneManager.RemoveAllOverlay();
        }
    }

    private TmxActionData? TakeDeferredLine()
    {
        if (ListActionAfterCloseZoom is not [var line, ..])
        {
            return null;
        }

        ListActionAfterCloseZoom.RemoveAt(0);
        return line;
    }

    private void DestroyZooms()
    {
        Go_ZoomPanel.Children.ToList().ForEach(Discard);
        ListZoom.Clear();
    }
}
