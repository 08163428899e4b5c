using System.Runtime.InteropServices;

namespace RoomNine.Engine;

/// <summary>Throws specks along its node's up axis: a stream while it plays, or a burst.</summary>
public sealed class ParticleEmitter : Component
{
    private const int MaxParticles = 512;

    private readonly List<Particle> particles = [];

    // Its own source of chance, so that an effect never changes what the rules roll.
    private readonly Random scatter = new(1);
    private float owed;

    /// <summary>Specks a second while it plays.</summary>
    public float Rate { get; set; } = 30;

    /// <summary>Each speck takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>A speck's diameter in metres.</summary>
    public float Size { get; set; } = 0.03f;

    public float Speed { get; set; } = 1;

    /// <summary>How far a speck may stray from the axis, in degrees; 180 is any way at all.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>Downward pull in metres a second squared; negative rises.</summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>Seconds.</summary>
    public float Life { get; set; } = 0.6f;

    /// <summary>Specks start anywhere within this distance of the node.</summary>
    public float Radius { get; set; }

    /// <summary>Plays whenever it is enabled, for an effect that is only ever shown and hidden.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>The burst that each <see cref="Play"/> begins with.</summary>
    public int OpeningBurst { get; set; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play()
    {
        IsPlaying = true;
        Burst(OpeningBurst);
    }

    /// <summary>Ends the stream; the specks in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Burst(int count)
    {
        for (int i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            particles.Add(new Particle(
                Node.Position + (Direction(180) * scatter.Between(0, Radius)),
                Node.Rotation.Rotate(Direction(Spread)) * Varied(Speed),
                scatter.Pick(Colors),
                Varied(Size),
                Varied(Life)));
        }
    }

    protected override void OnEnable()
    {
        Scene.Visuals.Emitters.Add(this);
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Scene.Visuals.Emitters.Remove(this);
        particles.Clear();
    }

    protected override void LateUpdateMe()
    {
        float delta = Time.Delta;
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity -= Vector3.Up * (Gravity * delta);
            particle.Position += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (IsPlaying)
        {
            owed += Rate * delta;
            Burst((int)owed);
            owed %= 1;
        }
    }

    private float Varied(float value) => value * scatter.Between(0.7f, 1.3f);

    private Vector3 Direction(float spread)
    {
        float height = scatter.Between(MathF.Cos(spread * Maths.ToRadians), 1);
        (float sin, float cos) = MathF.SinCos(scatter.Between(0, MathF.Tau));
        float width = MathF.Sqrt(MathF.Max(0, 1 - (height * height)));
        return new Vector3(cos * width, height, sin * width);
    }
}
