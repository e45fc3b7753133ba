/*
 * Stages the openings of the first Shipment and StoreCell levels and leads the player through
 * guide steps one control at a time. StartScriptedOpening, called from OnStarted, places the
 * player and the scripted soldiers and schedules the first step or tip. Open and Close bracket a
 * step, with OpenStep telling which one is waiting. EndGuideSteps, called from OnFrame, closes the
 * move, crouch and fire steps on the player's input, while the look step ends through
 * ActionsForLookAround, which leads on to the fire step. Auto-sprint is separate and works only
 * beyond the lessons.
 */
using Varkent.Game.Match.Tutorial;
using Varkent.Game.Soldiers;

namespace Varkent.Game.Match;

/// <summary>The guide step that waits for the player.</summary>
public enum GuideStep
{
    None,
    Move,
    Crouch,
    /// <summary>
    /// Ended by a call to ActionsForLookAround, not by EndGuideSteps.
    /// </summary>
    Look,
    Fire,
}

// The scripted first levels, their guide steps, and auto-sprint.
public sealed partial class EnemyWaveContoller
{
    private const float StepDelay = 2;
    private const float TipDelay = 2.5f;
    private const float SentryFieldOfView = 60;
    private const float PupilHearing = 5;
    /// <summary>
    /// Above this push and up to AutoSprintPush, the sprint button is shown as a hint.
    /// </summary>
    private const float SprintHintPush = 0.7f;
    private const float AutoSprintPush = 0.9999f;

    public required GuidePanels guides;
    /// <summary>
    /// Needed only for its own level; StartScriptedOpening takes it for granted there, so it must
    /// be set before OnStarted.
    /// </summary>
    public StealthLesson? stealthLesson;
    public FiringLesson? firingLesson;
    public TowerOpening? towerOpening;

    public GuideStep OpenStep { get; private set; }

    public SceneObject MoveText => guides.MoveText;
    public SceneObject JoyStick => guides.JoyStick;

    public void GuideLineLevel1FuncForCrouch()
    {
        // Opening this step sets the time scale to 0, which must not happen to a match already
        // decided.
        if (IsDecided)
            return;
        guides.SLevel1_GuideLine.Active = true;
        Open(GuideStep.Crouch, guides.crouch);
    }

    public void ActionsForLookAround()
    {
        // Close resets OpenStep, so a repeated call stops here and does not schedule the fire step
        // twice.
        if (OpenStep != GuideStep.Look)
            return;
        Close(guides.LookScreen);
        guides.LookScreen.Active = false;
        After(StepDelay, ActionsForFire);
    }

    public void DisableSprintOnButtonClick() => SetAutoSprint(false);

    /// <summary>A stick pushed all the way forward keeps the player running, once he is past the lessons.</summary>
    public void SprintModeOnAndOff()
    {
        // True from the third Shipment level on, or the second of StoreCell or Egypt, counting
        // levels from 0.
        bool pastLessons =
            Store.Level(GameMode.Shipment) > 1
            || Store.Level(GameMode.StoreCell) > 0
            || Store.Level(GameMode.Egypt) > 0;
        if (!Mode.IsMission || !pastLessons || SniperScopeZoom)
            return;
        // A push of 0.8 shows the button; a full push of 1 hides it and switches auto-sprint on.
        // Easing the stick back does not switch it off: that takes DisableSprintOnButtonClick.
        guides.sprintbutton.Active = inputControl_Script.moveY is > SprintHintPush and <= AutoSprintPush;
        if (inputControl_Script.moveY > AutoSprintPush)
            SetAutoSprint(true);
    }

    private void SetAutoSprint(bool on)
    {
        // This flag is kept opposite to sprintHold, so the two must change together.
        inputControl_Script.joystickoffandon = !on;
        inputControl_Script.sprintHold = on;
        // The joystick's first child needs at least three children: the second shows while
        // auto-sprint is off, the third while it is on.
        var icons = JoyStick.Children[0].Children;
        (icons[1].Active, icons[2].Active) = (!on, on);
    }

    private void StartScriptedOpening()
    {
        // Levels count from 0, and a pair not listed gets no scripted opening.
        switch (Mode, gameManager.ChosenLevel)
        {
            case (GameMode.Shipment, 0):
                StartStealthLesson(stealthLesson!);
                break;
            case (GameMode.Shipment, 1):
                StartFiringLesson(firingLesson!);
                break;
            case (GameMode.Shipment, 2):
                After(TipDelay, () => guides.SLevel3_GuideLine.Active = true);
                break;
            case (GameMode.Shipment, 3):
                After(TipDelay, () => guides.SLevel4_GuideLine.Active = true);
                break;
            case (GameMode.StoreCell, 0):
                StartTowerOpening(towerOpening!);
                break;
        }
    }

