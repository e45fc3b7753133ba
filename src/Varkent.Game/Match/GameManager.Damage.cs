/*
 * Routes attacks through armour to health, spends stored items to restore either, and moves the
 * bars. Helmet, vest and medkit share TrySpend, which must succeed before anything is restored.
 * Heal raises HealthGain and FollowHealth lowers it once the bar has caught up, so that flag ties
 * the two together. The bars climb by frame time, so their methods belong in a per-frame call.
 */
namespace Varkent.Game.Match;

// The player's armour, health and consumables.
public sealed partial class GameManager
{
    private const float HealthKitPoints = 25;
    private const float HealthKitBelow = 75;

    public required Armour Helmet;
    public required Armour Vest;
    public required Consumable Medkit;
    public required UiText GrenadeAmmoText;
    public required UiSlider HealthBarSlider;

    public float HelmetValue => Helmet.Value;
    public float VestValue => Vest.Value;

    /// <summary>The one way in for every enemy's attack: the helmet takes it, then the vest, then the player.</summary>
    public void ApplyDamageToPlayer(float damage, Transform? damageSender)
    {
        float before = Standing();
        // The vest is chosen even when empty, so zero or less below means both are gone. One piece
        // gets the whole hit; while it refills it absorbs nothing and Invulnerable stays as it
        // was.
        var armour = Helmet.Value > 0 ? Helmet : Vest;
        if (armour.Value <= 0)
            FPSPlayer.Invulnerable = false;
        else if (!armour.IsRefilling)
        {
            armour.Absorb(damage);
            FPSPlayer.Invulnerable = true;
        }
        FPSPlayer.ApplyDamage(damage, damageSender, false);
        // Counts what was lost, not what was dealt: health falling from 10 to -20 counts as 10,
        // since Standing stops at zero.
        Object.Get<DamageTally>()?.Count(before - Standing(), damageSender);
    }

    public void FillYourHelmet() => Fill(Helmet);

    public void FillYourVest() => Fill(Vest);

    public void FillYourMed()
    {
        // Health is tested first, so at 75 or more no kit is spent; below that, 25 points cannot
        // reach 100.
        if (FPSPlayer.HitPoints < HealthKitBelow && TrySpend(Medkit))
            Heal(HealthKitPoints);
    }

    /// <summary>What the player has left to lose: health, and armour down to none.</summary>
    private float Standing() =>
        MathF.Max(FPSPlayer.HitPoints, 0) + MathF.Max(Helmet.Value, 0) + MathF.Max(Vest.Value, 0);

    private void Fill(Armour armour)
    {
        if (armour.Value != Armour.FullPoints && TrySpend(armour.Stock))
            armour.Renew();
    }

    private bool TrySpend(Consumable item)
    {
        int owned = Store.GetInt(item.Key);
        if (owned <= 0 || FPSPlayer.HitPoints <= 0)
            return false;
        Store.SetInt(item.Key, owned - 1);
        item.Count.SetNumber(owned - 1);
        item.Flourish.Enabled = true;
        return true;
    }

    private void Heal(float points)
    {
        FPSPlayer.HealthGain = true;
        FPSPlayer.HitPoints += points;
    }

    private void ShowConsumables()
    {
        GrenadeAmmoText.SetNumber(Store.GetInt(Keys.Grenade));
        foreach (var item in (Consumable[])[Helmet.Stock, Vest.Stock, Medkit])
            item.Count.SetNumber(Store.GetInt(item.Key));
    }

    private void RefillArmourBars()
    {
        Helmet.RefillBar(Time.Delta);
        Vest.RefillBar(Time.Delta);
    }

    /// <summary>Damage shows at once and healing climbs. A revive counts as used once its climb is over.</summary>
    private void FollowHealth()
    {
        // Capped at the slider's maximum, or health above it would keep the climb from ending.
        if (FPSPlayer.HealthGain && HealthBarSlider.Value < MathF.Min(FPSPlayer.HitPoints, HealthBarSlider.Max))
        {
            HealthBarSlider.Value += Armour.RefillRate * Time.Delta;
            return;
        }
        HealthBarSlider.Value = FPSPlayer.HitPoints;
        // Must come before HealthGain is cleared, which limits this to the frame that ends a
        // climb.
        if (FPSPlayer.HealthGain && Store.GetString(Keys.FromToCallThis) == RewardCodes.Revive)
            State.OnceRevive = true;
        FPSPlayer.HealthGain = false;
    }
}
