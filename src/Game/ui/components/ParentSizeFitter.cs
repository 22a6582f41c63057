namespace Morvane.Game;

/// <summary>Copies its object's size to a chosen parent whenever it changes.</summary>
public sealed class ParentSizeFitter : Component
{
    public bool SizeFitterW { get; set; } = true;
    public bool SizeFitterH { get; set; } = true;
    public SceneObject? targetParent { get; set; }

    /// <summary>The object whose size is copied; null stands for this one.</summary>
    public SceneObject? childrectT { get; set; }

    protected override void OnSizeChanged()
    {
        var size = (childrectT ?? Object).SizeDelta;
        if ((SizeFitterW || SizeFitterH) && targetParent.IsAlive() && targetParent.SizeDelta != size)
        {
            Log.Info("[OnRectTransformDimensionsChange Change sizeDelta]");
            var kept = targetParent.SizeDelta;
            targetParent.SizeDelta = (SizeFitterW ? size.X : kept.X, SizeFitterH ? size.Y : kept.Y);
        }
    }
}
