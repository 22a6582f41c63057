namespace Morvane.Game;

// The ripple that runs over the picture and ends in a glow.
public sealed partial class Endroll
{
    private const float DecaySeconds = 1.5f;

    /// <summary>The waves' intensity as they die down, each after its share of the time.</summary>
    private static readonly (float Share, float Intensity)[] Decay =
        [.. Enumerable.Range(1, 9).Select(step => (0.1f, 0.2f - 0.02f * step)), (0.05f, 0.01f), (0.05f, 0)];

    private IEnumerator Ripple()
    {
        var water = MainCamera.Object.GetOrAdd<WaterDropFilter>();
        var glow = MainCamera.Object.GetOrAdd<GlowFilter>();
        try
        {
            (water.WaveIntensity, water.Waves, water.Enabled, glow.Enabled) = (0.2f, 3, true, false);
            yield return WaitFor.Seconds(1.8f);

            (glow.Intensity, glow.Enabled) = (1, true);
            var dying = Tweens.Sequence().BoundTo(this);
            foreach (var (share, intensity) in Decay)
            {
                dying.AppendPause(DecaySeconds * share).AppendCall(() => water.WaveIntensity = intensity);
            }
            var dimming = Tweens.Value(() => glow.Intensity, value => glow.Intensity = value, 0, DecaySeconds, Ease.OutSine);
            yield return dying.Insert(0, dimming);
        }
        finally
        {
            water.Remove();
            glow.Remove();
        }
    }
}
