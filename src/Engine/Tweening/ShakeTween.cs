/*
 * Builds a zigzag path of random offsets in the constructor, then blends along it as time passes.
 * Every change of place goes through Displace, which remembers the offset now applied and adds
 * only the difference, so movement from elsewhere is kept.
 */
namespace Morvane.Engine;

/// <summary>Jolts an object about. It only adds an offset and takes it back, so shakes that overlap leave no drift.</summary>
internal sealed class ShakeTween : Tween
{
    private readonly SceneObject shaken;
    private readonly bool snap;
    private readonly Vec2[] jolts;
    private Vec2 offset;

    public ShakeTween(SceneObject shaken, float seconds, float strength, int vibrato, float randomness, bool snap, bool fadeOut)
        : base(seconds, Ease.Linear)
    {
        this.shaken = shaken;
        this.snap = snap;
        var count = Math.Max(2, (int)(vibrato * seconds));
        // The first and last entries stay zero, so the object leaves from its place and returns to
        // it. With vibrato 10 and 0.5 seconds, count is 5 and entries 1 to 4 are random.
        jolts = new Vec2[count + 1];
        var degrees = Rng.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            degrees += 180 + Rng.Range(-randomness, randomness);
            var (sin, cos) = float.SinCosPi(degrees / 180);
            jolts[i] = new Vec2(cos, sin) * strength * (fadeOut ? 1 - (i - 1f) / count : 1);
        }
    }

    private protected override void Show(float time, bool forward)
    {
        var along = (Duration > 0 ? time / Duration : 1) * (jolts.Length - 1);
        // At the end along equals the last index; the cap keeps from + 1 in range.
        var from = Math.Min((int)along, jolts.Length - 2);
        var wanted = Vec2.Lerp(jolts[from], jolts[from + 1], along - from);
        Displace(snap ? new Vec2(MathF.Round(wanted.X), MathF.Round(wanted.Y)) : wanted);
    }

    private protected override void ShowBeginning() => Displace(Vec2.Zero);

    private protected override void Stopped() => Displace(Vec2.Zero);

    private void Displace(Vec2 wanted)
    {
        shaken.AnchoredPosition += wanted - offset;
        offset = wanted;
    }
}