    private void StartStealthLesson(StealthLesson lesson)
    {
        lesson.level1_elements.Active = lesson.wallCollider_ArrowDirection.Active = true;
        PlacePlayer(lesson.PlayerStart);
        var sentry = CreateScripted(0, lesson.EnemySpawnPositionlvl1);
        sentry.defaultBehavior = NPC.DefaultBehavior.Idle;
        sentry.vision.FOV = SentryFieldOfView;
        Hide(guides.Disable_buttons_for_Slevel1);
        gameManager.SelectPistol(WeaponSlot.Knife);
        look.autoFirebool = false;
        // The sentry was taken from the first wave's list, so that wave is counted as begun.
        WaveCount++;
        After(StepDelay, () => Open(GuideStep.Move, JoyStick));
    }

    private void StartFiringLesson(FiringLesson lesson)
    {
        lesson.level2_elements.Active = true;
        // The index picks both the point and the soldier type, so the first wave must list at
        // least as many types as there are points. Each point also needs the child that its
        // soldier follows.
        foreach (var (position, point) in lesson.EnemyPositionlvl2.Index())
        {
            var soldier = CreateScripted(position, point.Transform.Pose);
            soldier.vision.hearDistance = PupilHearing;
            soldier.defaultBehavior = NPC.DefaultBehavior.FollowToTarget;
            soldier.targetToFollow = point.Child(FiringLesson.Target).Transform;
        }
        Hide([JoyStick, .. guides.Disable_buttons_for_Slevel2]);
        PlacePlayer(lesson.PlayerPositionlvl2);
        WaveCount++;
        After(StepDelay, () => Open(GuideStep.Look, guides.LookScreen));
    }

    /// <summary>
    /// Unlike the two lessons, this opening leaves WaveCount alone and opens no guide step.
    /// </summary>
    private void StartTowerOpening(TowerOpening opening)
    {
        opening.level1Elements.Active = true;
        PlacePlayer(opening.playerSpawn);
        var lookout = CreateScripted(0, opening.spawnEnemyOnTower);
        lookout.defaultBehavior = NPC.DefaultBehavior.Idle;
        lookout.Randompos = 0;
        Hide(guides.Disable_buttons_for_SClevel1);
    }

    /// <summary>The soldier has not started yet, so the caller can still give him his orders.</summary>
    private NPC CreateScripted(int position, Pose place)
    {
        // Counted here because the scripted soldiers, too, must be killed before the wave is over.
        AliveEnemies++;
        return Scene.Create(Level.LevelWaves[0].EnemyType[position], place).Require<NPC>();
    }

    private void ActionsForFire()
    {
        // Open lifts a single control, so the fire buttons are raised above the overlay by hand
        // first.
        foreach (var button in guides.FireButtons)
        {
            button.Active = true;
            button.MoveToLast();
        }
        guides.SLevel2_GuideLine.Active = true;
        Open(GuideStep.Fire, guides.Fire);
    }

    private void EndGuideSteps()
    {
        var input = inputControl_Script;
        switch (OpenStep)
        {
            // A step ends only while it is the open one, so the same input at other times changes
            // nothing here.
            case GuideStep.Move when input.moveX > 0 || input.moveY > 0:
                Close(JoyStick);
                MoveText.Active = true;
                break;
            case GuideStep.Crouch when input.crouchHold:
                Close(guides.crouch);
                Hide([guides.crouch, guides.SLevel1_GuideLine]);
                break;
            // Auto-fire pulls the trigger for a player who only aims, and that is the lesson learnt.
            case GuideStep.Fire when input.firePress || input.autoFireHold || IsDecided:
                Close(guides.Fire);
                break;
        }
    }

    /// <summary>Lifts a control above the dark overlay and points at it. All steps but the fire step pause the game.</summary>
    private void Open(GuideStep step, SceneObject control)
    {
        // Set before Highlight, which reads it to decide whether to pause.
        OpenStep = step;
        control.MoveToLast();
        control.Active = true;
        Highlight(control, true);
    }

    private void Close(SceneObject control)
    {
        // Highlight must still see the step being closed. Were OpenStep cleared first, closing the
        // fire step would set the time scale to 1, though opening it had never changed it.
        Highlight(control, false);
        OpenStep = GuideStep.None;
    }

    private void Highlight(SceneObject control, bool on)
    {
        guides.FocusImage.Active = on;
        // The pointer is optional; a control without one is still lifted and lit.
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
