/*
 * Turns an object layer of a room into buttons and carries out the layer's properties when one is
 * tapped. InitObjectGroup uses SceneManager and cacheTiledObject, so both are set before it is
 * called. It finds the feedback object, restores a password wheel's answer and makes a button for
 * each area. Those buttons lead to OnTmxObjectClick, which runs its steps in a fixed order, from
 * sound and item to talk, zoom and wheel.
 */
namespace Morvane.Game;

/// <summary>Makes an object layer's rectangles tappable, and does what the layer's properties say when one is tapped.</summary>
public sealed partial class TmxObjectGroupController : Component
{
    /// <summary>
    /// True only while PassTapOn is tapping another layer, so a chain of layers that leads back
    /// here stops instead of recursing without end.
    /// </summary>
    private bool isPassingTapOn;

    public TmxLayer ITmxLayer { get; private set; } = null!;

    /// <summary>The template that the buttons are made from.</summary>
    public Template cacheTiledObject { get; set; } = null!;

    public SM_Game SceneManager { get; set; } = null!;

    public SceneObject RootGameObject { get; private set; } = null!;

    /// <summary>For a room script: runs first on every tap.</summary>
    public Action<TmxLayer>? OnTmxObjectGroupClicked { get; set; }

    /// <summary>The layer that shows the press feedback, or the wheel that a password area turns.</summary>
    public SceneObject? RefObject { get; private set; }

    public TmxButtonAnimation animation => ITmxLayer.Feedback?.Kind ?? TmxButtonAnimation.None;

    public TmxUtility TmxUtility => Object.Require<TmxUtility>();

    private PropertyDict Properties => ITmxLayer.Properties;

    /// <summary>"no" plays nothing, and an empty name the ordinary button sound.</summary>
    public static void _PlaySE(string name) => RoomSound.Play(name, fallback: "button");

    public void InitObjectGroup(TmxLayer layer, SceneObject root)
    {
        (ITmxLayer, RootGameObject) = (layer, root);
        if (layer.Feedback is { } feedback)
        {
            RefObject = root.FindChild(feedback.Path);
            RefObject.SetPivot(Vec2.Half);
        }

        if (layer.Slot is { } slot && RefObject?.Expect<TmxImageLayerController>() is { } wheel)
        {
            string chosen = SceneManager.SaveController.GetFlag(wheel.PasswordFlag);
            // The saved picture wins over "default_answer". With neither, the puzzle gets no
            // starting answer for this slot.
            if ((chosen.HasValue() ? chosen : Properties.GetValueOrDefault("default_answer")) is { } start)
            {
                PuzzleOf(slot)?.InitAnswer(slot.Index, start);
            }
        }

        // The buttons share one handler that takes no argument, so a tap acts for the whole layer,
        // whichever rectangle was hit.
        foreach (var area in layer.Objects)
        {
            uGUITools.AddChild(Object, cacheTiledObject, "col")
                .Add(new TiledButton { Type = animation, RefObject = RefObject, OnTmxObjectClick = OnTmxObjectClick })
                .SetupTiledButton(area);
        }
    }

    public void OnTmxObjectClick()
    {
        OnTmxObjectGroupClicked?.Invoke(ITmxLayer);
        PlayTapSound();
        PassTapOn();
        // A refusal ends the tap before any flag is set or item deleted. The room script, the
        // sound and the passed-on tap have already run by then.
        if (!UseNeededItem())
        {
            return;
        }

        foreach (string pair in TmxValues.Lines(Properties.GetValue("tap_set")))
        {
            SceneManager.SaveController.SetFlag(pair);
        }

        DeleteItem();
        // The layer's own talk is shown only when no gift was given with one.
        if (!GiveGiftWithTalk())
        {
            Talk();
        }

        TmxUtility.DoTapAction();
        if (Properties.TryGetValue("tap_zoom", out string? zoom))
        {
            SceneManager.BackgroundController.Load_ZoomBackground(zoom);
        }

        OpenTalkMenu();
        TurnWheel();
    }

    private void PlayTapSound()
    {
        // The mere presence of one of these keys silences the tap sound, whatever its value.
        if (!Array.Exists(["tap_talkmenu", "tap_getitem", "tap_useitem"], Properties.ContainsKey))
        {
            _PlaySE(Properties.ContainsKey("tap_zoom") ? "zoom_in" : Properties.SoundEffect);
        }
    }

    /// <summary>
    /// Takes the first line whose part before "@" is "default" or the item in use, so a "default"
    /// line belongs last. With "key@Door" above "default@Wall", the key taps the layer at "Door"
    /// and anything else the one at "Wall".
    /// </summary>
    private void PassTapOn()
    {
        string? path = TmxValues.Lines(Properties.GetValue("tap_useitem_overlay"))
            .Select(line => line.Split('@'))
            .FirstOrDefault(pieces => pieces[0] == "default" || pieces[0] == ItemInUse)
            ?.ElementAtOrDefault(1);
        if (path.IsNullOrEmpty())
        {
            return;
        }

        if (isPassingTapOn)
        {
            Log.Error($"{Object.Path}: \"tap_useitem_overlay\" leads back to this layer.");
            return;
        }

        isPassingTapOn = true;
        Log.Guard(() => RootGameObject.FindChild(path)?.Expect<TmxObjectGroupController>()?.OnTmxObjectClick(), this);
        isPassingTapOn = false;
    }

    private void Talk()
    {
        if (Properties.List_TapTalk is { } talk)
        {
            SceneManager.MainController.ShowTalk(talk);
        }
    }

    private void OpenTalkMenu()
    {
        // The first line names the character and the rest are entries. Without any line there is
        // no menu.
        if (TmxValues.Lines(Properties.GetValue("tap_talkmenu")) is not [var character, .. var entries])
        {
            return;
        }

        var menu = new GameTalkMenuData { CharacterID = character };
        foreach (string entry in entries)
        {
            if (entry.StartsWith("teiji", StringComparison.Ordinal))
            {
                menu.ListTeiji.Add(TmxValues.After("teiji@", entry));
                continue;
            }

            // "topic1@a:true,b:false" becomes the topic "topic1" with the conditions a = true and
            // b = false. Without "@" the topic has no conditions.
            string[] pieces = entry.Split('@');
            var topic = menu[pieces[0]] = new TalkMenuDictionary { TalkIndex = pieces[0] };
            foreach (string condition in pieces.ElementAtOrDefault(1)?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [])
            {
                string[] pair = condition.Split(':');
                topic.TalkCondition[pair[0]] = pair.ElementAtOrDefault(1).ToBool();
            }
        }

        _PlaySE("list_in");
        SceneManager.MainController.ShowTalkMenu(menu);
    }

    /// <summary>
    /// Saves and reports only when the wheel returns a new picture. The flag written here is the
    /// one that InitObjectGroup reads to restore the wheel.
    /// </summary>
    private void TurnWheel()
    {
        if (ITmxLayer.Slot is { } slot
            && RefObject?.Get<TmxImageLayerController>() is { } wheel
            && wheel.ChangeImageForPasswordPuzzle() is { } picture)
        {
            SceneManager.SaveController.SetFlag(wheel.PasswordFlag, picture);
            PuzzleOf(slot)?.AddAnswer(slot.Index, picture);
        }
    }

    private PasswordPuzzleController? PuzzleOf(TmxLayer.PasswordSlot slot) =>
        RootGameObject.FindChild(slot.PuzzlePath)?.Expect<PasswordPuzzleController>();
}
