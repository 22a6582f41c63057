namespace Morvane.Game;

/// <summary>A room script whose scenery moves: when the room is first shown, it adds the skeleton of its own name.</summary>
public abstract class SceneryScript : RoomScript
{
    protected override void OnStart() => AddRoomSkeleton();

    /// <summary>Null when the template is missing.</summary>
    protected SkeletonView? AddRoomSkeleton()
    {
        string name = GetType().Name;
        var added = Scenery.Add(Object, "bg_spine", $"bg_spine/{name}/{name}");
        if (added is not null && InGallery)
        {
            added.Layer = Layers.UI;
            foreach (var skeleton in added.GetAllInChildren<SkeletonView>(includeInactive: true))
            {
                skeleton.Object.Layer = Layers.UI;
                skeleton.Object.Sorting = new Sorting(Layers.UI);
            }
        }

        return added?.GetInChildren<SkeletonView>();
    }
}

/// <summary>The hall's labels stir.</summary>
[Script]
public sealed class bg_haiden : SceneryScript;

/// <summary>Streamers and mist move in the bell court.</summary>
[Script]
public sealed class bg_haidenmae : SceneryScript;

/// <summary>The garden's lilies sway.</summary>
[Script]
public sealed class bg_higannoniwa : SceneryScript;

/// <summary>The braziers burn on the sanctuary steps.</summary>
[Script]
public sealed class bg_hondenmae : SceneryScript;

/// <summary>The lanterns flicker along the walk.</summary>
[Script]
public sealed class bg_sandou : SceneryScript;
