namespace Varkent.Engine.Particles;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Life;
    public float Size;
    public float Angle;
    public float Spin;
}

/// <summary>Sends particles along its object's forward axis and moves them, in scaled time.</summary>
public sealed class ParticleSystem : Renderer
{
    private const float EarthGravity = 9.81f;

    private Particle[] particles = [];
    private int count;
    private float playLeft;
    private float owed;

    /// <summary>The first play waits for the frame's end, so that whoever created it can still place it.</summary>
    private bool startsNext;

    public required ParticleEffect Effect { get; init; }

    /// <summary>Plays whenever its object comes to life.</summary>
    public bool PlaysAtOnce { get; set; }

    /// <summary>Multiplies the effect's sizes, speeds and birthplace.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The live particles, oldest first. They may be changed in place.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public bool IsPlaying => playLeft > 0 || count > 0;

    /// <summary>After everything that may move it.</summary>
    public override int Order => int.MaxValue;

    /// <summary>One burst, and then the steady rate for the effect's duration.</summary>
    public void Play()
    {
        Emit();
        playLeft = Effect.Rate > 0 ? Effect.Duration : 0;
    }

    /// <summary>No more are born; those alive live on.</summary>
    public void Stop() => playLeft = 0;

    public void Clear() => count = 0;

    /// <summary>One burst. Returns the new particles, for re-aiming.</summary>
    public Span<Particle> Emit() => Emit(Effect.Burst);

    public Span<Particle> Emit(int number)
    {
        MakeRoom();
        number = Math.Min(number, particles.Length);
        int surplus = Math.Max(count + number - particles.Length, 0);
        Particles[surplus..].CopyTo(particles);
        count += number - surplus;

        var born = Particles[^number..];
        foreach (ref var particle in born)
            particle = Newborn(World.State<Chance>().Random);
        return born;
    }

    /// <summary>Its room is found when it is made, so that its first burst in a fight costs nothing.</summary>
    protected override void OnCreated() => MakeRoom();

    protected override void OnEnabled()
    {
        if (PlaysAtOnce)
            startsNext = true;
    }

    protected override void OnDisabled() => (count, playLeft) = (0, 0);

    protected override void OnDestroyed()
    {
        World.State<SpareParticles>().Give(particles);
        (particles, count) = ([], 0);
    }

    protected override void OnAfterFrame()
    {
        if (count > 0)
            Move(Time.Delta);
        if (startsNext)
            Play();
        startsNext = false;
        if (playLeft <= 0)
            return;
        owed += Effect.Rate * MathF.Min(Time.Delta, playLeft);
        playLeft -= Time.Delta;
        Emit((int)owed);
        owed %= 1;
    }

    private void MakeRoom()
    {
        if (particles.Length == 0 && Effect.Capacity > 0)
            particles = World.State<SpareParticles>().Take(Effect.Capacity);
    }

    private void Move(float seconds)
    {
        var fall = Vector3.Down * (Effect.Gravity * EarthGravity * seconds);
        float kept = MathF.Exp(-Effect.Drag * seconds);
        int alive = 0;
        foreach (ref var particle in Particles)
        {
            // However short its life, a particle is seen once as it was born.
            if (particle.Age < 0)
                particle.Age = 0;
            else
            {
                particle.Age += seconds;
                particle.Velocity = particle.Velocity * kept + fall;
                particle.Position += particle.Velocity * seconds;
                particle.Angle += particle.Spin * seconds;
            }
            if (particle.Age < particle.Life)
                particles[alive++] = particle;
        }
        count = alive;
    }

    private Particle Newborn(SeededRandom random)
    {
        var inBox = (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * Effect.Box;
        var place = (inBox + random.InsideUnitSphere() * Effect.Radius) * Scale;
        float along = random.Range(MathF.Cos(Effect.Spread * Mathf.Deg2Rad), 1);
        var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(1 - along * along, 0)), along);
        var (origin, rotation) = Effect.Local ? new Pose(Vector3.Zero, Quaternion.Identity) : Transform.Pose;
        return new Particle
        {
            Position = origin + rotation * place,
            Velocity = rotation * direction * Effect.Speed.Draw(random) * Scale,
            Age = -float.Epsilon,
            Life = Effect.Life.Draw(random),
            Size = Effect.Size.Draw(random) * Scale,
            Angle = Effect.Angle.Draw(random),
            Spin = Effect.Spin.Draw(random),
        };
    }

    /// <summary>
    /// The room of effects that are gone, for the next of the same size: a shot makes several effects, and each
    /// would otherwise leave a kilobyte or so for the collector.
    /// </summary>
    private sealed class SpareParticles
    {
        /// <summary>Of each size; more are let go.</summary>
        private const int MostKept = 64;

        private readonly Dictionary<int, Stack<Particle[]>> spares = [];

        public Particle[] Take(int capacity) =>
            spares.TryGetValue(capacity, out var stack) && stack.TryPop(out var room) ? room : new Particle[capacity];

        public void Give(Particle[] room)
        {
            if (room.Length == 0)
                return;
            if (!spares.TryGetValue(room.Length, out var stack))
                spares[room.Length] = stack = new Stack<Particle[]>();
            if (stack.Count < MostKept)
                stack.Push(room);
        }
    }

    /// <summary>Kept apart from the world's random numbers, so that a new effect does not change how a match goes.</summary>
    private sealed class Chance
    {
        public SeededRandom Random { get; } = new(1);
    }
}
