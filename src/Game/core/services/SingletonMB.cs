namespace Morvane.Game;

/// <summary>A service that exists once, survives scene loads, and can be reached even before its own creation hook.</summary>
/// <typeparam name="T">The derived class itself.</typeparam>
public abstract class SingletonMB<T> : Component where T : SingletonMB<T>
{
    private static T? instance;

    /// <summary>For callers that need the service. Where it may be absent, use <see cref="InstanceOrNull"/>.</summary>
    public static T Instance => InstanceOrNull!;

    public static T? InstanceOrNull
    {
        get
        {
            instance = instance.OrNull() ?? Scenes.FindComponent<T>();
            if (instance == null)
            {
                Log.Info(typeof(T).FullName + "インスタンス無いぞ…(´・ω・`)");
            }

            return instance;
        }
    }

    protected sealed override void OnCreate()
    {
        OverrideAwake();
        CheckInstance();
    }

    /// <summary>Work of the creation hook; it runs before the registration, so in a doomed copy too.</summary>
    protected virtual void OverrideAwake()
    {
    }

    /// <summary>Registers this component, or destroys it if it is a copy. Returns whether this call recorded it.</summary>
    protected bool CheckInstance()
    {
        bool isFirst = !instance.IsAlive();
        return FirstObjectWins.Claim((T)this, ref instance) && isFirst;
    }
}
