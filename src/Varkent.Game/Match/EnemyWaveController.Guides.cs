/*
 * Sets up the scripted starts of the early levels and teaches moving, crouching, looking and
 * firing through guide steps. OnStarted calls StartScriptedOpening, which picks the opening by
 * mode and level, and a delayed call then opens the first step. Only one step is remembered at a
 * time, in OpenStep; Open raises its control and Close lowers the highlight again. EndGuideSteps
 * watches the input from OnFrame, except for the look step, which ActionsForLookAround ends before
 * scheduling the fire step. The auto-sprint methods share only the joystick with the rest.
 */
using Varkent.Game.Match.Tutorial;
using Varkent.Game.Soldiers;

namespace Varkent.Game.Match;

/// <summary>The guide step that waits for the player.</summary>
public enum GuideStep
{
    /// <summary>
    /// No step is waiting; EndGuideSteps then does nothing.
    /// </summary>
    None,
    Move,
    Crouch,
    Look,
    Fire,
}

// The scripted first levels, their guide steps, and auto-sprint.
public sealed partial class EnemyWaveController
{
    private const float StepDelay = 2;
    private const float TipDelay = 2.5f;
    private const float SentryFieldOfView = 60;
    private const float PupilHearing = 5;
    private const float SprintHintPush = 0.7f;
    /// <summary>
    /// Just under a full push, so that 1 switches auto-sprint on while 0.9999 still only shows the
    /// button.
    /// </summary>
    private const float AutoSprintPush = 0.9999f;

    public required GuidePanels Guides;
    /// <summary>
    /// May be null on other levels, but must be supplied before OnStarted when the first Shipment
    /// level is chosen.
    /// </summary>
    public StealthLesson? StealthLesson;
    public FiringLesson? FiringLesson;
    public TowerOpening? TowerOpening;

    public GuideStep OpenStep { get; private set; }

    public SceneObject MoveText => Guides.MoveText;
    public SceneObject JoyStick => Guides.JoyStick;

    public void GuideLineLevel1ForCrouch()
    {
        // The crouch step would pause the game, so it is not opened once the match has its
        // outcome.
        if (IsDecided)
            return;
        Guides.SLevel1GuideLine.Active = true;
        Open(GuideStep.Crouch, Guides.Crouch);
    }

    public void ActionsForLookAround()
    {
        if (OpenStep != GuideStep.Look)
            return;
        // Closing sets the time scale back to 1 and clears OpenStep, so a second call is turned
        // away and the fire step is scheduled once.
        Close(Guides.LookScreen);
        Guides.LookScreen.Active = false;
        After(StepDelay, ActionsForFire);
    }

    public void DisableSprintOnButtonClick() => SetAutoSprint(false);

    /// <summary>A stick pushed all the way forward keeps the player running, once he is past the lessons.</summary>
    public void SprintModeOnAndOff()
    {
        // Levels count from 0: Shipment has to be beyond its second level, while one level of
        // progress in StoreCell or Egypt is enough.
        bool pastLessons =
            gameManager.Setup.Level(GameMode.Shipment) > 1
            || gameManager.Setup.Level(GameMode.StoreCell) > 0
            || gameManager.Setup.Level(GameMode.Egypt) > 0;
        if (!Mode.IsMission || !pastLessons || SniperScopeZoom)
            return;
        Guides.SprintButton.Active = inputControlScript.MoveY is > SprintHintPush and <= AutoSprintPush;
        // This only ever switches auto-sprint on. A stick let go leaves it running until
        // DisableSprintOnButtonClick is called.
        if (inputControlScript.MoveY > AutoSprintPush)
            SetAutoSprint(true);
    }

    private void SetAutoSprint(bool on)
    {
        inputControlScript.JoystickOffAndOn = !on;
        inputControlScript.SprintHold = on;
        // The icons are found by position under the joystick's first child, so reordering its
        // children would swap or break them.
        var icons = JoyStick.Children[0].Children;
        (icons[1].Active, icons[2].Active) = (!on, on);
    }

    private void StartScriptedOpening()
    {
        // Pairs without a case, such as the fifth Shipment level, start with no scripted opening.
        switch (Mode, gameManager.ChosenLevel)
        {
            case (GameMode.Shipment, 0):
                StartStealthLesson(StealthLesson!);
                break;
            case (GameMode.Shipment, 1):
                StartFiringLesson(FiringLesson!);
                break;
            case (GameMode.Shipment, 2):
                After(TipDelay, () => Guides.SLevel3GuideLine.Active = true);
                break;
            case (GameMode.Shipment, 3):
                After(TipDelay, () => Guides.SLevel4GuideLine.Active = true);
                break;
            case (GameMode.StoreCell, 0):
                StartTowerOpening(TowerOpening!);
                break;
        }
    }

