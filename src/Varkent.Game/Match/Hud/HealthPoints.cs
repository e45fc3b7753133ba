/*
 * Reads the player's hit points each frame, clamps them to 0 through MaxHealth, and drives the
 * whole read-out from that value. The text, colour and pips change at once, while the fills ease.
 */
using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Match.Hud;

/// <summary>The health read-out: a text, a bar and a ring that ease after the player's health, and a pip for each ten.</summary>
public sealed class HealthPoints : Component
{
    private const float EaseRate = 3;
    private const float HealthPerSegment = 10;

    public required UiText HealthText;
    public required UiImage HealthBar;
    public required UiImage RingHealthBar;
    public required UiImage[] PointImages;
    public float MaxHealth = 100;

    private FPSPlayer fPSPlayer = null!;

    /// <summary>
    /// True means the pip is hidden: at health 30, pips 0 to 2 show and pip 3 goes, since 30 &lt;=
    /// 3 * 10.
    /// </summary>
    public static bool DisplayHealthPoint(float health, int pointNumber) => health <= pointNumber * HealthPerSegment;

    protected override void OnStarted() => fPSPlayer = Scene.Find(Names.FpsPlayer)!.Require<FPSPlayer>();

    protected override void OnFrame()
    {
        float health = Math.Clamp(fPSPlayer.HitPoints, 0, MaxHealth);
        float share = health / MaxHealth;
        // At 30 frames a second this is 0.1, so the bar closes a tenth of its gap each frame.
        float lerpSpeed = EaseRate * Time.Delta;
        // Rounded up, so 0.2 health still reads 1 and only zero reads 0.
        HealthText.Format("Health: {0}%", (int)MathF.Ceiling(health));
        HealthBar.Fill = Mathf.Lerp(HealthBar.Fill, share, lerpSpeed);
        RingHealthBar.Fill = Mathf.Lerp(HealthBar.Fill, share, lerpSpeed);
        HealthBar.Color = RingHealthBar.Color = Color.Lerp(Color.Red, Color.Green, share);
        for (int i = 0; i < PointImages.Length; i++)
            PointImages[i].Active = !DisplayHealthPoint(health, i);
    }
}
