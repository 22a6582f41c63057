namespace Morvane.Packer;

/// <summary>Where the game will look for bundles. The server gets them in every case.</summary>
public enum BundleDelivery
{
    Server,
    Streaming,
    Resources,
}
