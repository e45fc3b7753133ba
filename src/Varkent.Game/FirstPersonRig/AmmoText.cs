namespace Varkent.Game.FirstPersonRig;

/// <summary>The ammunition read-out. The weapon in hand writes its numbers.</summary>
public sealed class AmmoText : Component
{
    /// <summary>Rounds in the clip, or the stock of a weapon that has none.</summary>
    public required UiText GunText;

    /// <summary>The reserve of the primary or the backup weapon.</summary>
    public required UiText Magazine;

    /// <summary>How the weapon in hand fires.</summary>
    public required UiText FireMode;

    public int AmmoGui;
    public int AmmoGui2;
    public bool ShowMags = true;
    public bool NeedsNoAmmo;

    public bool IsBackupNonStatic => World.State<ArmsState>().IsBackupStatic;

    protected override void OnFrame()
    {
        if (NeedsNoAmmo)
            GunText.Text = "-";
        else
            GunText.SetNumber(ShowMags ? AmmoGui : AmmoGui2);
    }
}
