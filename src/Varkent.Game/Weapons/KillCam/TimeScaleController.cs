namespace Varkent.Game.Weapons;

/// <summary>Holds the game in slow motion while the kill cam runs. A pause still stops it altogether.</summary>
public sealed class TimeScaleController : Component
{
    /// <summary>Its value is the time scale of the slow motion.</summary>
    public required UiSlider TimeScale;
    public bool AllowFunctionToWork;

    public void SlowDownTime()
    {
        if (Time.Scale > 0)
            Time.Scale = TimeScale.Value;
    }

    public void SpeedUpTime()
    {
        AllowFunctionToWork = false;
        if (Time.Scale > 0)
            Time.Scale = 1;
    }

    protected override void OnFrame()
    {
        if (AllowFunctionToWork)
            SlowDownTime();
    }
}
