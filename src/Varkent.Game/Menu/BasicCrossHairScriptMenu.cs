namespace Varkent.Game.Menu;

/// <summary>The dot or an arm of the crosshair, its tick box and the key that remembers it.</summary>
public sealed record CrossHairPart(string Key, Widget Shape, UiToggle Toggle);

/// <summary>The crosshair editor: a preview that follows its controls, which open on the stored values.</summary>
public sealed class BasicCrossHairScriptMenu : Component
{
    /// <summary>The arms sit on its edges; its size is minus twice the gap.</summary>
    public required Widget CrossHairGap;
    public required CrossHairPart CenterDot;
    public required CrossHairPart[] Arms;
    public required UiSlider CrossHairGapSlider;
    public required UiSlider CrossHairScaleSlider;

    private bool settingIsEnabled;

    /// <summary>Does nothing if the editor was never opened, since its controls then hold nothing.</summary>
    public void SaveCrossHairSetting()
    {
        if (!settingIsEnabled)
            return;
        foreach (var part in Arms.Append(CenterDot))
            Store.SetInt(part.Key, part.Toggle.IsOn ? 1 : 0);
        Store.SetFloat(Keys.CrossHairGapPref, CrossHairGapSlider.Value);
        Store.SetFloat(Keys.CrossHairScaleSliderPref, CrossHairScaleSlider.Value);
    }

    protected override void OnEnabled()
    {
        settingIsEnabled = true;
        foreach (var part in Arms.Append(CenterDot))
            part.Toggle.IsOn = Store.GetInt(part.Key) == 1;
        CrossHairGapSlider.Value = Store.GetFloat(Keys.CrossHairGapPref);
        CrossHairScaleSlider.Value = Store.GetFloat(Keys.CrossHairScaleSliderPref);
        OnFrame();
    }

    protected override void OnFrame()
    {
        CrossHairGap.SizeDelta = new Vector2(-2 * CrossHairGapSlider.Value);
        CenterDot.Shape.Active = CenterDot.Toggle.IsOn;
        foreach (var arm in Arms)
            (arm.Shape.Active, arm.Shape.Scale) = (arm.Toggle.IsOn, CrossHairScaleSlider.Value);
    }
}
