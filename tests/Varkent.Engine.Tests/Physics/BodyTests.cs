/*
 * Checks rigid bodies, joints and triggers by running a physics yard and comparing the outcome
 * with values worked out by hand. Bodies and colliders are added to the yard, which then steps for
 * a number of seconds and calls back as it goes. Where events matter, a Witness component on the
 * object under test records its contacts and its trigger entries and exits.
 */
namespace Varkent.Engine.Tests.Physics;

public class BodyTests
{
    private readonly Yard yard = new();
    private readonly Witness witness = new();

    [Fact]
    public void A_ball_bounces_ever_lower_and_comes_to_rest()
    {
        var body = new RigidBody { Bounce = 0.5f };
        var ball = yard.Add(new(0, 4.1f, 0), new SphereCollider { Radius = 0.1f }, body, witness);
        float highest = 0;
        // The height is followed between the first and the second contact alone, so the drop
        // itself and later bounces do not count.
        yard.Run(
            5,
            () => highest = witness.Contacts.Count == 1 ? MathF.Max(highest, ball.Transform.Position.Y) : highest
        );

        // The ball falls 4 to touch the floor at its radius of 0.1. Keeping half its speed returns
        // a quarter of the height, 1, so its centre peaks at 1.1.
        Assert.Equal(1.1f, highest, 0.1f);
        // A fall of 4 metres gives √(2 × 9.81 × 4), about 8.9.
        Assert.Equal(8.9f, witness.Contacts[0].Speed, 0.2f);
        Assert.Equal(0.1f, ball.Transform.Position.Y, 0.005f);
        Assert.True(body.IsAsleep);
    }

    [Fact]
    public void Thrown_things_never_leave_a_thin_walled_room_and_all_settle()
    {
        yard.Enclose(3);
        var random = new SeededRandom(4);
        List<RigidBody> bodies = [];
        for (int i = 0; i < 12; i++)
        {
            Collider shape =
                i % 2 == 0 ? new BoxCollider { Size = new(0.1f, 0.2f, 0.6f) } : new SphereCollider { Radius = 0.05f };
            // The shapes are triggers, yet as debris they must still be stopped by the walls and
            // come to rest on the floor.
            shape.IsTrigger = true;
            bodies.Add(
                new RigidBody
                {
                    Bounce = 0.3f,
                    IsDebris = true,
                    Velocity = random.OnUnitSphere().Flat * 60,
                    AngularVelocity = random.InsideUnitSphere() * 20,
                }
            );
            yard.Add(Vector3.Up * 2, shape, bodies[^1]);
        }
        yard.Run(10);

        // The height limit of 0.31 just admits a 0.6 long box resting on its end, with its centre
        // at 0.3.
        var floorOfRoom = new Bounds(new(-3, 0, -3), new(3, 0.31f, 3));
        Assert.All(
            bodies,
            body =>
                Assert.True(
                    body.IsAsleep && floorOfRoom.Contains(body.Transform.Position),
                    $"{body.Transform.Position} {body.Velocity}"
                )
        );
    }

    [Fact]
    public void A_blast_wakes_and_throws_the_near_harder_than_the_far_and_spares_the_kinematic()
    {
        // The kinematic body at -2 is as near the blast as the one at 2, so distance cannot
        // explain its staying still.
        var bodies = ((float[])[2, 6, -2])
            .Select(x =>
                yard.Add(new(x, 0.5f, 0), new BoxCollider()).Add(new RigidBody { Mass = 2, IsKinematic = x < 0 })
            )
            .ToList();
        yard.Run(1);
        bodies.ForEach(body => body.AddExplosion(16, new(0, 0.5f, 0), radius: 8, upward: 1));

        // The push fades evenly to nothing at the radius and is divided by the mass: 16 × (1 -
        // 2/8) / 2 = 6 for the near body and 16 × (1 - 6/8) / 2 = 2 for the far one.
        Assert.Equal([6, 2, 0], bodies.Select(body => MathF.Round(body.Velocity.Length(), 1)));
        yard.Run(0.2f);
        Assert.True(bodies[0].Transform.Position is { X: > 2.7f, Y: > 0.6f });
    }

    [Fact]
    public void A_joint_holds_its_limit_under_load()
    {
        // The huge mass without gravity makes this a nearly fixed anchor, so the limb's weight
        // goes into the joint.
        var upper = yard.Add(new(0, 5, 0), new SphereCollider { Radius = 1 })
            .Add(new RigidBody { Mass = 1e6f, UseGravity = false });
        var limb = upper.Object.AddChild("Limb").At(new Vector3(0, 0, 1.5f));
        limb.With(
            CapsuleCollider.Between(default, Vector3.Forward, 0.1f),
            new RigidBody(),
            new RagdollJoint
            {
                Parent = upper,
                Min = new(-30),
                Max = new(30),
            }
        );
        yard.Run(2);

        // A positive pitch looks down, so the falling limb comes to rest against Max and not Min.
        Assert.Equal(30, limb.Transform.EulerAngles.X, 2f);
    }

    /// <summary>
    /// The bullet starts at z = -3 and the trigger is a thin sheet at 0. Steps of 7 take it from -3
    /// to 4 without overlapping the sheet at the end of any frame, and still count as one entry. A
    /// step of 15 is taken as a jump and counts as none.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true, 1)]
    [InlineData(7, true, 1)]
    [InlineData(7, false, 0)]
    [InlineData(15, true, 0)]
    public void A_trigger_is_entered_once_at_any_speed_short_of_a_jump(
        float metresPerFrame,
        bool layersMeet,
        int entries
    )
    {
        yard.World.Physics.SetCollision(0, 5, layersMeet);
        yard.Add(new(0, 5, 0), new BoxCollider { Size = new(1, 1, 0.05f), IsTrigger = true }, witness);
        var bullet = yard.Add(new(0, 5, -3), new SphereCollider { Radius = 0.05f, IsTrigger = true }).OnLayer(5);
        yard.Run(3, () => bullet.Transform.Position += Vector3.Forward * metresPerFrame);

        // Exits must match entries, so a bullet that crosses within one frame still leaves as well
        // as enters.
        Assert.Equal((entries, entries), (witness.Entries, witness.Exits));
    }

    /// <summary>
    /// Tests hold a reference to it, so what it gathered can be read after the run.
    /// </summary>
    private sealed class Witness : Component, ITriggerEnter, ITriggerExit, IContactEnter
    {
        public int Entries;
        public int Exits;
        public List<Contact> Contacts { get; } = [];

        public void OnTriggerEnter(Collider other) => Entries++;

        public void OnTriggerExit(Collider other) => Exits++;

        public void OnContactEnter(Contact contact) => Contacts.Add(contact);
    }
}
