/*
 * Runs routines on a probe and reads from a journal in which order they begin, go on and clean up.
 * Noted serves as the usual routine: it waits for whatever it is given and writes "finally"
 * however it is left, so a journal without "end" shows a routine that was cut short. The world
 * moves on by 30 frames a second.
 */
namespace Morvane.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly List<string> journal = [];
    private readonly Probe owner;

    public RoutineTests() => owner = test.Add(new Probe());

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 30)]
    [InlineData(1, 2, 15)]
    public void TheFirstStepRunsAtOnceAndWaitsFollowScaledTime(float seconds, float timeScale, int frames)
    {
        Time.Scale = timeScale;
        owner.Run(Noted(WaitFor.Seconds(seconds)));
        // At double speed one second passes in 15 frames. A wait of zero still lasts until the
        // next step, so "begin" stands alone here.
        test.Step(frames - 1);
        Assert.Equal(["begin"], journal);

        test.Step();
        Assert.Equal(["begin", "end", "finally"], journal);
    }

    [Fact]
    public void EndOfFrameComesInTheSameFrameAndANullInTheNext()
    {
        owner.Updated = () =>
        {
            // Starting from inside an update puts both routines in the middle of a frame, where
            // the two kinds of wait differ.
            owner.Updated = null;
            owner.Run(Noted(null));
            owner.Run(Noted(WaitFor.EndOfFrame));
        };

        test.Step();

        Assert.Equal(["begin", "begin", "end", "finally"], journal);
    }

    [Fact]
    public void AWaitingRoutineGoesOnInTheFrameInWhichTheOtherEndsAndReadsItsResult()
    {
        object? result = null;
        owner.Run(Outer());
        test.Step(2);
        Assert.Equal(42, result);

        IEnumerator Outer()
        {
            yield return null;
            // The first step starts this routine, which yields 42 at once. The second step ends
            // it, and the outer one reads that last value in the same frame.
            var inner = owner.Run(new object[] { 42 }.GetEnumerator());
            yield return inner;
            result = inner.Result;
        }
    }

    [Theory]
    [InlineData("handle")]
    [InlineData("name")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void EndingEarlyRunsTheFinallyBlocksOfNestedStepsToo(string how)
    {
        // The outer routine waits for the inner one, so both have a finally block open when the
        // end comes.
        var routine = owner.Run(Noted(Noted(WaitFor.Seconds(1))), "chime");
        Action end = how switch
        {
            "handle" => routine.Stop,
            "name" => () => owner.StopRoutine("chime"),
            "deactivate" => () => test.Canvas.IsActive = false,
            _ => owner.Object.Destroy,
        };

        end();
        // This outlasts the one second wait, so a routine that survived would write "end".
        test.Wait(2);

        Assert.Equal(["begin", "begin", "finally", "finally"], journal);
    }

    [Fact]
    public void ARoutineThatDeactivatesItsOwnerRunsOnToItsNextWait()
    {
        owner.Run(Noted(Hide()));
        test.Step(2);
        Assert.Equal(["begin", "hidden", "finally"], journal);

        IEnumerator Hide()
        {
            owner.Object.IsActive = false;
            journal.Add("hidden");
            yield return null;
        }
    }

    [Fact]
    public void AnExceptionUnwindsTheRoutineAndIsRecorded()
    {
        var failing = WaitFor.Condition(() => throw new InvalidOperationException("broken"));

        // The condition is first tried inside Run, so the exception is recorded without a step.
        Assert.Single(test.CatchExceptions(() => owner.Run(Noted(failing))));

        Assert.Equal(["begin", "finally"], journal);
    }

    private IEnumerator Noted(object? wait)
    {
        try
        {
            journal.Add("begin");
            yield return wait;
            journal.Add("end");
        }
        finally
        {
            journal.Add("finally");
        }
    }
}
