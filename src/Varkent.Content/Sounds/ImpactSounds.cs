/*
 * Builds the clips for bullets, blades, feet, bodies and explosions meeting things, and looks up
 * those for surfaces by tag. Shot and Melee return the alternatives for a hit and leave the choice
 * to the caller, while Footstep returns one clip. Melee has lists of its own for flesh, concrete
 * and stone and passes other tags to Shot, which falls back to concrete. Recipes layer the synth's
 * sounds with the shared Grit, Squelch, Knock, Drop and Splash. Footsteps go through Step, which
 * runs its surface recipe twice, so heel and sole are made separately.
 */
using Varkent.Content.Sounds.Kit;
using static Varkent.Content.Sounds.Kit.Clips;

namespace Varkent.Content.Sounds;

/// <summary>Bullets, blades, boots and blasts meeting things.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// One of three clips that Shot offers for concrete. As each clip also has three takes, a
    /// surface has nine different sounds in all, and a variant added here is heard only once it is
    /// listed in Shot.
    /// </summary>
    public static readonly AudioClip Concrete = Varied(
        0.35f,
        0.5f,
        s => s.Burst(0.06f, 2600, 1200) + s.Thump(0.06f, 190) * 0.5f + Grit(s, 0.32f, 3800) * 0.35f
    );
    public static readonly AudioClip ConcreteChip = Varied(
        0.3f,
        0.5f,
        s => s.Burst(0.04f, 3400, 1800) + s.Clack(2600) * 0.4f + Grit(s, 0.26f, 4600) * 0.45f
    );
    public static readonly AudioClip ConcreteCrack = Varied(
        0.4f,
        0.5f,
        s => s.Burst(0.09f, 1900, 900) + s.Thump(0.08f, 150) * 0.6f + Grit(s, 0.38f, 3000) * 0.3f
    );
    public static readonly AudioClip Dirt = Varied(
        0.35f,
        0.45f,
        s => s.Burst(0.12f, 900, 300) + s.Thump(0.1f, 110) * 0.8f + Grit(s, 0.34f, 1900) * 0.3f
    );
    /// <summary>
    /// The thump leads here and its pitch is varied by 0.15, where Dirt and DirtSpray let the burst
    /// lead over a thump of fixed pitch.
    /// </summary>
    public static readonly AudioClip DirtThud = Varied(
        0.35f,
        0.45f,
        s => s.Thump(0.13f, s.About(85, 0.15f)) + s.Burst(0.09f, 650, 250) * 0.7f + Grit(s, 0.28f, 1500) * 0.25f
    );
    public static readonly AudioClip DirtSpray = Varied(
        0.45f,
        0.45f,
        s => s.Burst(0.1f, 1300, 500) * 0.8f + s.Thump(0.08f, 130) * 0.6f + Grit(s, 0.4f, 2400) * 0.4f
    );
    /// <summary>
    /// Two rings make the metal: the upper one varies widely around 1250 from take to take, while
    /// the lower stays at 330 and holds the character of the plate.
    /// </summary>
    public static readonly AudioClip Metal = Varied(
        0.5f,
        0.5f,
        s => s.Burst(0.025f, 4200) + s.Steel(0.45f, s.About(1250, 0.25f)) * 0.7f + s.Steel(0.25f, 330) * 0.5f
    );
    public static readonly AudioClip MetalPing = Varied(
        0.55f,
        0.5f,
        s => s.Burst(0.02f, 5200) + s.Steel(0.5f, s.About(2100, 0.2f)) * 0.8f + s.Steel(0.2f, 640) * 0.3f
    );
    public static readonly AudioClip MetalClang = Varied(
        0.5f,
        0.5f,
        s =>
            s.Burst(0.035f, 3300)
            + s.Steel(0.4f, s.About(820, 0.2f)) * 0.8f
            + s.Steel(0.3f, 240) * 0.6f
            + s.Clack(1800) * 0.3f
    );
    public static readonly AudioClip Wood = Varied(
        0.28f,
        0.5f,
        s => Knock(s, 0.11f, 330) + s.Burst(0.03f, 2100) * 0.7f + Grit(s, 0.2f, 2600) * 0.3f
    );
    public static readonly AudioClip WoodThunk = Varied(
        0.3f,
        0.5f,
        s => Knock(s, 0.14f, 240) + s.Burst(0.04f, 1500) * 0.6f + Grit(s, 0.16f, 2000) * 0.25f
    );
    public static readonly AudioClip WoodSplinter = Varied(
        0.32f,
        0.5f,
        s => Knock(s, 0.09f, 420) + s.Burst(0.03f, 2800) * 0.7f + Grit(s, 0.26f, 3400) * 0.45f
    );
    public static readonly AudioClip Water = Varied(0.5f, 0.25f, s => Splash(s, 0.45f));
    /// <summary>
    /// The sine glides up from about 500 to about 1400 in 0.08 seconds, which gives the bubble's
    /// plop on top of the splash.
    /// </summary>
    public static readonly AudioClip WaterPlop = Varied(
        0.45f,
        0.25f,
        s => Splash(s, 0.35f) + s.Sine(0.08f, s.About(500), s.About(1400)).Struck(2, 0.004f) * 0.5f
    );
    public static readonly AudioClip WaterSpray = Varied(
        0.55f,
        0.25f,
        s => Splash(s, 0.5f) + s.Noise(0.3f).Band(0.8f, 2400, 5200).Struck(3, 0.01f).Level(1) * 0.4f
    );
    /// <summary>
    /// Nine shards, each with its own random pitch, start and weight. The latest start, 0.4, plus
    /// the 0.14 seconds of a shard comes to 0.54, within the clip's 0.6; raise one and the other
    /// must follow, or late shards are cut.
    /// </summary>
    public static readonly AudioClip Glass = Varied(
        0.6f,
        0.45f,
        s =>
            s.Burst(0.07f, 5200)
            + s.Many(9, _ => s.Steel(0.14f, s.Between(2600, 5200)).At(s.Between(0, 0.4f)) * s.Between(0.1f, 0.4f))
    );
    /// <summary>
    /// More and higher shards than Glass, but shorter: the last can start at 0.5 and last 0.1,
    /// which still fits into 0.65.
    /// </summary>
    public static readonly AudioClip GlassTinkle = Varied(
        0.65f,
        0.45f,
        s =>
            s.Burst(0.05f, 6000) * 0.7f
            + s.Many(14, _ => s.Steel(0.1f, s.Between(3400, 6400)).At(s.Between(0, 0.5f)) * s.Between(0.1f, 0.35f))
    );
    public static readonly AudioClip GlassCrack = Varied(
        0.55f,
        0.45f,
        s =>
            s.Burst(0.09f, 4200)
            + s.Clack(3000) * 0.4f
            + s.Many(6, _ => s.Steel(0.16f, s.Between(2200, 4200)).At(s.Between(0, 0.3f)) * s.Between(0.15f, 0.4f))
    );
    public static readonly AudioClip Flesh = Varied(
        0.22f,
        0.55f,
        s => s.Thump(0.11f, s.About(105, 0.15f)) + s.Burst(0.05f, 1300, 600) * 0.8f + Squelch(s, 0.17f) * 0.35f
    );
    public static readonly AudioClip FleshSmack = Varied(
        0.2f,
        0.55f,
        s => s.Thump(0.08f, s.About(140, 0.15f)) * 0.8f + s.Burst(0.04f, 1900, 800) + Squelch(s, 0.14f) * 0.3f
    );
    public static readonly AudioClip FleshThud = Varied(
        0.26f,
        0.55f,
        s => s.Thump(0.14f, s.About(80, 0.15f)) + s.Burst(0.06f, 900, 400) * 0.6f + Squelch(s, 0.22f) * 0.45f
    );
    /// <summary>
    /// The squelch enters 0.02 seconds after the blow and lasts 0.3, so it ends just inside the
    /// clip's 0.35. StabDeep lengthens clip and squelch together for the same reason.
    /// </summary>
    public static readonly AudioClip Stab = Varied(
        0.35f,
        0.6f,
        s => s.Burst(0.08f, 3800, 1500) * 0.6f + s.Thump(0.14f, 90) + Squelch(s, 0.3f).At(0.02f) * 0.6f
    );
    public static readonly AudioClip StabDeep = Varied(
        0.42f,
        0.6f,
        s => s.Burst(0.06f, 3000, 1200) * 0.5f + s.Thump(0.18f, 75) + Squelch(s, 0.36f).At(0.03f) * 0.75f
    );
    public static readonly AudioClip Scrape = Varied(
        0.35f,
        0.4f,
        s => s.Clack(2100) + s.Steel(0.3f, 3100) * 0.4f + Grit(s, 0.18f, 4500) * 0.5f
    );
    public static readonly AudioClip ScrapeGrind = Varied(
        0.4f,
        0.4f,
        s => s.Clack(1600) + s.Steel(0.35f, 2600) * 0.35f + Grit(s, 0.3f, 3800) * 0.6f
    );

    /// <summary>
    /// A very narrow band, q 28, turns plain noise into a whistle whose pitch falls from about 4300
    /// through 2400 to about 1500. Only the two ends are varied, so each take bends differently
    /// through the same middle.
    /// </summary>
    public static readonly AudioClip Ricochet = Varied(
        0.5f,
        0.3f,
        s =>
            s.Burst(0.025f, 3400)
            + s.Noise(0.48f)
                .Band(q: 28, hertz: [s.About(4300, 0.2f), 2400, s.About(1500, 0.2f)])
                .Throb(s.About(70), 0.5f)
                .Struck(2, 0.015f)
                .Level(0.8f)
    );

    /// <summary>
    /// The blast proper is summed, driven and echoed as one. The long rumble and the crackle of
    /// debris are added after that, so the drive neither distorts them nor lets the blast squash
    /// them. The rumble spans the whole 2.8 seconds; the crackle runs from 0.2 to 2.1.
    /// </summary>
    public static readonly AudioClip Explosion = Varied(
        2.8f,
        0.95f,
        s =>
            (
                s.Burst(0.08f, 2400)
                + s.Noise(1.3f).LowPass(4200, 700, 260, 140).Struck(3).Level(1.1f)
                + s.Thump(0.9f, 46)
            )
                .Drive(3)
                .Echo(0.24f, 0.22f)
            + (s.Noise(2.8f).LowPass(320, 90) * s.Drift(2.8f, 11, 0.3f)).Struck(2, 0.08f).Level(0.55f)
            + s.Crackle(1.9f, 110).Band(1, 3000, 1500).Struck(2, 0.25f).Level(0.2f).At(0.2f)
    );

    /// <summary>
    /// Two drops, the second weaker and about 0.16 seconds later, so that the body seems to land in
    /// parts rather than at once.
    /// </summary>
    public static readonly AudioClip BodyFall = Varied(
        0.55f,
        0.45f,
        s => Drop(s, 80) + Drop(s, 100).At(s.About(0.16f)) * 0.6f + s.Clack(1300).At(0.2f) * 0.15f
    );
    public static readonly AudioClip Jump = Varied(
        0.25f,
        0.14f,
        s => s.Burst(0.07f, 700) + s.Swish(0.2f, 600, 1500) * 0.7f
    );
    public static readonly AudioClip Land = Varied(
        0.3f,
        0.3f,
        s => Drop(s, 85) + Grit(s, 0.15f, 2400) * 0.25f + s.Clack(1900).At(0.05f) * 0.15f
    );

    // Each surface's peak is set so that all are about as loud, a splash being louder for its peak than a knock.
    public static readonly AudioClip StepConcrete = Step(
        0.24f,
        s => s.Burst(0.05f, s.About(1100)) * 0.7f + Grit(s, 0.08f, 3000) * 0.25f
    );
    /// <summary>
    /// The pitch is varied inside the recipe, and Step runs the recipe twice, so heel and sole can
    /// differ in pitch within one footstep.
    /// </summary>
    public static readonly AudioClip StepDirt = Step(
        0.21f,
        s => Grit(s, 0.15f, s.About(1700)) * 0.7f + s.Burst(0.1f, 500) * 0.5f
    );
    public static readonly AudioClip StepMetal = Step(0.17f, s => s.Steel(0.2f, 290) * 0.7f + s.Clack(1400) * 0.35f);
    public static readonly AudioClip StepWood = Step(0.18f, s => Knock(s, 0.11f, 190) + s.Burst(0.03f, 1200) * 0.3f);
    /// <summary>
    /// Step starts its second contact at about 0.065, so a splash of 0.22 ends near 0.285, just
    /// within the 0.3 seconds that a step is given. A longer one would lose its end.
    /// </summary>
    public static readonly AudioClip StepWater = Step(0.13f, s => Splash(s, 0.22f));

    /// <summary>What a bullet hitting a surface with this tag may sound like; each hit picks one.</summary>
    public static AudioClip[] Shot(string tag) =>
        tag switch
        {
            Tags.Dirt => [Dirt, DirtThud, DirtSpray],
            Tags.Metal or Tags.Robot or Tags.FlammableBarrel => [Metal, MetalPing, MetalClang],
            Tags.Wood => [Wood, WoodThunk, WoodSplinter],
            Tags.Water => [Water, WaterPlop, WaterSpray],
            Tags.Glass => [Glass, GlassTinkle, GlassCrack],
            Tags.Flesh => [Flesh, FleshSmack, FleshThud],
            _ => [Concrete, ConcreteChip, ConcreteCrack],
        };

    /// <summary>The same for a blade or a gun's butt.</summary>
    public static AudioClip[] Melee(string tag) =>
        tag switch
        {
            Tags.Flesh => [Stab, StabDeep],
            Tags.Concrete or Tags.Stone => [Scrape, ScrapeGrind],
            _ => Shot(tag),
        };

    /// <summary>
    /// Tags without a step of their own, such as Tags.Glass, Tags.Flesh and Tags.Robot, take
    /// StepConcrete, even where Shot has a list for them.
    /// </summary>
    public static AudioClip Footstep(string tag) =>
        tag switch
        {
            Tags.Dirt => StepDirt,
            Tags.Metal => StepMetal,
            Tags.Wood => StepWood,
            Tags.Water => StepWater,
            _ => StepConcrete,
        };

    /// <summary>
    /// Levelled to 1 at the end, so that the factor a caller applies sets its share whatever the
    /// length and band.
    /// </summary>
    internal static Signal Grit(Synth s, float seconds, float hertz) =>
        s.Crackle(seconds, 1500).Band(0.9f, hertz).Struck(2.5f, 0.006f).Level(1);

    /// <summary>
    /// A band of noise that wanders from 700 up to about 1900, down to 500 and back to 1100, while
    /// the drift makes its loudness uneven. That movement is what sounds wet.
    /// </summary>
    internal static Signal Squelch(Synth s, float seconds) =>
        (s.Noise(seconds).Band(q: 4, hertz: [700, s.About(1900), 500, 1100]) * s.Drift(seconds, 70, 0))
            .Struck(2, 0.008f)
            .Level(1);

    /// <summary>
    /// The partials stand at 1, 2.1 and 3.7 times the pitch, for instance 330, 693 and 1221. These
    /// are not whole multiples, so it knocks rather than sings, and each is varied on its own.
    /// </summary>
    private static Signal Knock(Synth s, float seconds, float hertz) =>
        s.Ring(seconds, partials: [s.About(hertz), s.About(hertz * 2.1f), s.About(hertz * 3.7f)]);

    private static Signal Drop(Synth s, float hertz) =>
        s.Thump(0.17f, s.About(hertz, 0.15f)) + s.Burst(0.2f, s.About(600, 0.2f), 250) * 0.6f;

    /// <summary>
    /// Hissing noise plus five rising droplets at random moments. A droplet starts by 0.7 of the
    /// length and lasts 0.05: for 0.45 seconds the last ends by 0.365. Below about 0.17 seconds
    /// droplets could outlast the noise.
    /// </summary>
    private static Signal Splash(Synth s, float seconds) =>
        s.Noise(seconds).Band(0.8f, 1300, 3600).Struck(3, 0.012f).Level(1)
        + s.Many(
            5,
            _ =>
                s.Sine(0.05f, s.Between(450, 900), s.Between(1100, 1900))
                    .Struck(2, 0.004f)
                    .At(s.Between(0, seconds * 0.7f)) * 0.4f
        );

    /// <summary>The heel, then the sole.</summary>
    private static AudioClip Step(
        float peak,
        Func<Synth, Signal> surface,
        [System.Runtime.CompilerServices.CallerMemberName] string name = ""
    ) =>
        Varied(
            0.3f,
            peak,
            s => s.Thump(0.07f, s.About(95)) * 0.6f + surface(s) + surface(s).At(s.About(0.065f, 0.2f)) * 0.45f,
            name
        );
}
