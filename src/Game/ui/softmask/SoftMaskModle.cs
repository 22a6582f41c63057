namespace Morvane.Game;

/// <summary>While enabled, puts the particles and skeletons of its subtree under the <see cref="RectSoftAlphaMask"/> above.</summary>
public sealed class SoftMaskModle : Component
{
    public void Set() => Enabled = true;

    public void Restore() => Enabled = false;
}
