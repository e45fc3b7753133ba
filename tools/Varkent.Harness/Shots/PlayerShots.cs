/*
 * Pictures the player's weapons in a running match, seen through his own eyes, and the kill cam.
 * InHand starts a match with a given gun, runs a short script of key presses and takes the
 * picture, while KillCam lets an Autoplayer fight until the camera starts filming. Aim, Fire and
 * Hold leave their keys pressed, apart from the trigger when Fire is told to stop, so that the
 * picture catches the action under way.
 */
using Varkent.Game.Weapons;
using Varkent.Harness.Autoplay;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Shots;

/// <summary>What the player sees of his own weapons, in a real match.</summary>
public sealed class PlayerShots : IShotList
{
    private const int Rifle = 7;

    /// <summary>
    /// The reload picture fires one round first, so that the clip is not full when R is pressed.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            .. GunTable.Groups.SelectMany(HeldAndAimed),
            InHand("player-firing", Rifle, game => Fire(game, rounds: 4)),
            InHand("player-firing-aimed", Rifle, game => Fire(Aim(game), rounds: 3)),
            InHand("player-reloading", Rifle, game => Hold(Fire(game, rounds: 1, thenStop: true), 0.7f, Key.R)),
            InHand("player-sprinting", Rifle, game => Hold(game, 0.5f, Key.Shift, Key.W)),
            InHand("player-pistol", Rifle, game => Hold(game, 1, Key.Digit2)),
            InHand("player-grenade-held", Rifle, game => Hold(game, 0.9f, Key.G)),
            InHand("player-hurt", Rifle, game => Hurt(game)),
            InHand("player-touch", Rifle, game => game.World.Input.TouchMode = true),
            KillCam("kill-cam-leaving", 0.25f),
            KillCam("kill-cam-flight", 0.8f),
            KillCam("kill-cam-ending", seconds: null),
        ];

    private static IEnumerable<Shot> HeldAndAimed(GunGroup gun)
    {
        string name = gun.Slot.ToString().ToLowerInvariant();
        // The last gun of the group stands for all of it, so a group must not be empty.
        yield return InHand($"held-{name}", gun.GunNumbers[^1], _ => { });
        if (gun.Slot != WeaponSlot.Knife)
            yield return InHand($"aimed-{name}", gun.GunNumbers[^1], game => Aim(game));
    }

    private static Shot InHand(string name, int gun, Action<HeadlessGame> act) =>
        new(
            name,
            game =>
            {
                // Turned off before the match starts, so that the gun fires only when the script
                // pulls the trigger.
                game.World.Store.SetInt(Keys.Autofire, 0);
                game.StartMatch(GameMode.Shipment, level: 4, gun, night: false).Run(2.1f);
                act(game);
                // One more frame, so that a change made without running the game, such as damage
                // or touch mode, can show in the picture.
                game.Step();
            }
        );

    /// <summary>Some seconds into the kill cam, or else just after the enemy has been hit.</summary>
    private static Shot KillCam(string name, float? seconds) =>
        new(
            name,
            game =>
            {
                var director = game.StartMatch(GameMode.Shipment, level: 1, night: false).Find<BulletTimeController>();
                new Autoplayer(game).PlayUntil(() => director.IsFilming);
                // Without a time the wait is for the last enemy to fall, and then 0.6 seconds
                // more.
                if (seconds is null)
                    game.RunUntil(() => game.Waves.AliveEnemies == 0);
                game.Run(seconds ?? 0.6f);
            }
        );

    private static HeadlessGame Aim(HeadlessGame game) => Hold(game, 0.6f, Key.MouseRight);

    private static HeadlessGame Fire(HeadlessGame game, int rounds, bool thenStop = false)
    {
        var gun = game.Match.PlayerWeapons.Current;
        game.KeyDown(Key.MouseLeft);
        // Counts down from a full clip: with a clip of 30 and 4 rounds, it waits until 26 or fewer
        // are left. The comparison still holds if more than one round goes in a single step.
        game.RunUntil(() => gun.State.BulletsLeft <= gun.Tuning.BulletsPerClip - rounds);
        if (!thenStop)
            return game;
        game.KeyUp(Key.MouseLeft);
        return Hold(game, 0.3f);
    }

    private static HeadlessGame Hold(HeadlessGame game, float seconds, params Key[] keys)
    {
        // The keys go down in the order given and stay down. With no keys this is only a wait,
        // which Fire uses after letting go of the trigger.
        Array.ForEach(keys, game.KeyDown);
        game.Run(seconds);
        return game;
    }

    private static void Hurt(HeadlessGame game) => game.Match.FPSPlayer.ApplyDamage(70);
}
