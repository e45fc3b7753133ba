/*
 * Plain data for the rig: callers read and write the public fields, and the methods change none of
 * them. This FPSPlayer is a separate type from the one in Varkent.Game.FirstPersonRig, and nothing
 * here copies health between the two.
 */
namespace Varkent.Game.Platform.FirstPersonRig
{
    public sealed class FPSPlayer : Component
    {
        public float hitPoints = 100;
        public bool invulnerable,
            healthgain;
        public string MyMuderer = "";

        /// <summary>
        /// Leaves hitPoints alone, so a blow of 30 keeps 100 at 100.
        /// </summary>
        public void ApplyDamage(float damage, Transform? attacker, bool isMeleeAttack) { }
    }

    public sealed class InputControl : Component
    {
        public float moveX,
            moveY;
        public bool crouchHold,
            firePress,
            sprintHold,
            joystickoffandon;
    }

    public sealed class SmoothMouseLook : Component
    {
        public Quaternion originalRotation;
        public float rotationX,
            rotationY;
        public bool autoFirebool;
    }

    public sealed class FadeLoader : Component
    {
        public void Fade(Color color, float seconds, bool fadeIn) { }
    }
}

namespace Varkent.Game.Platform.TouchRig
{
    public sealed class TouchRig : Component;
}

namespace Varkent.Game.Weapons
{
    public sealed class PlayerWeapons : Component
    {
        /// <summary>
        /// The sequence is empty, so stepping through it ends at once, without a single Wait.
        /// </summary>
        public IEnumerable<Wait> SelectWeapon(int index, bool isOffhandThrow, bool endOffhandThrow) => [];
    }

    public sealed class ArmsState
    {
        public bool DropWP,
            isbackupstatic;
    }
}
