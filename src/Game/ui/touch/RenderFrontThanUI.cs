namespace Morvane.Game;

/// <summary>Lifts a particle object and its children in front of the interface that the same camera draws.</summary>
public sealed class RenderFrontThanUI : Component
{
    public int _RenderQueue { get; set; } = 4000;

    protected override void OnStart()
    {
        foreach (var target in Object.Children.Prepend(Object))
        {
            target.Sorting = new Sorting(Layers.UIFront, _RenderQueue);
        }
    }
}
