namespace Morvane.Engine;

/// <summary>
/// A running sequence of steps. It may yield null (one frame), a <see cref="WaitFor"/> or other <see cref="IWaitable"/>,
/// another routine's steps (run in place), a running routine (waited for), or a value of its own (kept as
/// <see cref="Result"/>; one frame).
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> calls = new();
    private readonly Component? owner;
    private object? awaited;
    private List<Routine>? followers;
    private long suspendedInFrame;
    private bool isStepping;

    internal Routine(IEnumerator steps, Component? owner, string? name)
    {
        calls.Push(steps);
        this.owner = owner;
        Name = name;
    }

    public string? Name { get; }

    /// <summary>False once it has finished, failed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Whether an exception ended it. The exception is in the log; a caller learns here that no report will come.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>The last thing that it, or steps nested in it, yielded.</summary>
    public object? Result { get; private set; }

    bool IWaitable.KeepWaiting => IsRunning;

    /// <summary>Starts a routine that belongs to no component and so outlives objects and scenes.</summary>
    public static Routine RunDetached(IEnumerator steps) => World.Current.Routines.Start(steps, null, null);

    /// <summary>Ends the routine and runs its pending <c>finally</c> blocks. A routine that waits for it goes on next frame.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }
        IsRunning = false;
        owner?.Routines?.Remove(this);
        // A routine may stop itself; its steps can be unwound only once they have yielded.
        if (!isStepping)
        {
            Unwind();
        }
    }

    internal void ResumeIfDue()
    {
        if (IsRunning && suspendedInFrame < Time.Frame && awaited != WaitFor.EndOfFrame)
        {
            Step();
        }
    }

    internal bool AwaitsEndOfFrame => IsRunning && awaited == WaitFor.EndOfFrame;

    internal void Step()
    {
        isStepping = true;
        var stepped = Log.Guard(static self => self.Advance(), this, owner);
        isStepping = false;
        HasFailed |= !stepped;
        if (stepped && IsRunning && calls.Count > 0)
        {
            return;
        }
        var finished = IsRunning;
        Stop();
        Unwind();
        if (finished)
        {
            followers?.FindAll(follower => follower.IsRunning && follower.awaited == this).ForEach(follower => follower.Step());
        }
    }

    private void Advance()
    {
        if (awaited is IWaitable { KeepWaiting: true })
        {
            return;
        }
        awaited = null;
        while (IsRunning && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                (calls.Pop() as IDisposable)?.Dispose();
            }
            else if (steps.Current is IEnumerator nested and not IWaitable)
            {
                calls.Push(nested);
            }
            else if (steps.Current is not Routine { IsRunning: false })
            {
                Result = awaited = steps.Current;
                suspendedInFrame = Time.Frame;
                if (awaited is Routine leader)
                {
                    (leader.followers ??= []).Add(this);
                }
                return;
            }
        }
    }

    private void Unwind()
    {
        while (calls.TryPop(out var steps))
        {
            Log.Guard(static call => (call as IDisposable)?.Dispose(), steps, owner);
        }
    }
}
