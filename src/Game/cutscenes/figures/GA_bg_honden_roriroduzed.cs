namespace Morvane.Game;

/// <summary>The god's figure in the main hall.</summary>
public sealed class GA_bg_honden_roriroduzed : SpineBase
{
    public const int Order = 5;
    public const string Bundle = "bg_spine";
    public const string TemplatePath = "bg_spine/bg_honden_roriroduzed/bg_honden_roriroduzed";
}
