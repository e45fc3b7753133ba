using Varkent.Game.FirstPersonRig;

namespace Varkent.Game.Match.Hud;

/// <summary>The health read-out: a text, a bar and a ring that ease after the player's health, and a pip for each ten.</summary>
public sealed class HealthPoints : Component
{
    private const float EaseRate = 3;
    private const float HealthPerSegment = 10;

    public required UiText healthText;
    public required UiImage healthBar;
    public required UiImage ringHealthBar;
    public required UiImage[] healthPoints;
    public float maxHealth = 100;

    private FPSPlayer fPSPlayer = null!;

    public static bool DisplayHealthPoint(float health, int pointNumber) => health <= pointNumber * HealthPerSegment;

    protected override void OnStarted() => fPSPlayer = Scene.Find(Names.FpsPlayer)!.Require<FPSPlayer>();

    protected override void OnFrame()
    {
        float health = Math.Clamp(fPSPlayer.hitPoints, 0, maxHealth);
        float share = health / maxHealth;
        float lerpSpeed = EaseRate * Time.Delta;
        healthText.Format("Health: {0}%", (int)MathF.Ceiling(health));
        healthBar.Fill = Mathf.Lerp(healthBar.Fill, share, lerpSpeed);
        ringHealthBar.Fill = Mathf.Lerp(healthBar.Fill, share, lerpSpeed);
        healthBar.Color = ringHealthBar.Color = Color.Lerp(Color.Red, Color.Green, share);
        for (int i = 0; i < healthPoints.Length; i++)
            healthPoints[i].Active = !DisplayHealthPoint(health, i);
    }
}
