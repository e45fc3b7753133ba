/*
 * Plays the lessons of the first two Shipment levels and checks when they pause the game and which
 * input lets it go on; it also covers cut scenes and the moving of touch buttons. The lesson tests
 * start a match at level 0 or 1, wait until waves.OpenStep reaches a GuideStep or a prompt shows,
 * then press, click or move the mouse. A time scale of 0 means paused and 1 running. Touch mode,
 * auto fire and first-visit marks are set before the match starts.
 */
using Varkent.Game.Ads;
using Varkent.Game.Controls;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Soldiers;
using Varkent.Game.Tests.Weapons;
using Varkent.Game.Weapons;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Match;

public sealed class GuideTests
{
    private readonly HeadlessGame game = new();

    private float TimeScale => game.World.Time.Scale;

    [Fact]
    public void Each_step_of_the_first_level_pauses_and_only_its_own_control_resumes()
    {
        var waves = game.StartMatch(GameMode.Shipment, level: 0).Waves;
        // Walking and crouching before the lesson asks for them must not use up its steps: both
        // still open below.
        game.Press(Key.W, seconds: 0.5f);
        game.Press(Key.C);
        game.RunUntil(() => waves.OpenStep == GuideStep.Move);
        // None of these may end the Move step, not even C, which the next step asks for.
        foreach (var key in (Key[])[Key.S, Key.A, Key.C, Key.Escape])
            game.Press(key);
        Assert.Equal(0, TimeScale);

        // W is held, not tapped, so the Crouch step has to pause the game while the key of the
        // step before is still down.
        game.KeyDown(Key.W);
        game.RunUntil(() => waves.OpenStep == GuideStep.Crouch);
        Assert.Equal(0, TimeScale);
        game.Press(Key.C, seconds: 0.5f);
        Assert.Equal(1, TimeScale);

        game.RunUntil(() => game.Shows("STRIKE"));
        game.Press(Key.MouseLeft);
        game.RunUntil(() => waves.LevelComplete, timeout: 3);
    }

    [Fact]
    public void The_second_level_teaches_looking_and_then_firing()
    {
        var waves = game.StartMatch(GameMode.Shipment, level: 1).Waves;
        game.RunUntil(() => waves.OpenStep == GuideStep.Look);
        game.Run(0.5f);
        // A click in the middle of the screen is enough to end the Look step, without any movement
        // of the view.
        game.ClickAt(game.World.ScreenSize / 2);
        Assert.Equal(1, TimeScale);

        game.RunUntil(() => game.Shows("FIRE"));
        game.Press(Key.MouseLeft);
        Assert.Equal((GuideStep.None, 1f), (waves.OpenStep, TimeScale));
        // The pointer and the dimming go with the first shot; the card stays a while.
        Assert.False(waves.Guides.FocusImage.Active || waves.Guides.Fire.Child(Names.PointerGuide).Active);
        Assert.True(waves.Guides.SLevel2GuideLine.Active);
    }

    [Fact]
    public void The_lessons_card_is_put_away_while_the_buttons_are_moved_and_comes_back_after()
    {
        game.World.Input.TouchMode = true;
        var waves = game.StartMatch(GameMode.Shipment, level: 1).Waves;
        game.RunUntil(() => waves.OpenStep == GuideStep.Look);
        game.Run(0.5f);
        game.ClickAt(game.World.ScreenSize / 2);
        game.RunUntil(() => game.Shows("FIRE"));
        game.Press(Key.MouseLeft);
        var card = waves.Guides.SLevel2GuideLine;
        Assert.True(card.ActiveInScene);

        game.ClickThrough("Pause", "MOVE BUTTONS");
        Assert.True(game.Shows("Drag the buttons to where you want them."));
        // The card was showing before the menu opened, so it must be hidden here and then come
        // back without a new lesson step.
        Assert.False(card.ActiveInScene);
        game.ClickThrough("CANCEL", "RESUME");
        Assert.True(card.ActiveInScene);
    }

