using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>
/// Specks, sparks, petals or mist. Particles are born anywhere in the object's rectangle and live on the scaled clock. The
/// "start" settings apply to particles born from then on; <see cref="Graphic.Color"/> tints all of them at once.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private const float PrewarmStep = 0.1f;

    private static readonly Sprite SoftDot = MakeSoftDot();

    private readonly List<Particle> particles = [];
    private Random? random;
    private float playTime;
    private float owed;

    public ParticleEmitter() => CatchesTaps = false;

    /// <summary>Null is a soft round speck.</summary>
    public Sprite? Sprite { get; set; }

    public bool Additive { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles born at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>How long it plays, in seconds.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Whether it starts as if it had been playing for a lifetime already.</summary>
    public bool Prewarms { get; set; }

    /// <summary>Whether particles stay where they are when the object moves on.</summary>
    public bool LeavesParticlesBehind { get; set; }

    public int MaxParticles { get; set; } = 300;

    public Interval Lifetime { get; set; } = 1;

    /// <summary>A particle's width, in the object's own units.</summary>
    public Interval StartSize { get; set; } = 20;

    public Color StartColor { get; set; } = Color.White;

    public Interval StartSpeed { get; set; }

    /// <summary>Degrees counter-clockwise from the right: 90 is up.</summary>
    public Interval Direction { get; set; } = (0, 360);

    /// <summary>Degrees a second. Particles that spin start at a random angle.</summary>
    public Interval Spin { get; set; }

    public Vec2 Acceleration { get; set; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it each second.</summary>
    public float Drag { get; set; }

    /// <summary>How far particles wander from side to side.</summary>
    public float Sway { get; set; }

    /// <summary>A particle's size at the end of its life, as a multiple of its start size.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public (float In, float Out) Fade { get; set; } = (0.15f, 0.5f);

    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>Plays from the start. Living particles go on.</summary>
    public void Play()
    {
        (IsPlaying, playTime, owed) = (true, 0, 0);
        Emit(Burst);
        for (var time = 0f; Prewarms && time < Lifetime.Max; time += PrewarmStep)
        {
            Advance(PrewarmStep);
        }
    }

    /// <summary>Stops bearing particles. Living ones go on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        // Its own numbers, so that decoration does not shift the game's.
        random ??= new Random(Rng.Range(0, int.MaxValue));
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var place = Object.Rect.Min + Object.Size * new Vec2(random.NextSingle(), random.NextSingle());
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Pick(random)));
            particles.Add(new Particle
            {
                Birthplace = Object.Position,
                Position = place,
                Velocity = new Vec2(cos, sin) * StartSpeed.Pick(random),
                Size = StartSize.Pick(random),
                Color = StartColor,
                Lifetime = Lifetime.Pick(random),
                Spin = Spin.Pick(random),
                Phase = random.NextSingle(),
            });
            Redraw();
        }
    }

    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
        var sprite = Sprite ?? SoftDot;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var visibility = MathF.Min(Ramp(life, Fade.In), Ramp(1 - life, Fade.Out));
            var half = sprite.Size / sprite.Size.X * particle.Size * float.Lerp(1, EndScale, life) / 2;
            var place = particle.Position + (LeavesParticlesBehind ? Object.ToLocal(particle.Birthplace) : Vec2.Zero);
            var wander = Sway * MathF.Sin(particle.Age * (0.8f + particle.Phase) + particle.Phase * 40);

            canvas.Save();
            canvas.Translate(place.X + wander, -place.Y);
            canvas.RotateDegrees(particle.Spin == 0 ? 0 : particle.Phase * 360 - particle.Spin * particle.Age);
            using var paint = SpritePainter.Tint(particle.Color * Color, opacity * visibility, Additive);
            SpritePainter.Draw(canvas, sprite, new SKRect(-half.X, -half.Y, half.X, half.Y), paint);
            canvas.Restore();
        }

        static float Ramp(float position, float length) => position >= length ? 1 : position / length;
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnUpdate() => Advance(Time.Delta);

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    private static Sprite MakeSoftDot()
    {
        const int Radius = 32;
        using var surface = SKSurface.Create(new SKImageInfo(2 * Radius, 2 * Radius));
        SKColor[] falloff = [.. new[] { 1, 0.85f, 0.35f, 0.08f, 0 }.Select(alpha => Color.White.ToSkia(alpha))];
        using var glow = SKShader.CreateRadialGradient(new SKPoint(Radius, Radius), Radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawPaint(paint);
        return new Sprite("soft dot", surface.Snapshot());
    }

    private void Advance(float seconds)
    {
        if (particles.Count > 0 && seconds > 0)
        {
            Redraw();
        }
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Acceleration * seconds) * MathF.Exp(-Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
        if (IsPlaying)
        {
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            playTime += seconds;
            IsPlaying = playTime < Duration;
        }
    }

    private struct Particle
    {
        /// <summary>Where the emitter stood in the world when this particle was born.</summary>
        public Vec2 Birthplace;
        public Vec2 Position;
        public Vec2 Velocity;
        public Color Color;
        public float Size;
        public float Age;
        public float Lifetime;
        public float Spin;
        public float Phase;
    }
}