    private void StartStealthLesson(StealthLesson lesson)
    {
        lesson.Level1Elements.Active = lesson.WallColliderArrowDirection.Active = true;
        PlacePlayer(lesson.PlayerStart);
        var sentry = CreateScripted(0, lesson.EnemySpawnPositionLevel1);
        // His orders are given right after creation, before he starts to act on his defaults.
        sentry.DefaultBehavior = NPC.Behavior.Idle;
        sentry.VisionSensor.FOV = SentryFieldOfView;
        Hide(Guides.DisableButtonsForSLevel1);
        gameManager.SelectPistol(WeaponSlot.Knife);
        look.AutoFireBool = false;
        WaveCount++;
        After(StepDelay, () => Open(GuideStep.Move, JoyStick));
    }

    private void StartFiringLesson(FiringLesson lesson)
    {
        lesson.Level2Elements.Active = true;
        // One soldier for each point, with the point's index also choosing his type; fewer types
        // than points in the first wave would run past the end of the list.
        foreach (var (position, point) in lesson.EnemyPositionLevel2.Index())
        {
            var soldier = CreateScripted(position, point.Transform.Pose);
            soldier.VisionSensor.HearDistance = PupilHearing;
            soldier.DefaultBehavior = NPC.Behavior.FollowToTarget;
            soldier.TargetToFollow = point.Child(FiringLesson.Target).Transform;
        }
        // The joystick is hidden as well, leaving the player to look and fire from where he is
        // placed.
        Hide([JoyStick, .. Guides.DisableButtonsForSLevel2]);
        PlacePlayer(lesson.PlayerPositionLevel2);
        WaveCount++;
        After(StepDelay, () => Open(GuideStep.Look, Guides.LookScreen));
    }

    private void StartTowerOpening(TowerOpening opening)
    {
        opening.Level1Elements.Active = true;
        PlacePlayer(opening.PlayerSpawn);
        var lookout = CreateScripted(0, opening.SpawnEnemyOnTower);
        lookout.DefaultBehavior = NPC.Behavior.Idle;
        // The with expression makes a copy that differs in this one value, so another holder of
        // the same tuning keeps its own.
        lookout.Tuning = lookout.Tuning with { RandomPos = 0 };
        Hide(Guides.DisableButtonsForSCLevel1);
    }

    /// <summary>The soldier has not started yet, so the caller can still give him his orders.</summary>
    private NPC CreateScripted(int position, Pose place)
    {
        // Adds him to the enemies still to be killed, as he is created outside the normal
        // spawning.
        AliveEnemies++;
        return Scene.Create(Level.LevelWaves[0].EnemyType[position], place).Require<NPC>();
    }

    private void ActionsForFire()
    {
        // All the fire buttons must stand above the overlay, while Open raises just the one
        // control it is given.
        foreach (var button in Guides.FireButtons)
        {
            button.Active = true;
            button.MoveToLast();
        }
        Guides.SLevel2GuideLine.Active = true;
        Open(GuideStep.Fire, Guides.Fire);
    }

    private void EndGuideSteps()
    {
        var input = inputControlScript;
        // Each case needs both the open step and its own input, so crouching during the move step,
        // for example, closes nothing.
        switch (OpenStep)
        {
            case GuideStep.Move when input.MoveX > 0 || input.MoveY > 0:
                Close(JoyStick);
                MoveText.Active = true;
                break;
            case GuideStep.Crouch when input.CrouchHold:
                Close(Guides.Crouch);
                Hide([Guides.Crouch, Guides.SLevel1GuideLine]);
                break;
            // Auto-fire pulls the trigger for a player who only aims, and that is the lesson learnt.
            case GuideStep.Fire when input.FirePress || input.AutoFireHold || IsDecided:
                Close(Guides.Fire);
                break;
        }
    }

    /// <summary>Lifts a control above the dark overlay and points at it. All steps but the fire step pause the game.</summary>
    private void Open(GuideStep step, SceneObject control)
    {
        // Must be set before Highlight runs, or the fire step would pause the game like the
        // others.
        OpenStep = step;
        control.MoveToLast();
        control.Active = true;
        Highlight(control, true);
    }

    private void Close(SceneObject control)
    {
        // Done while OpenStep still names the step, because Highlight leaves the time scale alone
        // for the fire step; clearing it first would lose that exception.
        Highlight(control, false);
        OpenStep = GuideStep.None;
    }

    private void Highlight(SceneObject control, bool on)
    {
        Guides.FocusImage.Active = on;
        // A control without a pointer child is accepted and simply shows none.
        control.FindChild(Names.PointerGuide)?.Active = on;
        if (OpenStep != GuideStep.Fire)
            Time.Scale = on ? 0 : 1;
    }

    private static void Hide(SceneObject[] objects)
    {
        foreach (var hidden in objects)
            hidden.Active = false;
    }
}
