using Varkent.Game.Weapons;

namespace Varkent.Game.FirstPersonRig;

/// <summary>The ammunition read-out. The weapon in hand writes its numbers.</summary>
public sealed class AmmoText : Component
{
    /// <summary>Rounds in the clip, or the stock of a weapon that has none.</summary>
    public required UiText GunText;

    /// <summary>The reserve of the primary or the backup weapon.</summary>
    public required UiText Magzine;

    /// <summary>How the weapon in hand fires.</summary>
    public required UiText FireMode;

    public int ammoGui;
    public int ammoGui2;
    public bool showMags = true;
    public bool needsNoAmmo;

    public bool isbackupnonstatic => World.State<ArmsState>().isbackupstatic;

    protected override void OnFrame()
    {
        if (needsNoAmmo)
            GunText.Text = "-";
        else
            GunText.SetNumber(showMags ? ammoGui : ammoGui2);
    }
}
