namespace Morvane.Game;

/// <summary>While enabled, puts its subtree's particles and skeletons under the <see cref="RectSoftAlphaMask"/> above.</summary>
public sealed class SoftMaskModle : Component
{
    public void Set() => Enabled = true;

    public void Restore() => Enabled = false;
}
