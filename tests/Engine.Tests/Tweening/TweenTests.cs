/*
 * Checks when tweens start, what they write and which callbacks they run. Each test moves the
 * spawned box or plays bare sequences, advances world time with Wait or Step, and compares the
 * box's transform or the calls list that Note's actions append to. Creating a tween is enough to
 * have it play, unless Paused holds it back.
 */
namespace Morvane.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> calls = [];
    /// <summary>
    /// Field initializers run in the order they are written, so the world exists by the time the
    /// box is spawned.
    /// </summary>
    private readonly SceneObject box = new SceneObject("Box").Spawn();

    private float X => box.LocalPosition.X;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(Ease.InSine, 0.5f, 0.2929f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void EasesFollowTheStandardCurves(Ease ease, float progress, float expected) =>
        Assert.Equal(expected, ease.Apply(progress), 0.0002f);

    [Fact]
    public void PartsStartWhereTheSequenceRulesPutThem()
    {
        Tween Part(string name, float seconds) =>
            box.RotateTo(1, seconds).OnStart(() => calls.Add($"{name} {Time.Elapsed:0.0}"));

        // The first part's delay also shifts what is joined to it: 0.2 + 0.3 = 0.5. The joined
        // part ends last, at 1.5; the pause leads to 2.0 and the inner pause to 2.1. Insert counts
        // from the sequence's start, whatever was appended before.
        var sequence = Tweens.Sequence()
            .Append(Part("delayed", 1).Delayed(0.2f))
            .Join(Part("joined", 1).Delayed(0.3f))
            .AppendPause(0.5f)
            .Append(Tweens.Sequence().AppendPause(0.1f).Append(Part("nested", 0.4f)))
            .Insert(0.1f, Part("inserted", 0));
        world.Wait(2.5f);

        Assert.Equal(["inserted 0.1", "delayed 0.2", "joined 0.5", "nested 2.1"], calls);
        Assert.True(sequence.IsComplete && sequence.IsKilled);
    }

    [Fact]
    public void ATweenReadsItsStartWhenReachedAndAFromStepWritesItAtOnce()
    {
        box.Rotation = 40;
        // The second move reads its start of 100 after one second, so at 1.5 it is at 150; read at
        // creation, the start would be 0 and the value 100. The from step sets the rotation to 0
        // and returns to 40, which gives 20 halfway.
        Tweens.Sequence()
            .Append(box.MoveXTo(100, 1))
            .Append(box.MoveXTo(200, 1, Ease.Linear))
            .Join(box.RotateTo(0, 1, Ease.Linear).AsFromStep());
        Assert.Equal(0, box.Rotation);

        world.Wait(1.5f);
        Assert.Equal(150, X, 0.1f);
        Assert.Equal(20, box.Rotation, 0.1f);
    }

    [Fact]
    public void TweensOfEachAxisOfOnePropertyRunTogether()
    {
        box.MoveXTo(100, 1, Ease.Linear);
        box.MoveYTo(-50, 0.5f, Ease.Linear);
        box.ScaleXTo(2, 1);
        box.ScaleYTo(3, 1);
        world.Wait(0.5f);
        Assert.Equal(new Vec2(50, -50), box.LocalPosition);

        world.Wait(0.6f);
        Assert.Equal((new Vec2(100, -50), new Vec2(2, 3)), (box.LocalPosition, box.LocalScale));
    }

    [Fact]
    public void AKeptSequencePlaysBothWaysAndCallsOnlyOnTheWayForward()
    {
        var sequence = Tweens.Sequence().Paused().Kept()
            .Append(box.MoveXTo(100, 0.5f, Ease.Linear)).AppendCall(Note("call")).Append(box.MoveXTo(200, 0.5f, Ease.Linear))
            .OnStart(Note("start")).OnComplete(Note("end")).OnRewound(Note("back"));
        world.Wait(1);
        Assert.Empty(calls);

        sequence.Complete();
        sequence.Complete();
        // Half a second back from the end is progress 0.5, which the ease turns into 0.25, or 50
        // of 200 units. The way back runs OnRewound but not the call in the middle, and the second
        // Play does not repeat OnStart.
        sequence.Eased(Ease.InQuad).PlayBackward();
        world.Wait(0.5f);
        Assert.Equal(50, X, 0.1f);

        world.Wait(1);
        Assert.Equal(0, X);
        sequence.Play();
        world.Wait(1);
        Assert.Equal(["start", "call", "end", "back", "call", "end"], calls);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 20, 100)]
    [InlineData(LoopStyle.BackAndForth, 80, 0)]
    public void LoopsRepeatOrReturn(LoopStyle style, float inSecondPass, float atEnd)
    {
        // After the delay of 1 second, 2.2 is 0.2 into the second pass: 20 from the start, or 80
        // on the way back. OnComplete waits for both passes.
        Tweens.Sequence().Append(box.MoveXTo(100, 1, Ease.Linear)).Looping(2, style).Delayed(1).OnComplete(Note("end"));
        world.Wait(2.2f);
        Assert.Equal(inSecondPass, X, 0.1f);
        world.Wait(0.8f);
        Assert.Equal(atEnd, X);
        Assert.Equal(["end"], calls);
    }

    [Fact]
    public void CallbacksMayRestartOrKillTheirOwnSequence()
    {
        var again = Tweens.Sequence().AppendPause(0.5f).AppendCall(Note("beat"));
        again.OnComplete(again.Restart);
        var doomed = Tweens.Sequence().OnComplete(Note("never"));
        // The kill comes from inside the sequence's own update, and neither the next call nor
        // OnComplete may follow it.
        doomed.AppendCall(doomed.Kill).AppendCall(Note("never"));

        world.Wait(1.5f);
        Assert.Equal(["beat", "beat", "beat"], calls);
    }

    [Fact]
    public void AGoneTargetIsSkippedAndItsSequenceStillCompletes()
    {
        // A tween on its own dies with its target and does not report completion. Inside a
        // sequence the part is skipped silently, but its time still passes and the sequence
        // completes.
        var alone = box.MoveXTo(1, 1).OnComplete(Note("alone"));
        var bound = Tweens.After(1, Note("bound")).BoundTo(box);
        Tweens.Sequence().Append(box.ScaleTo(2, 1).OnComplete(Note("part"))).OnComplete(Note("sequence"));
        box.Destroy();

        world.Wait(1);
        Assert.Equal(["sequence"], calls);
        Assert.True(alone.IsKilled && bound.IsKilled);
    }

    [Fact]
    public void ZeroLengthEndsOnTheNextUpdateAndOnlyUnscaledTweensIgnoreTheTimeScale()
    {
        Time.Scale = 0;
        // The move has no length, so it needs no scaled time to end, but it still waits for an
        // update; X is unchanged right after the call. The rotation stays at 0 because scaled time
        // stands still.
        box.MoveXTo(5, 0).OnComplete(Note("zero"));
        box.RotateTo(90, 0.1f);
        Tweens.After(0.1f, Note("after"));
        Assert.Equal(0, X);

        world.Wait(0.1f);
        Assert.Equal((5, 0), (X, box.Rotation));
        Assert.Equal(["zero", "after"], calls);
    }

    [Fact]
    public void KillingByTargetReleasesAWaitingRoutine()
    {
        IEnumerator Slide()
        {
            yield return box.MoveXTo(100, 10);
            calls.Add("resumed");
        }

        box.Add<CanvasGroup>().Run(Slide());
        world.Wait(1);
        Assert.Empty(calls);
        Assert.True(Tweens.IsPlaying(box));
        Assert.False(Tweens.IsPlayingBoundTo(box));

        // Killing ends the routine's wait just as completion would, and leaves the box where it
        // was.
        Tweens.Kill(box);
        world.Step();
        Assert.Equal(["resumed"], calls);
        Assert.InRange(X, 1, 50);
    }

    [Fact]
    public void AFailingCallbackIsRecordedAndTheSequenceGoesOn()
    {
        Tweens.Sequence().BoundTo(box).AppendCall(() => throw new InvalidOperationException()).AppendCall(Note("next"));

        // The recorded exception names the bound object, and the next call runs within the same
        // step.
        Assert.Contains("Box", Assert.Single(world.CatchExceptions(() => world.Step())));
        Assert.Equal(["next"], calls);
    }

    [Fact]
    public void OverlappingAndKilledShakesLeaveNoDrift()
    {
        box.Shake(1, 50);
        world.Wait(0.3f);
        Assert.InRange(box.LocalPosition.Length, 1, 50);
        // The second shake starts while the first has displaced the box. If it took that position
        // for its rest, or kept its own offset when killed, the box would not end at 0.
        var second = box.Shake(5, 50);
        world.Wait(1);
        second.Kill();
        Assert.Equal(0, box.LocalPosition.Length, 0.001f);
    }

    private Action Note(string text) => () => calls.Add(text);
}
