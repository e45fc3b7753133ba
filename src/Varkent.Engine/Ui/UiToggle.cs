namespace Varkent.Engine.Ui;

public sealed class UiToggle : UiControl
{
    /// <summary>Shown while the toggle is on.</summary>
    public Widget? Mark;

    /// <summary>Toggles of which at most one is on, this one among them.</summary>
    public UiToggle[]? Group;

    /// <summary>Raised when the player changes it, not when code does.</summary>
    public Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.Active = value;
        }
    }

    internal override void OnTapped()
    {
        if (Group is not null && IsOn)
            return;
        foreach (var other in Group ?? [])
            other.IsOn = false;
        IsOn = !IsOn;
        Announce();
        Changed?.Invoke(IsOn);
    }
}
