using System.Runtime.InteropServices;

namespace Homeroom.Engine;

/// <summary>Emits small pictures that face the camera. It has its own random numbers, so it never changes a game.</summary>
public sealed class ParticleSystem(Texture? texture = null) : Renderer
{
    private readonly List<Particle> particles = [];
    private readonly Random random = new(World.State<Seeds>().Next++);
    private bool emitting;
    private bool paused;
    private float age;
    private float owed;

    public ParticleSystem(string picture)
        : this(Picture.Named(picture)) { }

    public Texture? Texture { get; set; } = texture;
    public bool Additive { get; set; }

    /// <summary>Seconds of emission in one round.</summary>
    public float Duration { get; set; } = 1;
    public bool Looping { get; set; }
    public bool PlayOnEnable { get; set; } = true;
    public bool RealTime { get; set; }

    /// <summary>Leaves emitted particles behind when the node moves.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>The box around the node in which particles are born.</summary>
    public Vector3 Area { get; set; }
    public Vector3 Direction { get; set; } = Vector3.Up;

    /// <summary>How many degrees a particle may leave <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; }

    /// <summary>The width; the height follows the texture's shape.</summary>
    public Between StartSize { get; set; } = 1;
    public Between StartAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>Turns a second about the particle's own level axis, as confetti does.</summary>
    public Between Flutter { get; set; }

    /// <summary>Each particle takes one of these, or with <see cref="MixesColors"/> a blend of two.</summary>
    public IReadOnlyList<Color> StartColors { get; set; } = [Color.White];
    public bool MixesColors { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; set; }

    public Easing SizeOverLife { get; set; } = _ => 1;
    public Easing AlphaOverLife { get; set; } = life => Math.Min(1, 3 * (1 - life));

    public int Count => particles.Count;
    public bool IsPlaying => !paused && (emitting || Count > 0);
    public bool IsPaused => paused;

    /// <summary>Goes on after a pause; otherwise starts a round, unless one is under way.</summary>
    public void Play()
    {
        if (!paused && !emitting)
            BeginRound();
        paused = false;
    }

    public void Pause() => paused = true;

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop() => emitting = paused = false;

    public void Clear() => particles.Clear();

    /// <summary>Jumps to so many seconds after a fresh start, and pauses there.</summary>
    public void Simulate(float seconds)
    {
        Clear();
        BeginRound();
        for (; seconds > 0; seconds -= Time.UnscaledDeltaTime)
            Advance(Math.Min(seconds, Time.UnscaledDeltaTime));
        Pause();
    }

    /// <summary>Brings every particle so many seconds nearer its end, without moving it.</summary>
    public void Age(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            particle.Age = Math.Min(particle.Age + seconds, particle.Lifetime);
    }

    public void Emit(int count)
    {
        for (; count > 0; count--)
            particles.Add(NewParticle());
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void Update()
    {
        if (IsPlaying)
            Advance(RealTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    internal override void Draw(Painter painter)
    {
        if (Count == 0)
            return;
        var shape = Texture?.Size ?? Vector2.One;
        var scale = MathF.Abs(Node.WorldScale.X);
        painter.BeginQuads(
            Texture,
            painter.RasterScale(Texture, new(StartSize.Max / shape.X)),
            Additive ? Blend.Additive : Blend.Alpha
        );
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var width = particle.Size * SizeOverLife(life) * scale;
            var height = width * shape.Y / shape.X * MathF.Cos(particle.Flutter * particle.Age * MathF.Tau);
            var (sin, cos) = MathF.SinCos((particle.Angle + particle.Spin * particle.Age) * MathEx.DegToRad);
            var across = (painter.CameraRight * cos + painter.CameraUp * sin) * width;
            var up = (painter.CameraUp * cos - painter.CameraRight * sin) * height;
            var center = WorldSpace ? particle.Position : Node.TransformPoint(particle.Position);
            var color = particle.Color * Color * painter.Tint;
            painter.AddParallelogram(
                center - (across + up) / 2,
                across,
                up,
                Rect.Unit,
                color.WithAlpha(color.A * AlphaOverLife(life))
            );
        }
    }

    private void BeginRound()
    {
        (emitting, age) = (true, 0);
        Emit(Burst);
    }

    private void Advance(float delta)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + Gravity * delta) * Math.Max(0, 1 - Drag * delta);
            particle.Position += particle.Velocity * delta;
        }
        particles.RemoveAll(particle => particle.Age >= particle.Lifetime);
        if (!emitting)
            return;

        owed += Rate * delta;
        Emit((int)owed);
        owed %= 1;
        age += delta;
        emitting = age < Duration;
        if (!emitting && Looping)
            BeginRound();
    }

    private Particle NewParticle()
    {
        var place = Area * new Vector3(Centered(), Centered(), Centered());
        var velocity = DrawDirection() * Speed.Draw(random);
        var color = StartColors[random.Next(StartColors.Count)];
        return new()
        {
            Position = WorldSpace ? Node.TransformPoint(place) : place,
            Velocity = WorldSpace ? Vector3.TransformNormal(velocity, Node.LocalToWorld) : velocity,
            Lifetime = Lifetime.Draw(random),
            Size = StartSize.Draw(random),
            Angle = StartAngle.Draw(random),
            Spin = Spin.Draw(random),
            Flutter = Flutter.Draw(random),
            Color = MixesColors
                ? Color.Lerp(color, StartColors[random.Next(StartColors.Count)], random.NextSingle())
                : color,
        };
    }

    private float Centered() => random.NextSingle() - 0.5f;

    private Vector3 DrawDirection()
    {
        var forward = float.Lerp(1, MathF.Cos(Spread * MathEx.DegToRad), random.NextSingle());
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        var aside = MathF.Sqrt(Math.Max(0, 1 - forward * forward));
        return Quaternion.LookRotation(Direction).Rotate(new(aside * cos, aside * sin, forward));
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Flutter;
    }

    private sealed class Seeds
    {
        public int Next { get; set; }
    }
}
