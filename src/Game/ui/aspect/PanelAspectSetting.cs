namespace Morvane.Game;

/// <summary>Marks a panel that the <see cref="PanelAspectController"/> moves. Its authored position is the wide one.</summary>
public sealed class PanelAspectSetting : Component
{
    public PanelAspectController.AspectInformationClass AspectInformation { get; } = new();

    /// <summary>The panel's local position on a narrow canvas.</summary>
    public Vec2 NarrowPosition
    {
        get => new(AspectInformation.MinLocalPosX, AspectInformation.MinLocalPosY);
        set => SetMinLocalPos(value.X, value.Y);
    }

    public void SetMinLocalPos(float x, float y) => (AspectInformation.MinLocalPosX, AspectInformation.MinLocalPosY) = (x, y);

    /// <param name="wideness">0 is the narrow position and 1 the wide one; below 0 it moves on past the narrow one.</param>
    internal void Place(float wideness)
    {
        var record = AspectInformation;
        var panel = record.Target ??= Object;
        if (!record.InitFlg)
        {
            record.InitFlg = true;
            (record.DefaultPosX, record.DefaultPosY) = panel.LocalPosition;
            (record.MinWidthAddSize, record.MinHighAddSize) = panel.LocalPosition - NarrowPosition;
        }
        panel.LocalPosition = new Vec2(record.DefaultPosX, record.DefaultPosY)
            - (1 - wideness) * new Vec2(record.MinWidthAddSize, record.MinHighAddSize);
    }
}
