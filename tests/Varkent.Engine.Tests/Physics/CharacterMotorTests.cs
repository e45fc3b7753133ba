/*
 * Drives a character motor through steps, ramps, walls and clutter, and checks where its feet end
 * up. Walk turns a wished velocity into one frame's move and adds gravity through the shared rise,
 * so it has to be called once a frame from the yard's run. The last test adds jumps and checks
 * after each frame that nothing was passed through.
 */
namespace Varkent.Engine.Tests.Physics;

public class CharacterMotorTests
{
    private readonly Yard yard = new();
    private readonly CharacterMotor motor = new();
    /// <summary>
    /// Vertical speed, carried from one Walk to the next; setting it to a positive value makes the
    /// motor jump.
    /// </summary>
    private float rise;

    /// <summary>
    /// Half the capsule's height of 1.8 puts its feet at 0.
    /// </summary>
    public CharacterMotorTests() =>
        yard.Add(new(0, 0.9f, 0), new CapsuleCollider { Radius = 0.4f, Height = 1.8f }, motor);

    [Theory]
    [InlineData(0.35f, true)]
    [InlineData(0.6f, false)]
    public void It_climbs_a_step_but_not_a_ledge(float height, bool climbs)
    {
        // The box begins at z = 1, so its front stops a motor that cannot climb, and z > 3 can be
        // reached just by going over it.
        yard.Box(new(0, height / 2, 6), new(4, height, 10));
        yard.Run(1, () => Walk(Vector3.Forward * 4));

        Assert.Equal(climbs ? height : 0, motor.Feet.Y, 0.01f);
        Assert.Equal(climbs, motor.Feet.Z > 3);
    }

    [Theory]
    [InlineData(40, true)]
    [InlineData(65, false)]
    public void It_keeps_its_feet_up_and_down_a_ramp_but_cannot_climb_a_cliff(float degrees, bool climbs)
    {
        yard.Ramp(Vector3.Forward, degrees, 10);
        yard.Run(1.5f, () => Walk(Vector3.Forward * 4));
        Assert.Equal(climbs, motor.Feet.Y > 0.5f);

        // Going back at 6 for as long as it went out at 4 is enough to reach level floor again.
        // Grounded is asserted in each frame, so lifting off on the way down would fail.
        yard.Run(1.5f, () => Assert.True(Walk(Vector3.Forward * -6).Grounded));
        Assert.Equal(0, motor.Feet.Y, 0.01f);
    }

    [Fact]
    public void It_slides_along_a_wall_made_of_pieces_at_full_pace()
    {
        for (int piece = 0; piece < 10; piece++)
            yard.Box(new(piece, 1, 1), new(1, 2, 1));
        yard.Run(2, () => Walk(new(3, 0, 3)));

        Assert.Equal(6, motor.Feet.X, 0.25f);
        // The pieces' faces lie at z = 0.5, and the radius of 0.4 holds the feet at 0.1. The full
        // 3 a second along x shows that no seam catches.
        Assert.Equal(0.1f, motor.Feet.Z, 0.01f);
    }

    [Fact]
    public void It_cannot_stand_up_under_a_beam()
    {
        // The underside is at 1.3, too low for the height of 1.8 but clear of 1.2, and the beam
        // spans z from 2 to 4.
        yard.Box(new(0, 1.5f, 3), new(4, 0.4f, 2));
        yard.Run(1, () => Walk(Vector3.Forward * 3));
        Assert.True(motor.Feet.Z < 2 && motor.TryResize(1.2f));
        // 0.4 seconds at 3 a second is 1.2 metres, enough to get under the beam but not out the
        // other side.
        yard.Run(0.4f, () => Walk(Vector3.Forward * 3));
        Assert.False(motor.TryResize(1.8f));
        yard.Run(1, () => Walk(Vector3.Forward * 3));
        Assert.True(motor.TryResize(1.8f));
        Assert.Equal(0, motor.Feet.Y, 0.01f);
    }

    [Fact]
    public void A_wild_walk_through_clutter_never_passes_through_anything_nor_sticks()
    {
        var random = new SeededRandom(5);
        yard.Enclose(8);
        for (int i = 0; i < 50; i++)
        {
            // A centre at least 3 away, with a box at most 3 from corner to corner, keeps the
            // starting place clear.
            var at = random.OnUnitSphere().Flat.Normalized * random.Range(3, 8f);
            yard.Box(at, Vector3.Abs(random.InsideUnitSphere()) * 3, random.InsideUnitSphere() * (i % 2 * 90));
        }
        for (int round = 0; round < 40; round++)
        {
            float walked = 0;
            for (int leg = 0; leg < 12; leg++)
            {
                // Each round opens with one leg at up to 80, to try passing through walls in a
                // single move, and goes on at walking speeds.
                var velocity = random.OnUnitSphere().Flat * (leg == 0 ? 80 : 7);
                rise = motor.Grounded && random.Chance(0.4f) ? 6 : rise;
                yard.Run(0.6f, () => walked += StepAndCheck(velocity));
            }
            Assert.True(walked > 2, $"Stuck at {motor.Feet}");
        }
    }

    private float StepAndCheck(Vector3 velocity)
    {
        var before = motor.Feet;
        Walk(velocity);
        Assert.True(motor.Feet is { X: > -8 and < 8, Z: > -8 and < 8, Y: > -0.01f }, $"Outside at {motor.Feet}");
        // The sphere is slimmer than the motor's radius of 0.4, so merely touching a wall does not
        // count. The mask leaves out the motor itself, which Walk puts on layer 1.
        Assert.False(yard.World.Physics.IsBlocked(Solid.Sphere(motor.Feet + Vector3.Up, 0.33f), LayerMask.Of(0)));
        return Vector3.Distance(before, motor.Feet);
    }

    private CharacterMotor Walk(Vector3 velocity)
    {
        motor.Object.Layer = 1;
        // On the ground a falling speed is cleared before gravity is added, so it does not build
        // up yet still presses the motor down. A positive rise is kept, or a jump would be
        // cancelled while the motor still counts as grounded.
        rise = (motor.Grounded && rise < 0 ? 0 : rise) - 20 * Yard.Frame;
        // Move takes a distance for this frame, not a speed, hence the product with the frame's
        // length.
        motor.Move((velocity + Vector3.Up * rise) * Yard.Frame);
        return motor;
    }
}
