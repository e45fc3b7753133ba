/*
 * Checks the guns as the player sees them, and an explosion effect. What a gun hides is found by
 * casting rays from the eye through its triangles with Covers. What moves is put alone into a
 * fresh world by Open and stepped by Run, after which the test compares places or looks at lights
 * and particles.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Tables;
using Varkent.Content.Templates.Effects;

namespace Varkent.Game.Tests.Models;

public class ViewModelTests
{
    private const float Tick = 1 / 30f;

    /// <summary>
    /// The range drops the first enum value, so the theories start at the second slot.
    /// </summary>
    public static TheoryData<WeaponSlot> Weapons => [.. Enum.GetValues<WeaponSlot>()[1..]];

    /// <summary>
    /// Scoped guns and blades have no open sight to look along.
    /// </summary>
    public static TheoryData<WeaponSlot> OpenSighted =>
        [.. GunTuning.All.Where(gun => !gun.HasScope && gun.Action != GunAction.Blade).Select(gun => gun.Slot)];

    [Theory]
    [MemberData(nameof(OpenSighted))]
    public void The_sight_marks_the_middle_of_the_view_and_nothing_hides_the_target_above_it(WeaponSlot slot)
    {
        var model = ViewModels.Build(slot, gunNumber: -1);
        // The eye lies straight behind the sight, at the distance the model asks for.
        var eye = model.Sight - Vector3.Forward * model.EyeRelief;

        // The sight's tip must lie between these two rays: just below the centre is covered, 0.6
        // degrees above it is clear.
        Assert.True(Covers(model, eye, degreesUp: -0.05f));
        Assert.False(Covers(model, eye, degreesUp: 0.6f));
    }

    /// <summary>
    /// As carried, the gun leaves the ground about the crosshair clear, down and to the right where it sits: a soldier
    /// who shows there behind low cover, this many pixels out on a picture 720 tall at 55 degrees, stays in view.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void At_the_hip_the_gun_hides_nothing_near_the_crosshair(WeaponSlot slot)
    {
        const float Pixels = 105;
        var model = ViewModels.Build(slot, gunNumber: -1);
        (model.Root.Transform.LocalPosition, model.Root.Transform.LocalEulerAngles) = (
            model.HipPosition,
            model.HipAngles
        );
        // Size of one pixel at depth 1: half the view is 27.5 degrees and 360 pixels, so about
        // 0.00145, and 105 pixels come to about 0.15.
        float perPixel = MathF.Tan(27.5f * MathF.PI / 180) / 360;
        // Sweeps the quarter circle from straight right to straight down.
        for (int degrees = 0; degrees <= 90; degrees += 5)
        {
            float angle = degrees * MathF.PI / 180;
            var ray = new Vector3(MathF.Cos(angle) * Pixels * perPixel, -MathF.Sin(angle) * Pixels * perPixel, 1);
            Assert.False(Covers(model, Vector3.Zero, ray), $"{degrees} degrees below the right");
        }
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_part_comes_back_to_rest_after_every_clip(WeaponSlot slot)
    {
        var model = ViewModels.Build(slot, gunNumber: -1);
        var (world, animator) = (Open(model.Root), model.Root.Require<Animator>());
        // Follows the point (1, 1, 1) of a part and not its origin, so that a part left turned in
        // place is noticed as well.
        Vector3[] Places() => [.. model.Root.Tree().Select(part => part.Transform.ToWorld(Vector3.One))];
        // Lets the idle pose settle before it is taken as the rest pose.
        Run(world, 0.2f);
        var rest = Places();

        foreach (string trigger in (string[])["Ready", "Reload", "Melee", "MeleeSwingLeft", "MeleeSwingRight", "Fire"])
        {
            animator.SetTrigger(trigger);
            // Has to outlast the longest of these clips, or a part still under way would count as
            // misplaced.
            Run(world, 2.3f);
            Assert.All(
                rest.Zip(Places()),
                pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-4f, trigger)
            );
        }
    }

    [Fact]
    public void Every_gun_number_has_a_skin_that_no_other_of_its_model_shares()
    {
        // Materials are compared only within one group; different models may share one.
        foreach (var group in GunTable.Groups)
            Assert.Distinct(
                group.GunNumbers.Select(gun => GunModels.Build(gun).Child("Paint").Require<MeshRenderer>().Material)
            );
    }

    [Fact]
    public void A_blast_lights_its_surroundings_briefly_and_removes_itself_after_its_smoke()
    {
        var blast = Fx.Explosion().Once();
        var (world, light) = (Open(blast), blast.GetInChildren<Light>()!);

        // The checks fall at about 0.1, 1.1 and 3.1 seconds: lit, then dark with smoke still
        // playing, then gone.
        Run(world, 0.1f);
        Assert.True(light.Enabled);
        Run(world, 1);
        Assert.False(light.Enabled);
        Assert.Contains(blast.GetAllInChildren<ParticleSystem>(), system => system.IsPlaying);
        Run(world, 2);
        Assert.False(blast.Exists());
    }

    private static World Open(SceneObject alone)
    {
        var (world, scene) = (new World(), new Scene(0));
        scene.Add(alone);
        world.Activate(scene);
        return world;
    }

    private static void Run(World world, float seconds)
    {
        // Goes in whole ticks, so the time run is rounded up.
        for (float time = 0; time < seconds; time += Tick)
            world.Step(Tick);
    }

    /// <summary>Whether any triangle of the model is seen in this direction.</summary>
    // A hair to the side, so that the ray never runs along the seam between two mirrored halves.
    private static bool Covers(ViewModel model, Vector3 eye, float degreesUp) =>
        Covers(model, eye, Quaternion.Euler(-degreesUp, 0.003f, 0) * Vector3.Forward);

    private static bool Covers(ViewModel model, Vector3 eye, Vector3 ray)
    {
        // The corners are relative to the eye. The ray pierces the triangle when it lies on the
        // inner side of the three planes through the eye and an edge. Only one sign is accepted,
        // so faces turned away from the eye do not count, nor do triangles reaching behind it.
        bool Pierces(Vector3[] corners)
        {
            float Side(int i) => Vector3.Dot(ray, Vector3.Cross(corners[i], corners[(i + 1) % 3]));
            return corners.All(corner => corner.Z > 0) && Side(0) < 0 && Side(1) < 0 && Side(2) < 0;
        }
        return model
            .Root.GetAllInChildren<MeshRenderer>()
            .SelectMany(part =>
                part.Mesh.Indices.Select(index => part.Transform.ToWorld(part.Mesh.Positions[index]) - eye).Chunk(3)
            )
            .Any(Pierces);
    }
}
