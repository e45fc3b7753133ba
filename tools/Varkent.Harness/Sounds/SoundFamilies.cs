/*
 * Sorts clips by name into families, which decide the loudness band and the rules each is checked
 * by. The table is written family first and turned round once into a lookup from clip name to
 * family. SoundFigures.Of stores the result of that lookup with a clip's measurements, and
 * SoundChecks.Faults uses it as the key to its bands. A name missing from the table becomes
 * unsorted, which has no band and so counts as a fault.
 */
namespace Varkent.Harness.Sounds;

/// <summary>Sounds that are heard side by side and so should sit at about one level.</summary>
public static class SoundFamilies
{
    /// <summary>
    /// Judged by its mean, -19 to -15 dB, and also faulted if it does not loop or lasts under 30
    /// seconds.
    /// </summary>
    public const string Music = "music";
    public const string Sting = "sting";
    /// <summary>
    /// Needs at least two takes, as do impacts, footsteps, handling and creatures; a single take is
    /// a fault.
    /// </summary>
    public const string Gunshot = "gunshot";
    public const string Blast = "blast";
    public const string Handling = "handling";
    public const string Impact = "impact";
    /// <summary>
    /// Its band ends at -19 dB, under the -16 dB where the gunshot band starts, so a step that
    /// passes is quieter than a shot that passes.
    /// </summary>
    public const string Footstep = "footstep";
    public const string Interface = "interface";
    public const string Feedback = "feedback";
    public const string Reward = "reward";
    public const string Voice = "voice";
    public const string Creature = "creature";
    /// <summary>
    /// Judged by its mean, like music and ambience; the other families go by their loudest tenth of
    /// a second.
    /// </summary>
    public const string Machine = "machine";
    public const string Ambience = "ambience";

    /// <summary>
    /// A clip name may stand only once in the whole table, since the lookup built from it throws on
    /// a duplicate. A new family also needs a band in SoundChecks.
    /// </summary>
    private static readonly Dictionary<string, string[]> Members = new()
    {
        [Music] = ["Menu", "Match", "Zombie"],
        [Sting] = ["Victory", "Reveille", "Triumph", "Defeat", "Wave"],
        [Gunshot] = ["Pistol", "Submachine", "Carbine", "Rifle", "Bullpup", "Sniper", "Shotgun", "SoldierShot"],
        [Blast] = ["Explosion", "KillCam", "RobotLaunch", "RobotDeath", "Jet"],
        [Handling] =
        [
            "DryFire",
            "FireMode",
            "Flashlight",
            "Draw",
            "Aim",
            "MagazineOut",
            "MagazineIn",
            "Bolt",
            "Pump",
            "ShellIn",
            "Reload",
            "KnifeSwing",
            "Bash",
            "GrenadePin",
            "GrenadeThrow",
            "GrenadeBounce",
            "Casing",
            "ShotgunCasing",
        ],
        [Impact] =
        [
            "Concrete",
            "ConcreteChip",
            "ConcreteCrack",
            "Dirt",
            "DirtThud",
            "DirtSpray",
            "Metal",
            "MetalPing",
            "MetalClang",
            "Wood",
            "WoodThunk",
            "WoodSplinter",
            "Water",
            "WaterPlop",
            "WaterSpray",
            "Glass",
            "GlassTinkle",
            "GlassCrack",
            "Flesh",
            "FleshSmack",
            "FleshThud",
            "Stab",
            "StabDeep",
            "Scrape",
            "ScrapeGrind",
            "Ricochet",
            "BodyFall",
            "ArmourHit",
            "HelmetClank",
            "DirtBurst",
            "Splat",
        ],
        [Footstep] = ["StepConcrete", "StepDirt", "StepMetal", "StepWood", "StepWater", "Jump", "Land"],
        [Interface] =
        [
            "Click",
            "Hover",
            "Denied",
            "Whoosh",
            "Notice",
            "PlayerFound",
            "Pickup",
            "ArmourOn",
            "Heal",
            "CountTick",
            "CardFlip",
            "WheelTick",
            "Peg",
        ],
        [Feedback] = ["HitMarker", "Kill", "Headshot", "KnifeKill"],
        [Reward] =
        [
            "Purchase",
            "Unlock",
            "FirstStar",
            "Star",
            "Coin",
            "Coins",
            "Reward",
            "ChestShake",
            "ChestOpen",
            "Lever",
            "ReelStop",
        ],
        [Voice] =
        [
            "PlayerPain",
            "PlayerBigPain",
            "PlayerDeath",
            "PlayerBreath",
            "Heartbeat",
            "Reloading",
            "Shout",
            "Rally",
            "SoldierGrunt",
            "SoldierGasp",
            "SoldierYell",
            "SoldierScream",
            "SoldierGroan",
            "SoldierChoke",
        ],
        [Creature] =
        [
            "Groan",
            "DeepGroan",
            "Wail",
            "Pant",
            "Gurgle",
            "Attack",
            "Scream",
            "ZombieHowl",
            "ZombieChoke",
            "ZombieRattle",
            "DogBite",
            "DogGrowl",
            "DogDeath",
            "SpiderBite",
            "SpiderHiss",
            "SpiderDeath",
            "FlierScreech",
            "FlierDeath",
            "WingBeat",
        ],
        [Machine] = ["RobotWhir", "RobotLeftStep", "RobotRightStep", "Helicopter"],
        [Ambience] = ["Dock", "Depot", "Desert", "Mine"],
    };

    /// <summary>
    /// Must stay below Members: static fields are initialised in the order they are written, and
    /// this one reads that table.
    /// </summary>
    private static readonly Dictionary<string, string> FamilyOf = Members
        .SelectMany(family => family.Value.Select(name => (name, family.Key)))
        .ToDictionary(pair => pair.name, pair => pair.Key);

    /// <summary>Sounds that belong to no family yet.</summary>
    public const string Unsorted = "unsorted";

    /// <summary>
    /// Matches the whole name, case included: "Scream" is a creature but "SoldierScream" a voice.
    /// </summary>
    public static string Of(AudioClip clip) => FamilyOf.GetValueOrDefault(clip.Name, Unsorted);
}
