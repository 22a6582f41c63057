namespace Morvane.Game;

/// <summary>The basin. Once its water runs, the sound follows the room as it is shown and hidden.</summary>
[Script]
public sealed class bg_tyouzuya : SceneryScript
{
    public const string WaterSound = "water";
    public const float WaterVolume = 0.4f;

    public bool _PlayingSE { get; set; }

    // Before the third stage the water runs only once the close-up's puzzle has started it.
    private bool WaterRuns => StageNumbers is { } numbers
        ? numbers is (2, _) or (_, >= 3) || IsSet(zmbg_tyouzuya_mizuba.SolvedFlag)
        : StageIndex.ToLowerInvariant() is ['e', 'd', ..] or ['p', ..];

    public void SetupSpineAndSE()
    {
        _PlayingSE = true;
        PlayWater();
        AddRoomSkeleton();
    }

    /// <summary>The close-up has started the water, and plays it itself: the room takes the sound over and shows the spout running.</summary>
    public void WaterStarted()
    {
        if (!_PlayingSE)
        {
            _PlayingSE = true;
            AddRoomSkeleton();
        }
    }

    protected override void OnStart()
    {
        if (InGallery)
        {
            AddRoomSkeleton();
        }
        else if (WaterRuns)
        {
            SetupSpineAndSE();
        }
    }

    protected override void OnEnable()
    {
        if (_PlayingSE)
        {
            PlayWater();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (_PlayingSE)
        {
            AudioManager.instance.OrNull()?._Stop(WaterSound, 0.2f);
        }
    }

    private static void PlayWater() => AudioManager.instance._Play(WaterSound, WaterVolume, bLoop: true);
}
