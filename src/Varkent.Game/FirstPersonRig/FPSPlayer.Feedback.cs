namespace Varkent.Game.FirstPersonRig;

// The crosshair's colour, the hit marker and the red edges of the screen.
public sealed partial class FPSPlayer
{
    /// <summary>Seconds.</summary>
    private const float HitMarkerTime = 0.28f;
    private const float PainFadeRate = 2.6f;

    private static readonly Color HeadHitColor = Color.Hex(0xFF5040);

    public required UiImage[] AllChildrenOfCrosshair;
    public required UiImage CrosshairDot;
    public required UiImage HitMarker;
    public required AudioClip HitMarkerSound;
    public required Widget PainFlash;
    public required AmmoText AmmoText;

    public bool CrosshairEnabled = true;
    public Color ReticleColor = Color.White;

    private float hitTime = float.NegativeInfinity;
    private float pain;

    /// <summary>Flashes the hit marker.</summary>
    public void UpdateHitTime() => (hitTime, HitMarker.Color) = (Time.RealNow, Color.White);

    /// <summary>The marker for a hit on an enemy, which is heard as well, and red for the head.</summary>
    public void ConfirmHit(bool onHead)
    {
        if (hitTime != Time.RealNow)
            AudioSources[0].PlayOneShot(HitMarkerSound);
        UpdateHitTime();
        if (onHead)
            HitMarker.Color = HeadHitColor;
    }

    private void ShowPain(float damage)
    {
        pain = MathF.Min(pain + (Invulnerable ? 0.3f : 0.55f), 1);
        View.Shake(Mathf.Clamp01(0.15f + damage / 60));
    }

    private void TintCrosshair()
    {
        var weapon = Arms.Current;
        bool shown = CrosshairEnabled && weapon.ShowAimingCrosshair;
        float opacity = weapon.ShowZoomedCrosshair ? 1 : 1 - Sights.Aim;
        ReticleColor = ReticleColor.WithAlpha(shown ? opacity : 0);
        if (CrosshairEnabled && !weapon.ShowAimingCrosshair)
            return;
        foreach (var image in AllChildrenOfCrosshair)
            image.Color = IsEnemy && CrosshairEnabled ? Color.Red : ReticleColor;

        // Iron sights are hard to read against a busy scene, so the dot stays.
        if (shown)
            CrosshairDot.Color = CrosshairDot.Color.WithAlpha(1);
    }

    private void FadeFeedback()
    {
        float age = Mathf.Clamp01((Time.RealNow - hitTime) / HitMarkerTime);
        (HitMarker.Alpha, HitMarker.Scale) = (1 - age * age, 0.8f + 0.4f * age);

        pain = Mathf.Lerp(pain, 0, Mathf.Damp(PainFadeRate, Time.RealDelta));
        float heartbeat = 0.85f + 0.15f * MathF.Sin(Time.Now * 7);
        float weakness = Mathf.InverseLerp(LowHealth, 0, HitPoints) * 0.7f * heartbeat;
        PainFlash.Alpha = MathF.Max(pain, weakness);
        PainFlash.Active = PainFlash.Alpha > 0.02f;
    }
}