    [Fact]
    public void In_the_look_step_the_mouse_turns_the_view_at_once_and_the_lesson_goes_on()
    {
        var waves = game.StartMatch(GameMode.Shipment, level: 1).Waves;
        game.RunUntil(() => waves.OpenStep == GuideStep.Look);
        game.Run(0.5f);
        var look = game.Find<SmoothMouseLook>();
        float heading = look.Transform.Forward.Heading;

        const float Pixels = 120;
        game.MoveMouseBy(new Vector2(Pixels, 0));
        game.Step();
        // One frame is enough for the movement to close the step and set time running.
        Assert.Equal((GuideStep.None, 1f), (waves.OpenStep, TimeScale));
        game.Run(0.5f);
        // Pixels times degrees per pixel times sensitivity: the movement that ended the pause must
        // itself turn the view in full, not be swallowed by the lesson.
        float expected = Pixels * LookPad.MouseTurn * look.SensitivityAmt;
        Assert.Equal(expected, Mathf.DeltaAngle(heading, look.Transform.Forward.Heading), 0.5f);
        game.RunUntil(() => waves.OpenStep == GuideStep.Fire);
    }

    [Fact]
    public void Under_auto_fire_the_fire_step_ends_with_the_first_shot_it_fires()
    {
        game.World.Store.SetInt(Keys.Autofire, 1);
        var waves = game.StartMatch(GameMode.Shipment, level: 1).Waves;
        game.RunUntil(() => waves.OpenStep == GuideStep.Look);
        game.ClickAt(game.World.ScreenSize / 2);
        game.RunUntil(() => waves.OpenStep == GuideStep.Fire);

        var look = game.Find<SmoothMouseLook>();
        var target = FiringRange.BoxOf(game.Scene.All<NPC>().First(), PlayerHitTarget.Body);
        var eye = look.Transform;
        // X holds the pitch and Y the heading. They are swapped in the mouse movement below
        // because moving sideways changes the heading, then divided by the degrees turned per
        // pixel.
        var turn = Quaternion.LookRotation(target.Transform.Position - eye.Position).EulerAngles - eye.EulerAngles;
        game.MoveMouseBy(new Vector2(turn.Y, turn.X) / look.SensitivityAmt / LookPad.MouseTurn);
        // No button is pressed, so only a shot from auto fire can end the step within the second.
        game.RunUntil(() => waves.OpenStep == GuideStep.None, timeout: 1);
    }

    [Theory]
    [InlineData(GameMode.Shipment, Keys.FirstTimeOpeningShipment, true)]
    [InlineData(GameMode.StoreCell, Keys.FirstTimeOpeningStoreCell, false)]
    public void A_cut_scene_plays_on_the_first_visit_until_it_ends_or_is_skipped(GameMode mode, string key, bool skip)
    {
        // A value of 1 marks the next opening as the first visit.
        game.World.Store.SetInt(key, 1);
        game.StartMatch(mode).Run(2);
        Assert.False(game.Match.IsLive);
        if (skip)
            game.Click("SKIP");
        // After SKIP the match must be live almost at once; otherwise the scene gets 15 seconds to
        // play to its end.
        game.RunUntil(() => game.Match.IsLive, timeout: skip ? 0.1f : 15);

        // The store outlives the scene, and the match must be live with no step in between, so the
        // first visit has to have cleared its mark.
        game.Open(mode.SceneIndex);
        Assert.True(game.Match.IsLive);
    }

    [Fact]
    public void A_dragged_button_is_found_there_again_at_any_window_size_and_the_others_stay_put()
    {
        game.World.Input.TouchMode = true;
        game.StartMatch(GameMode.Shipment, level: 4).Step();
        var reload = game.Widget<Widget>("Reload").ScreenPosition;
        foreach (string button in (string[])["Pause", "MOVE BUTTONS"])
        {
            game.Click(button);
            game.Run(0.5f);
        }
        // The ad canvas gives way while buttons are being moved and returns with SAVE.
        Assert.False(game.World.Ads.NativeAdCanvas!.Active);
        game.Drag(game.Widget<Widget>("Jump").ScreenPosition, new Vector2(640, 360));
        game.Click("SAVE");
        Assert.True(game.World.Ads.NativeAdCanvas!.Active);

        // Opening the scene anew shows that the layout comes from what SAVE stored and not from
        // widgets still in memory.
        game.Open(SceneIndex.Shipment).Step();
        Assert.Equal(reload, game.Widget<Widget>("Reload").ScreenPosition);
        // Jump was dropped on the middle of the first window, so at 1024 by 768 it belongs at 512,
        // 384: its place follows the window and is not a fixed pixel.
        game.World.ScreenSize = new Vector2(1024, 768);
        game.Step(2);
        Assert.True(Vector2.Distance(new Vector2(512, 384), game.Widget<Widget>("Jump").ScreenPosition) < 1);
    }
}
