/*
 * Moves a spent case without a physics body: each frame adds gravity, casts a ray along the coming
 * step, and either moves the case or bounces it. A velocity of exactly zero means it lies still,
 * while its timer runs on until the object is switched off. InitializeShell must be called at each
 * spawn, since it resets speed, spin, end time and the one-time ring.
 */
using Varkent.Game.Kit;

namespace Varkent.Game.Weapons;

/// <summary>A spent case: it tumbles, rings on the ground, lies a while and goes back to the pool.</summary>
public sealed class ShellCasing : Component
{
    private const float Gravity = 9.81f;
    private const float Bounce = 0.35f;
    private const float RestingSpeed = 0.5f;
    private const float Radius = 0.008f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Default, Layers.Prop);

    public required AudioClip BounceSound;

    private Vector3 velocity;
    private Vector3 spin;
    private float goneAt;
    private bool hasRung;

    public void InitializeShell(Vector3 thrown, float seconds)
    {
        (velocity, goneAt, hasRung) = (thrown, Time.Now + seconds, false);
        spin = new Vector3(Random.Range(-400f, 400), Random.Range(600f, 1400), 0);
    }

    protected override void OnFrame()
    {
        if (Time.Now > goneAt)
            Object.Active = false;
        else if (velocity != Vector3.Zero && Time.Delta > 0)
            Fly();
    }

    private void Fly()
    {
        velocity += Vector3.Down * (Gravity * Time.Delta);
        var step = velocity * Time.Delta;
        if (Physics.Raycast(Transform.Position, step.Normalized, out var hit, step.Length(), Ground, triggers: false))
            BounceOff(hit);
        else
        {
            Transform.Position += step;
            Transform.Rotate(spin.X * Time.Delta, spin.Y * Time.Delta, 0);
        }
    }

    private void BounceOff(RayHit hit)
    {
        // Lifted off the surface by its radius, so that the next ray does not start on the ground
        // it has just hit.
        Transform.Position = hit.Point + hit.Normal * Radius;
        // Landing straight down at 3 m/s leaves 1.05, so it flies on; landing again at 1.05 leaves
        // about 0.37, under RestingSpeed, and it stops.
        velocity = Vector3.Reflect(velocity, hit.Normal) * Bounce;
        if (!hasRung)
            OneShotAudio.Play(World, BounceSound, hit.Point, minDistance: 2);
        hasRung = true;
        // A surface steeper than 60 degrees, where the normal's Y is below 0.5, does not let it
        // rest.
        if (velocity.Length() > RestingSpeed || hit.Normal.Y < 0.5f)
            return;
        velocity = Vector3.Zero;
        Transform.EulerAngles = Vector3.Up * Transform.EulerAngles.Y;
    }
}
