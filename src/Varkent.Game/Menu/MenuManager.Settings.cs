/*
 * Moves the settings between the store, the sliders and the audio. Slider values reach the store
 * only through SettingSaveButton, while LoadSettings reads them back and applies the two volumes,
 * so it serves both to put a save into effect and to drop unsaved changes.
 */
namespace Varkent.Game.Menu;

public sealed partial class MenuManager
{
    public Widget SettingPanel = null!;
    public UiSlider MusicSlider = null!;
    public UiSlider SoundSlider = null!;
    public UiSlider SensitivitySlider = null!;
    public Widget AutoFireOn = null!;
    public Widget AutoFireOff = null!;
    public BasicCrossHairScriptMenu BasicCrossHairScript = null!;
    public ResolutionChanger? Resolution;

    public void SettingSaveButton()
    {
        ShowMenuBanner();
        BasicCrossHairScript.SaveCrossHairSetting();
        Resolution?.Keep();
        Store.SetFloat(Keys.Music, MusicSlider.Value);
        Store.SetFloat(Keys.Sound, SoundSlider.Value);
        Store.SetFloat(Keys.Sensitivity, SensitivitySlider.Value);
        // Has to follow the writes: run before them, it would reset the sliders to the old values,
        // and those would then be saved.
        LoadSettings();
    }

    public void SettingNoButton()
    {
        LoadSettings();
        Resolution?.Undo();
        SettingPanel.Active = false;
        MainMenuPanel.Active = true;
        ShowMenuBanner();
    }

    /// <summary>Stored at once, unlike the other settings.</summary>
    public void AutoFireSwitchFunction(bool autoFire)
    {
        (AutoFireOn.Active, AutoFireOff.Active) = (autoFire, !autoFire);
        Store.SetInt(Keys.Autofire, autoFire ? 1 : 0);
    }

    private void LoadSettings()
    {
        MusicAudioSource.Volume = MusicSlider.Value = Store.Volume(Keys.Music);
        Audio.ListenerVolume = SoundSlider.Value = Store.Volume(Keys.Sound);
        SensitivitySlider.Value = Store.GetFloat(Keys.Sensitivity);
    }
}
