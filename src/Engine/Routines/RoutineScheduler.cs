/*
 * Runs a routine's first step inside Start and offers it later ones from Update or, while it
 * awaits the end of the frame, from EndFrame. Ended routines stay listed until the next Update.
 */
namespace Morvane.Engine;

/// <summary>Resumes the world's routines, oldest first.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];

    public Routine Start(IEnumerator steps, Component? owner, string? name)
    {
        var routine = new Routine(steps, owner, name);
        if (owner is not null && (owner.IsDestroyed || !owner.Object.IsActiveInWorld))
        {
            Log.Warning($"{owner} is inactive and cannot run {steps.GetType().Name}.");
            routine.Stop();
            return routine;
        }
        if (owner is not null)
        {
            (owner.Routines ??= []).Add(routine);
        }
        running.Add(routine);
        routine.Step();
        return routine;
    }

    public void Update()
    {
        running.RemoveAll(routine => !routine.IsRunning);
        // By index, since a step may append routines; those are visited too but, suspended in this
        // very frame, are not due yet.
        for (var i = 0; i < running.Count; i++)
        {
            running[i].ResumeIfDue();
        }
    }

    public void EndFrame()
    {
        foreach (var routine in running.FindAll(routine => routine.AwaitsEndOfFrame))
        {
            // A step earlier in this snapshot may have stopped it.
            if (routine.AwaitsEndOfFrame)
            {
                routine.Step();
            }
        }
    }

    public void StopAll() => running.ToList().ForEach(routine => routine.Stop());
}
