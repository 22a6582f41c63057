namespace Morvane.Game;

/// <summary>Where the tables of a tag come from.</summary>
public enum TextLocation
{
    GoogleSpreadSheet,
    Assetbundle,
    Resources,
}
