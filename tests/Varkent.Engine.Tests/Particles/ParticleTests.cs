/*
 * Checks particle systems and trails by stepping a world in frames of a thirtieth of a second and
 * reading back the live particles or points. Emit acts at once, without a step, while ageing,
 * timed emission and the removal of destroyed objects need frames to pass.
 */
namespace Varkent.Engine.Tests.Particles;

public sealed class ParticleTests
{
    /// <summary>
    /// Shared by the tests, which vary it through with-copies and leave it unchanged.
    /// </summary>
    private static readonly ParticleEffect Puff = new() { Material = Material.Plain, Burst = 5 };

    private readonly World world = new();

    [Fact]
    public void A_burst_stays_in_its_cone_is_seen_at_least_once_and_dies()
    {
        // The life is shorter than one frame, so ageing alone would end the particles before they
        // were seen; they must last through the first frame and be gone after the second.
        var system = Add(Puff with { Burst = 100, Speed = 2, Spread = 20, Life = 0.01f });
        system.Transform.LookAt(Vector3.Up);
        Assert.All(system.Emit().ToArray(), born => Assert.InRange(Vector3.Angle(born.Velocity, Vector3.Up), 0, 20.1f));

        Run(frames: 1);
        Assert.Equal(100, system.Particles.Length);
        Run(frames: 1);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_full_system_drops_its_oldest()
    {
        var system = Add(Puff with { Capacity = 8 });
        system.Emit();
        system.Transform.Position = Vector3.Up;
        system.Emit();

        // Ten particles into room for eight: the two oldest go, leaving three from the first burst
        // and five from the second, oldest first.
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 1], system.Particles.ToArray().Select(particle => particle.Position.Y));
    }

    [Fact]
    public void An_effect_that_takes_over_a_destroyed_ones_room_starts_empty()
    {
        // Two bursts fill all eight places, so leftovers would show if the next system, of equal
        // capacity, counted them as its own.
        var gone = Add(Puff with { Capacity = 8, Life = 10 });
        gone.Emit();
        gone.Emit();
        gone.Object.Destroy();
        Run(frames: 1);

        var next = Add(Puff with { Capacity = 8, Life = 10 });
        next.Transform.Position = Vector3.Up;
        next.Emit();
        Assert.Equal([1, 1, 1, 1, 1], next.Particles.ToArray().Select(particle => particle.Position.Y));
        Run(frames: 1);
        Assert.Equal(5, next.Particles.Length);
        Assert.Empty(gone.Particles.ToArray());
    }

    [Fact]
    public void A_play_emits_at_its_rate_for_its_duration_and_not_while_paused()
    {
        var system = Add(Puff with { Rate = 21, Duration = 0.5f, Life = 10 });
        system.Play();
        world.Time.Scale = 0;
        Run(frames: 30);
        Assert.Equal(5, system.Particles.Length);

        world.Time.Scale = 1;
        Run(frames: 30);
        // The burst of 5 plus 21 a second for half a second, 10.5, makes 15 whole particles. The
        // run lasts a full second, so emission past the duration would show as well.
        Assert.Equal(15, system.Particles.Length);
    }

    [Fact]
    public void A_trail_draws_its_tail_in_as_it_ages()
    {
        var trail = world.Scene.Add("Shell").Add(new Trail { Material = Material.Plain, Life = 0.2f });
        for (int frame = 0; frame < 30; frame++)
        {
            trail.Transform.Position += Vector3.Forward;
            Run(frames: 1);
        }
        // The trail has moved one unit a frame to z = 30, and a life of 0.2 seconds is six frames,
        // which puts the tail at 24.
        Assert.Equal(24, trail.Point(0).Position.Z, tolerance: 0.01f);

        // Ten frames at rest outlast the six-frame life, so the tail has caught up and a single
        // point is left.
        Run(frames: 10);
        Assert.Equal(1, trail.PointCount);
    }

    private ParticleSystem Add(ParticleEffect effect) =>
        world.Scene.Add("Effect").Add(new ParticleSystem { Effect = effect });

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
            world.Step(1 / 30f);
    }
}
