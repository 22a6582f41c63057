namespace Morvane.Game;

/// <summary>The game's entry point: what a host calls once, before the first frame.</summary>
public static class MorvaneGame
{
    public const string FirstScene = "InitApp";

    /// <summary>Makes the game's scenes, templates and scripts known to the world, without starting anything.</summary>
    public static void Install(World world, GameSettings settings)
    {
        GameSettings.Current = settings;
        world.Catalog.Scan(typeof(MorvaneGame).Assembly);
        world.SortingLayers.AddRange([Layers.Main, Layers.UI, Layers.UIFront]);
    }

    /// <param name="notices">What the host met while starting, for the player to read before anything else.</param>
    public static void Start(World world, GameSettings settings, IEnumerable<StartupNotice>? notices = null)
    {
        foreach (var notice in notices ?? [])
        {
            StartupNotices.Add(notice);
        }

        Install(world, settings);
        Scenes.Load(FirstScene);
    }

    /// <summary>In place of <see cref="Start"/>: tells the player why the game does not start, and then ends.</summary>
    public static void Refuse(World world, GameSettings settings, StartupNotice reason)
    {
        Install(world, settings);
        StartRefusal.Show(reason);
    }
}
