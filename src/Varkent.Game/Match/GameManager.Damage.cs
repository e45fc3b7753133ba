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
    public void ApplyDemagePlayer(float damage, Transform? damageSender)
    {
        float before = Standing();
        var armour = Helmet.Value > 0 ? Helmet : Vest;
        if (armour.Value <= 0)
            fPSPlayer.invulnerable = false;
        else if (!armour.IsRefilling)
        {
            armour.Absorb(damage);
            fPSPlayer.invulnerable = true;
        }
        fPSPlayer.ApplyDamage(damage, damageSender, false);
        Object.Get<DamageTally>()?.Count(before - Standing(), damageSender);
    }

    public void FillYourHelmet() => Fill(Helmet);

    public void FillYourVest() => Fill(Vest);

    public void FillYourMed()
    {
        if (fPSPlayer.hitPoints < HealthKitBelow && TrySpend(Medkit))
            Heal(HealthKitPoints);
    }

    /// <summary>What the player has left to lose: health, and armour down to none.</summary>
    private float Standing() =>
        MathF.Max(fPSPlayer.hitPoints, 0) + MathF.Max(Helmet.Value, 0) + MathF.Max(Vest.Value, 0);

    private void Fill(Armour armour)
    {
        if (armour.Value != Armour.FullPoints && TrySpend(armour.Stock))
            armour.Renew();
    }

    private bool TrySpend(Consumable item)
    {
        int owned = Store.GetInt(item.Key);
        if (owned <= 0 || fPSPlayer.hitPoints <= 0)
            return false;
        Store.SetInt(item.Key, owned - 1);
        item.Count.SetNumber(owned - 1);
        item.Flourish.Enabled = true;
        return true;
    }

    private void Heal(float points)
    {
        fPSPlayer.healthgain = true;
        fPSPlayer.hitPoints += points;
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
        if (fPSPlayer.healthgain && HealthBarSlider.Value < MathF.Min(fPSPlayer.hitPoints, HealthBarSlider.Max))
        {
            HealthBarSlider.Value += Armour.RefillRate * Time.Delta;
            return;
        }
        HealthBarSlider.Value = fPSPlayer.hitPoints;
        if (fPSPlayer.healthgain && Store.GetString(Keys.FromToCallThis) == RewardCodes.Revive)
            State.OnceRevive = true;
        fPSPlayer.healthgain = false;
    }
}
