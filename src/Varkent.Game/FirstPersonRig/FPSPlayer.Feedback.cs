namespace Varkent.Game.FirstPersonRig;

// The crosshair's colour, the hit marker and the red edges of the screen.
public sealed partial class FPSPlayer
{
    /// <summary>Seconds.</summary>
    private const float HitMarkerTime = 0.28f;
    private const float PainFadeRate = 2.6f;

    private static readonly Color HeadHitColor = Color.Hex(0xFF5040);

    public required UiImage[] allchildrenofcrosshair;
    public required UiImage crosshairDot;
    public required UiImage hitMarker;
    public required AudioClip hitMarkerSound;
    public required Widget painFlash;
    public required AmmoText ammoText;

    public bool crosshairEnabled = true;
    public Color reticleColor = Color.White;

    private float hitTime = float.NegativeInfinity;
    private float pain;

    /// <summary>Flashes the hit marker.</summary>
    public void UpdateHitTime() => (hitTime, hitMarker.Color) = (Time.RealNow, Color.White);

    /// <summary>The marker for a hit on an enemy, which is heard as well, and red for the head.</summary>
    public void ConfirmHit(bool onHead)
    {
        if (hitTime != Time.RealNow)
            aSources[0].PlayOneShot(hitMarkerSound);
        UpdateHitTime();
        if (onHead)
            hitMarker.Color = HeadHitColor;
    }

    private void ShowPain(float damage)
    {
        pain = MathF.Min(pain + (invulnerable ? 0.3f : 0.55f), 1);
        View.Shake(Mathf.Clamp01(0.15f + damage / 60));
    }

    private void TintCrosshair()
    {
        var weapon = Switcher.Current;
        bool shown = crosshairEnabled && weapon.showAimingCrosshair;
        float opacity = weapon.showZoomedCrosshair ? 1 : 1 - Sights.Aim;
        reticleColor = reticleColor.WithAlpha(shown ? opacity : 0);
        if (crosshairEnabled && !weapon.showAimingCrosshair)
            return;
        foreach (var image in allchildrenofcrosshair)
            image.Color = IsEnemy && crosshairEnabled ? Color.Red : reticleColor;

        // Iron sights are hard to read against a busy scene, so the dot stays.
        if (shown)
            crosshairDot.Color = crosshairDot.Color.WithAlpha(1);
    }

    private void FadeFeedback()
    {
        float age = Mathf.Clamp01((Time.RealNow - hitTime) / HitMarkerTime);
        (hitMarker.Alpha, hitMarker.Scale) = (1 - age * age, 0.8f + 0.4f * age);

        pain = Mathf.Lerp(pain, 0, Mathf.Damp(PainFadeRate, Time.RealDelta));
        float heartbeat = 0.85f + 0.15f * MathF.Sin(Time.Now * 7);
        float weakness = Mathf.InverseLerp(LowHealth, 0, hitPoints) * 0.7f * heartbeat;
        painFlash.Alpha = MathF.Max(pain, weakness);
        painFlash.Active = painFlash.Alpha > 0.02f;
    }
}
