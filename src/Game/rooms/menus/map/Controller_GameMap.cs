/*
 * Runs the travel map, from showing its button to arriving in the chosen room. ButtonMap_Click
 * opens the popup and has AddSpot make a spot for each listed room, selecting the one the player
 * is in. Taps pass through TapSpot to ButtonSpotPoint_Click, which keeps the choice in
 * goSelectSpot and enables the move button for another room. Moving copies the spot's name to
 * stNowSpotName, which ChangeRoom and Arrive use after DestroyMap has cleared the selection.
 */
namespace Morvane.Game;

/// <summary>
/// The travel map: a spot for each room that the stage lets the player walk to. A spot is named by its room's ID.
/// </summary>
public sealed class Controller_GameMap : GameBase
{
    private const string GardenId = "bg_higannoniwa";
    private const float FadeSeconds = 0.5f;

    public SceneObject? goPopup_Map { get; private set; }
    public SceneObject? goSelectSpot { get; private set; }

    /// <summary>The room that the player is in, or is on the way to.</summary>
    public string stNowSpotName { get; private set; } = "";

    public List<MapData> _MapData => field ??= TextLoader.Load<MapData>("gamesetting", "Map");

    private SceneObject Map => goPopup_Map ?? throw new InvalidOperationException("The map is not open.");

    private GameBackgroundController Backgrounds => GC_GameManager.BackgroundController;

    /// <summary>Shows the exploration screen's map button if there is anywhere to go.</summary>
    public void InitButtonMaps()
    {
        var rooms = Backgrounds.ListMovableBackground.Values;
        // Three or more rooms show the button whatever their flags. Exactly two show it only if
        // both are movable, and fewer hide it.
        Object.Part("RightPanel/btn_move").IsActive = rooms.Count > 2 || rooms.Count == 2 && rooms.All(IsMovable);
    }

    public void ButtonMap_Click()
    {
        goPopup_Map = GC_PopupController.ShowCustomPopup("StoryUI/Popup_Map");
        // Has to come before the spots are added, because AddSpot compares each name with it to
        // find the current room.
        stNowSpotName = Backgrounds.ActiveBackgroundName;
        Map.Part<Image>("Map").Sprite = Kit.Sprite(MapTemplates.SheetFor(Backgrounds.StageIndex));
        var move = Map.Part<UIButton>("btn_move");
        // Stays off until a spot is selected, which the move action relies on when it reads
        // goSelectSpot.
        move.IsInteractable_SetButtonColor(false);
        move.Clicked.Add(MoveEventCreate());
        var unplaced = 0;
        foreach (var room in Backgrounds.ListMovableBackground.Values)
        {
            // The counter goes up only for rooms without a place in the table. If the first of
            // three has one, the other two get spare places 0 and 1.
            AddSpot(room, RowOf(room.BackgroundID)?.Place ?? MapTemplates.SparePlace(unplaced++));
        }
        ClosePopup_CloseButtonEvent();
        GC_GameManager.StoryPopupCommonButton_LineEnable(true, false);
    }

    public void ButtonSpotPoint_Click(SceneObject mSpotObj)
    {
        if (goSelectSpot == mSpotObj)
        {
            return;
        }
        if (goSelectSpot is { } previous)
        {
            // Gives the spot left behind its resting look: cyan and unlit for the player's own
            // room, white and lit for another.
            var wasHere = previous.Name == stNowSpotName;
            Paint(previous, wasHere ? GlobalColor.Cyan : GlobalColor.White, lit: !wasHere);
        }
        goSelectSpot = mSpotObj;
        Paint(mSpotObj, GlobalColor.Red2, lit: true);
        mSpotObj.Require<Toggle>().SetWithoutNotice(true);

        var isHere = mSpotObj.Name == stNowSpotName;
        Map.Part("text_Current").IsActive = isHere;
        // The player's own room can be selected and read about, but not moved to.
        Map.Part<UIButton>("btn_move").IsInteractable_SetButtonColor(!isHere);
        Map.SetText("MapDetails/text_Details", RowOf(mSpotObj.Name)?.MapName ?? "");
        if (GC_GameManager.C_PosPanel.go_Bg.Find(mSpotObj.Name) is { } room)
        {
            RoomPreview.Show(room, Map.Part("MapDetails/img_background"));
        }
    }

    /// <summary>Dims a spot while the pointer is on it.</summary>
    public static void SpotSelectSetting(SceneObject mChild) => mChild.Require<EventTrigger>()
        .On(PointerEventKind.Enter, _ => mChild.Require<Image>().Alpha = 0.6f)
        .On(PointerEventKind.Exit, _ => mChild.Require<Image>().Alpha = 1);

    /// <summary>The stroke that runs along a spot when it is tapped, paused.</summary>
    public static Sequence AmCreate_LineAnimation(SceneObject target) =>
        MyExTween.MySequence(true).Append(target.SizeTo(target.SizeDelta, 0.3f, Ease.OutQuart).From(new Vec2(0, 62)));

