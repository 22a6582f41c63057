namespace Morvane.Game;

/// <summary>The rule that makes a service exist once and survive scene loads.</summary>
public static class FirstObjectWins
{
    /// <summary>
    /// Call it from <c>OnCreate</c>. The first live service takes the field and is kept across scenes; a later one is destroyed
    /// with its whole object, before anything on that object starts. Returns whether this one is the service.
    /// </summary>
    public static bool Claim<T>(T service, ref T? instance) where T : Component
    {
        if (instance.IsAlive() && instance != service)
        {
            service.Object.IsActive = false;
            service.Object.Destroy();
            return false;
        }

        service.Object.KeepAcrossScenes();
        instance = service;
        return true;
    }
}
