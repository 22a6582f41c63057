namespace Morvane.Game;

/// <summary>A name that maps of the ruined sanctuary may ask for. All its movement comes from the map.</summary>
[Script]
public sealed class bg_honden2_anim : RoomScript;