    public Action MoveEventCreate() => () =>
    {
        // Read when the button is tapped, not when the action is made, so it takes the latest
        // choice. The name is copied because ChangeRoom destroys the map and clears goSelectSpot.
        stNowSpotName = goSelectSpot!.Name;
        Log.Info("Moving to => " + stNowSpotName);
        // Taps stay off through the whole change of room, until Arrive turns them on.
        TapNG();
        UIPlaySound.Play("ok");
        AudioManager.instance._PlayBGM(GC_GameManager.EffectController.chkBackgroundBGM(stNowSpotName));
        GC_GameManager.GC_FadeMng.UpdateMaskTexture(Color.Black);
        GC_GameManager.StoryPopupCommonButton_Enable(false, null, 0.2f);
        GC_GameManager.GC_FadeMng.Fade_WrappingSwitchBtAction(
            FadeSeconds, FadeSeconds, () => Log.Guard(ChangeRoom, this), Arrive);
    };

    public void ClosePopup_CloseButtonEvent() => GC_GameManager.StoryPopupCommonButton_Enable(true, Close, 0.2f);

    public void DestroyMap()
    {
        uGUITools.Destroy(goPopup_Map);
        (goPopup_Map, goSelectSpot) = (null, null);
    }

    private static void Paint(SceneObject spot, Color color, bool lit)
    {
        spot.Require<Image>().Color = spot.Part<Image>("PointEffect").Color = color;
        spot.Part("PointEffect").IsActive = lit;
    }

    /// <summary>
    /// A room without a condition is open. Otherwise each flag joined by "&amp;" must be set:
    /// "a&amp;b" needs both a and b.
    /// </summary>
    private bool IsMovable(GameBackgroundData room) =>
        !room.isMovable.HasValue() || room.isMovable.Split('&').All(GC_GameManager.SaveController.GetBoolFlag);

    private MapData? RowOf(string roomId) => _MapData.Find(row => row.MapID == roomId);

    private void AddSpot(GameBackgroundData room, Vec2 place)
    {
        var spots = Map.Part("BtnList");
        // The table counts Y downwards and the scene upwards, so a place of (300, 200) becomes
        // (300, -200).
        var spot = uGUITools.AddChild(spots, "StoryUI/Map_Spot", room.BackgroundID)!.At(place.X, -place.Y);
        // A closed room still gets its spot, but an inactive one.
        spot.IsActive = IsMovable(room);
        spot.SetText("Text", RowOf(room.BackgroundID)?.MapName ?? "");
        spot.Require<Toggle>().Group = spots.Require<ToggleGroup>();
        spot.Require<EventTrigger>().On(PointerEventKind.Click, _ => TapSpot(spot));
        SpotSelectSetting(spot);
        // This room also has its own piece of the map picture, shown only while its spot is.
        if (room.BackgroundID == GardenId)
        {
            Map.Part("Map/story_move_map_02").IsActive = spot.IsActive;
        }
        if (spot.Name == stNowSpotName)
        {
            uGUITools.AddChild(spot, "StoryUI/Map_SelectPoint_now")!.LocalPosition = (110, 0);
            ButtonSpotPoint_Click(spot);
        }
    }

    private void TapSpot(SceneObject spot)
    {
        UIPlaySound.Play("button");
        ButtonSpotPoint_Click(spot);
        TapNG();
        // Takes the spot's first child as the stroke, so the order of children in the template
        // matters. Taps return when the stroke is complete.
        AmCreate_LineAnimation(spot.Children[0]).OnComplete(TapOK).Play();
    }

    private void ChangeRoom()
    {
        // Closes in 0 seconds, as the fade to black does the hiding.
        CloseMenu(Map, DestroyMap, 0);
        Backgrounds.CloseZoom_WhenMoveInMap();
        // Spots are named by BackgroundID, so the list has to be keyed by the same ID; a missing
        // key throws.
        var room = Backgrounds.ListMovableBackground[stNowSpotName];
        Backgrounds.Load_Background(room);
        GC_GameManager.SaveController.SetFlag("Current_Background", room.BackgroundID);
    }

    private void Arrive()
    {
        try
        {
            GC_GameManager.GC_FadeMng.UpdateMaskTexture(Color.White);
            // The room's automatic talk is announced only while its flag, "auto_talk_" and the
            // room's ID, is not set.
            if (!GC_GameManager.SaveController.GetBoolFlag("auto_talk_" + stNowSpotName))
            {
                NotificationCenter.Instance.PostNotification(nameof(enumGameNotification.auto_talk), stNowSpotName);
            }
        }
        finally
        {
            // Runs even if the notification throws, since taps would otherwise stay off after the
            // move.
            TapOK();
        }
    }

    private void Close()
    {
        UIPlaySound.Play("list_out");
        GC_GameManager.StoryPopupCommonButton_Enable(false, null, 0.2f);
        CloseMenu(Map, DestroyMap);
    }

    /// <summary>A row of the table "Map".</summary>
    public sealed class MapData
    {
        public string MapID { get; set; } = "";
        public string MapName { get; set; } = "";
        /// <summary>
        /// Text rather than a number, so that a blank differs from 0. Place needs both X and Y, and
        /// with only one the room gets a spare place.
        /// </summary>
        public string X { get; set; } = "";
        public string Y { get; set; } = "";

        /// <summary>Right and down from the top left corner of the map's picture; null when the row does not say.</summary>
        internal Vec2? Place => (TmxValues.Number(X), TmxValues.Number(Y)) is ({ } x, { } y) ? new Vec2(x, y) : null;
    }
}
