namespace Morvane.Game;

/// <summary>Where pictures come from: loose files in a folder of this computer, or the content bundles.</summary>
public enum ResourcesRegion
{
    PC_Resources,
    SystemSetting,
}
