namespace Morvane.Game;

/// <summary>
/// Yield it to wait for a condition with a time limit on the wall clock, which pausing the game does not extend.
/// When the limit passes first, the callback runs once and the routine goes on.
/// </summary>
public sealed class _WaitUntil(Func<bool> assert, Action? onTimeout, double sec) : IWaitable
{
    // In universal time, so that a change to or from summer time does not move it.
    private readonly DateTime timelimit = Time.Now.ToUniversalTime().AddSeconds(sec);
    private bool isOver;

    public bool KeepWaiting
    {
        get
        {
            isOver = isOver || assert();
            if (!isOver && Time.Now.ToUniversalTime() > timelimit)
            {
                isOver = true;
                TimeOut();
            }

            return !isOver;
        }
    }

    private void TimeOut()
    {
        try
        {
            onTimeout?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error($"--- WaitUntil Timeout Exception ::: {error} ---");
            throw;
        }
    }
}
