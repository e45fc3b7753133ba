using Varkent.Game.Soldiers;
using Varkent.Game.Zombies;

namespace Varkent.Game.Match;

// Pause, revive, and the ways out of a match.
public sealed partial class GameManager
{
    private const float RevivePoints = 50;

    /// <summary>In real seconds, so that a load goes on whatever the time scale.</summary>
    private static readonly LoadPace LeavingPace = new(SecondsBetweenLooks: 2, SecondsOnceBuilt: 3, RealTime: true);

    /// <summary>
    /// Seconds that the soldiers hold their fire and the zombies their blows after a revive: the video ends with them
    /// aimed, mid-burst or at his throat, and without it the player would lose much of the promised health before he
    /// could turn or take cover.
    /// </summary>
    private const float ReviveRespite = 2;

    public required SceneObject LoadingPanel;
    public required UiSlider LoadingSlider;

    private float volumeBeforeLeaving;

    /// <summary>Another scene is loading; nothing of this match may take effect any more.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Only plain play can be paused: not a revive offer, a guide step, the kill cam, a result or a load.</summary>
    public bool CanPause => Time.Scale == 1 && !IsLeaving && !WaveController.IsDecided;

    public void Pause()
    {
        ManageTimeScale(0);
        ShowPrimaryInterstitialAdRandBtn("Pause");
    }

    public void Resume() => ManageTimeScale(1);

    public void Restart() => Leave(Scene.Index, "Restart");

    public void GoHome() => Leave(SceneIndex.Menu, "Home");

    public void NextLevel()
    {
        if (IsLeaving || !Mode.HasLevels)
            return;
        bool wasLast = ChosenLevel >= GameModes.LastLevel;
        if (wasLast)
            State.MarkFinished(Mode);
        else
            Store.SetInt(Keys.Level(Mode), ChosenLevel + 1);
        Store.SetInt(Keys.LevelSel, 1);
        Leave(wasLast ? SceneIndex.Menu : Scene.Index, "Next");
    }

    public void ManageTimeScale(float time) => Time.Scale = time;

    public void RevivePanelPlayerHealthRewardedAdCompleted()
    {
        if (!WaveController.RevivePanel.Active)
            return;
        ManageTimeScale(1);
        Heal(RevivePoints);
        WaveController.RevivePanel.Active = false;
        foreach (var soldier in Scene.All<NPC>())
            soldier.HoldFire(ReviveRespite);
        foreach (var hunter in Scene.All<Hunter>())
            hunter.HoldOff(ReviveRespite);
    }

    protected override void OnDestroyed()
    {
        if (IsLeaving)
            Audio.ListenerVolume = volumeBeforeLeaving;
    }

    private void Leave(int scene, string button)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        WaveController.Abandon();
        TouchControlsPanel.Active = false;
        (volumeBeforeLeaving, Audio.ListenerVolume) = (Audio.ListenerVolume, 0);
        ManageTimeScale(1);
        LoadingPanel.Active = true;
        var load = World.LoadScene(scene, held: true);
        Run(SceneLoading.HeldUntilBuilt(load, LeavingPace, progress => LoadingSlider.Value = progress));
        ShowPrimaryInterstitialAdRandBtn(button);
    }
}
