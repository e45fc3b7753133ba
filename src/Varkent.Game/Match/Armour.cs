namespace Varkent.Game.Match;

/// <summary>The helmet or the vest: its points, its bar, and the button that puts on a new one.</summary>
public sealed class Armour
{
    public const float FullPoints = 25;

    /// <summary>Points a second at which a bar climbs.</summary>
    public const float RefillRate = 10;

    public required UiSlider Slider;
    public required Consumable Stock;

    /// <summary>Armour takes whole hits, so this may go below zero.</summary>
    public float Value { get; private set; } = FullPoints;

    public bool IsRefilling { get; private set; }

    /// <summary>Fully effective at once; the bar follows.</summary>
    public void Renew() => (Value, IsRefilling) = (FullPoints, true);

    internal void Absorb(float damage) => Slider.Value = Value -= damage;

    internal void RefillBar(float seconds)
    {
        IsRefilling &= Slider.Value < FullPoints;
        if (IsRefilling)
            Slider.Value += RefillRate * seconds;
    }
}

/// <summary>Something the player owns a number of, and spends from a HUD button.</summary>
/// <param name="Key">Where the profile counts it.</param>
/// <param name="Flourish">The button's animation, which plays once each time it is enabled.</param>
public sealed record Consumable(string Key, UiText Count, Animator Flourish);
