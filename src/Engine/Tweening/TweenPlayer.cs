namespace Morvane.Engine;

/// <summary>How to make a tween for an object. It is a value, not a bare delegate, so that copies of a subtree keep it.</summary>
public sealed record TweenRecipe(Func<SceneObject, Tween> Build);

/// <summary>A tween that a template puts on an object. It is built on first play and ends with the component.</summary>
public sealed class TweenPlayer : Component
{
    private Tween? tween;

    public event Action? Completed;

    public TweenRecipe? Recipe { get; set; }

    /// <summary>Shorthand for <see cref="Recipe"/>. The function must animate the object that it is given.</summary>
    public Func<SceneObject, Tween> Build
    {
        set => Recipe = new TweenRecipe(value);
    }

    public bool AutoPlay { get; set; }

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        tween ??= Recipe?.Build(Object).Kept().BoundTo(this).OnComplete(() => Completed?.Invoke());
        tween?.Restart();
    }

    public void Pause() => tween?.Pause();

    protected override void OnStart()
    {
        if (AutoPlay && tween == null)
        {
            Play();
        }
    }
}
