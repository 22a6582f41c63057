namespace Morvane.Game;

/// <summary>Helpers for skeletons.</summary>
public static class spine_Method
{
    public static void ShadowChange(SkeletonView skeleton) => skeleton.Color = new Color(0.4f, 0.4f, 0.4f);

    /// <summary>Starts a fresh animation state, so whatever was playing and every earlier mix are gone.</summary>
    public static void setAnimMix(SkeletonView skeleton, string first, string next, float mixSeconds) =>
        skeleton.ResetState().SetMix(first, next, mixSeconds);
}
