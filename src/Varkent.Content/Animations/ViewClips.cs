/*
 * Makes the animator controller for a weapon as the player sees it. For gives it an idle pose and
 * a drawing motion, then adds clips by the design's mechanism: two cuts for a blade, pulling and
 * throwing for a grenade, and for the others a shot, a bash and a reload. Firing wires the shot
 * and bash, and Shot chooses how the action works. Keys are offsets from where a part normally
 * sits, so a clip that ends at Rest hands over to Idle without a jump; the knife's clips return to
 * KnifeCarry instead.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Tables;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

/// <summary>What the player's hands do with a weapon. Each clip is started by the trigger of its name.</summary>
internal static partial class ViewClips
{
    /// <summary>
    /// Tracks find the moving parts by these names, so the weapon's model has to use the same ones.
    /// </summary>
    public const string Held = "Held";
    public const string Body = "Body";
    public const string Magazine = "Magazine";
    public const string Action = "Action";
    public const string RightHand = "Right Hand";
    public const string LeftHand = "Left Hand";

    private const string Idle = "Idle";
    private const string Fire = "Fire";
    private const string Reload = "Reload";
    private const string Melee = "Melee";
    private const string SwingLeft = "MeleeSwingLeft";
    private const string SwingRight = "MeleeSwingRight";
    private const string Pull = "Pull";

    /// <summary>Seconds into a bash, swing or throw at which it lands or lets go.</summary>
    private const float Strike = 0.15f;

    /// <summary>
    /// Serves as a zero offset for moves and as a zero angle for turns.
    /// </summary>
    private static readonly Vector3 Rest = Vector3.Zero;

    /// <summary>The knife is drawn lying along z, and carried point up with its edge forward.</summary>
    private static readonly Vector3 KnifeCarry = V(-42, -42, -22);

    public static AnimatorController For(WeaponSlot slot, GunDesign design)
    {
        var carry = design.Mechanism == Mechanism.Blade ? KnifeCarry : Rest;
        // Comes up from a tilted pose and ends at the same carry angle that Idle holds, so the
        // fade of 0 into it does not show.
        var ready = new AnimationClip("Ready", 0.45f).Turn(
            Held,
            (0, carry + V(22, -14, 24)),
            (0.45f, carry, Ease.Overshoot)
        );
        // The six triggers are declared for each weapon, even those it has no clip for, such as
        // Reload on a knife. Neutral breaks off whatever is playing and returns to Idle.
        var controller = AnimatorController
            .Of(new AnimationClip(Idle, 1, loop: true).Turn(Held, (0, carry)))
            .Accepts(Fire, Reload, Melee, SwingLeft, SwingRight, Pull)
            .FromAny(Idle, 0.15f, When.Trigger("Neutral"))
            .Triggered(ready, Idle, fade: 0);
        // PullPin names no state to go on to, so the wound-up pose lasts until the throw. Shells
        // get a longer fade because each LoadShell clip ends with the hand away from where the
        // next begins.
        return design.Mechanism switch
        {
            Mechanism.Blade => controller.Triggered(Swing(SwingLeft, -1), Idle).Triggered(Swing(SwingRight, 1), Idle),
            Mechanism.Thrown => controller.Triggered(PullPin(design)).Triggered(Throw(), Idle),
            Mechanism.Pump => Firing(controller, Shot(design), slot).Triggered(LoadShell(design), Idle, fade: 0.16f),
            _ => Firing(controller, Shot(design), slot).Triggered(ChangeMagazine(design), Idle),
        };
    }

    /// <summary>The shot is hurried if need be, so that the action has closed before the next.</summary>
    private static AnimatorController Firing(AnimatorController controller, AnimationClip shot, WeaponSlot slot) =>
        controller
            .State(Fire, shot, speed: MathF.Max(1, shot.Length / GunTuning.Of(slot).FireRate))
            .FromAny(Fire, 0.01f, When.Trigger(Fire))
            .Then(Fire, Idle, 0.01f)
            .Triggered(Bash(), Idle);

    /// <summary>
    /// The lengths matter to Firing, which divides them by the seconds between shots: the bolt's
    /// 1.05 s at one shot in 0.7 s plays at 1.5 times the speed, while at one in 1.5 s it keeps its
    /// own pace.
    /// </summary>
    private static AnimationClip Shot(GunDesign design) =>
        design.Mechanism switch
        {
            Mechanism.Slide => new AnimationClip(Fire, 0.2f)
                .Move(Action, (0, Rest), (0.025f, 0, 0, -0.036f, Ease.Out), (0.1f, Rest))
                .Turn(Held, (0, Rest), (0.04f, -7, 0, -1, Ease.Out), (0.2f, Rest)),
            Mechanism.TurnBolt => WorkBolt(design),
            Mechanism.Pump => Pump(),
            _ => new AnimationClip(Fire, 0.08f).Move(
                Action,
                (0, Rest),
                (0.025f, 0, 0, -0.06f, Ease.Out),
                (0.075f, Rest)
            ),
        };

    private static AnimationClip Pump()
    {
        // Shared by the action and the left hand so that the hand stays on the part it slides. It
        // starts at 0.2 s, once the kick has passed its height.
        Keyframe[] stroke = [(0.2f, Rest), (0.34f, 0, 0, -0.062f), (0.38f, 0, 0, -0.062f), (0.5f, Rest, Ease.In)];
        return new AnimationClip(Fire, 0.65f)
            .Move(Action, stroke)
            .Move(LeftHand, stroke)
            .Turn(
                Held,
                (0, Rest),
                (0.05f, -6, 0, -2, Ease.Out),
                (0.22f, -2, 0, 0),
                (0.36f, -4, -1, -6),
                (0.52f, 1, 0, 0),
                (0.65f, Rest)
            );
    }

    private static AnimationClip WorkBolt(GunDesign design)
    {
        // The first vector is the lowered bolt handle in the gun's space; taking away the right
        // hand's own hold makes it an offset from where that hand rests.
        var down = V(0.045f, -0.055f, -0.1f) - design.RightHand.Hold * GunDesign.Millimetre;
        var (up, stroke) = (down + V(0, 0.035f, 0), V(0, 0, -0.07f));
        // The hand's keys from 0.32 to 0.82 s match the bolt's: turn up by 0.42, back by 0.56,
        // forward by 0.72, down by 0.82. Shift a time on one track and the hand comes off the
        // handle.
        return new AnimationClip(Fire, 1.05f)
            .Turn(
                Held,
                (0, Rest),
                (0.05f, -5, 0, 0, Ease.Out),
                (0.3f, -2, -2, 9),
                (0.55f, -4, -3, 13),
                (0.8f, -1, -1, 7),
                (1.05f, Rest)
            )
            .Turn(Action, (0.32f, Rest), (0.42f, 0, 0, 62), (0.72f, 0, 0, 62), (0.82f, Rest))
            .Move(Action, (0.42f, Rest), (0.56f, stroke), (0.72f, Rest))
            .Move(
                RightHand,
                (0.16f, Rest),
                (0.32f, down),
                (0.42f, up),
                (0.56f, up + stroke),
                (0.72f, up),
                (0.82f, down),
                (1, Rest)
            );
    }

    /// <summary>
    /// Draws back 4 cm, then lands at Strike and stays nearly still until 0.24 s, so that the blow
    /// reads before the gun returns.
    /// </summary>
    private static AnimationClip Bash() =>
        new AnimationClip(Melee, 0.5f)
            .Move(
                Held,
                (0, Rest),
                (0.06f, 0.03f, -0.01f, -0.04f),
                (Strike, -0.1f, 0.05f, 0.17f, Ease.Out),
                (0.24f, -0.11f, 0.04f, 0.15f),
                (0.5f, Rest)
            )
            .Turn(
                Held,
                (0, Rest),
                (0.06f, -4, 8, -6),
                (Strike, -12, -52, 48, Ease.Out),
                (0.24f, -10, -55, 50),
                (0.5f, Rest)
            );

    /// <param name="way">1 cuts towards the right, -1 towards the left.</param>
    private static AnimationClip Swing(string name, float way)
    {
        // The cut is centred left of the weapon's usual place. With way 1 it runs from -0.34
        // through -0.14 to 0.08, and with -1 from 0.06 through -0.14 to -0.36.
        const float Middle = -0.14f;
        // Held through the whole cut so that the edge does not turn on the way; the two directions
        // need different angles because the knife is carried at -22.
        float roll = way > 0 ? 25 : -55;
        // The yaw swings with the move: -45, -32 and 6 degrees for way 1, and 15, 12 and -38 for
        // way -1.
        return new AnimationClip(name, 0.5f)
            .Move(
                Held,
                (0, Rest),
                (0.08f, Middle - way * 0.2f, 0.13f, 0.02f),
                (Strike, Middle, 0.09f, 0.16f, Ease.In),
                (0.25f, Middle + way * 0.22f, -0.07f, 0.04f, Ease.Out),
                (0.5f, Rest)
            )
            .Turn(
                Held,
                (0, KnifeCarry),
                (0.08f, -58, -way * 30 - 15, roll),
                (Strike, -30, -way * 22 - 10, roll, Ease.In),
                (0.25f, -22, way * 22 - 16, roll, Ease.Out),
                (0.5f, KnifeCarry)
            );
    }
}
