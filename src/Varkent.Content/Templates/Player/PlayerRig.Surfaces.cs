/*
 * Builds the lookup, keyed by surface tag, from which a hit takes its burst, rebound flag, sounds
 * and marks. BuildWeapons calls NewEffects once and puts the result on the weapon holder. Inside
 * it, a local function fills the table row by row, bursts become children of one scene object, and
 * marks go through Pooled into the reuse pool that the whole rig shares.
 */
using Varkent.Content.Sounds;
using Varkent.Content.Templates.Effects;
using Varkent.Game.Weapons;

namespace Varkent.Content.Templates;

// How each surface answers a bullet and a blade.
public sealed partial class PlayerRig
{
    private const int MarksOfAKind = 24;

    private WeaponEffects NewEffects()
    {
        var effects = scene.Add("Weapon Effects");
        // These marks serve more than one list below. Each is registered once, so that its users
        // share one pool index; another Pooled call for the same mark would register a second set
        // of 24.
        var (scrape, crack, chip) = (Pooled(Marks.DirtSlash), Pooled(Marks.Glass), Pooled(Marks.Stone));
        Dictionary<string, SurfaceImpact> surfaces = [];
        Surface(Tags.Dirt, Fx.DirtImpact(), rebounds: true, Pooled(Marks.Dirt), scrape);
        Surface(Tags.Stone, Fx.StoneImpact(), rebounds: true, chip, scrape);
        Surface(Tags.Concrete, Fx.StoneImpact(), rebounds: true, chip, scrape);
        Surface(Tags.Metal, Fx.MetalImpact(), rebounds: true, Pooled(Marks.Metal), Pooled(Marks.MetalSlash));
        Surface(Tags.Wood, Fx.WoodImpact(), rebounds: true, Pooled(Marks.Wood), Pooled(Marks.WoodSlash));
        Surface(Tags.Glass, Fx.GlassImpact(), rebounds: false, crack, crack);
        Surface(Tags.Flesh, Fx.FleshImpact(), rebounds: false, [], []);
        Surface(Tags.Water, Fx.WaterImpact(), rebounds: false, [], []);
        // Has to follow the metal row, because reading a missing key throws. Both tags then hold
        // the same impact, burst object included.
        surfaces[Tags.FlammableBarrel] = surfaces[Tags.Metal];
        return new WeaponEffects
        {
            Surfaces = surfaces,
            // Metal's sparks, not turned to the surface, with the sounds and marks of dirt.
            OtherSurface = surfaces[Tags.Dirt] with
            {
                Burst = surfaces[Tags.Metal].Burst,
                Rebounds = false,
            },
            ZombieFleshImpact = effects.AddChild(Fx.ZombieFleshImpact()),
            Explosion = effects.AddChild(Fx.Explosion()),
            PlayerTracerParticles = effects.AddChild("Tracers").Add(Fx.Tracer()),
            BubbleParticles = effects.AddChild("Bubbles").Add(Fx.Bubbles()),
        };

        void Surface(string tag, SceneObject burst, bool rebounds, int[] holes, int[] cuts) =>
            surfaces[tag] = new(
                effects.AddChild(burst),
                rebounds,
                ImpactSounds.Shot(tag),
                ImpactSounds.Melee(tag),
                holes,
                cuts
            );
    }

    /// <summary>
    /// Gives a list of one index, the form that a surface's holes and cuts take.
    /// </summary>
    private int[] Pooled(Mark mark) =>
        [pool.Register(scene.Template(new SceneObject("Mark").With(mark.Decal(), new DecalFade())), MarksOfAKind)];
}
