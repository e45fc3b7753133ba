using Varkent.Game.Controls;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Autoplay;

public enum Outcome
{
    Victory,
    Defeat,
    Draw,
    Stuck,
}

/// <summary>
/// Plays the match of the open scene as a person would. It reads the world, but acts only through keys, the mouse or
/// fingers, with a person's reaction time, turning speed and unsteady aim.
/// </summary>
public sealed class Autoplayer
{
    /// <summary>Real seconds in which nobody is killed and the player is not hurt, after which a run is stuck.</summary>
    private const float Patience = 180;

    /// <summary>Real seconds between presses of the screen's buttons.</summary>
    private const float PressInterval = 0.3f;
    private const float HealBelow = 55;
    private const int VideoAttempts = 5;

    private readonly HeadlessGame game;
    private readonly GameManager match;
    private readonly FPSPlayer player;
    private readonly Hands hands;
    private readonly Fighter fighter;
    private readonly bool passive;
    private float nextPress;
    private int videosAskedFor;

    /// <param name="passive">It walks up to the enemy, never attacks, and declines the revive.</param>
    /// <param name="skill">How well it plays; a practised player's by default.</param>
    public Autoplayer(HeadlessGame game, int seed = 1, bool passive = false, Skill? skill = null)
    {
        (this.game, this.passive) = (game, passive);
        match = game.Find<GameManager>();
        player = game.Find<FPSPlayer>();
        hands = Hands.For(game);
        fighter = new Fighter(player, hands, new SeededRandom(seed), passive, skill ?? Skill.Practised);
    }

    /// <summary>Set once the result's panel is showing.</summary>
    public Outcome? Result =>
        match.LevelCompletePanel.Panel.Active ? Outcome.Victory
        : match.LevelFailedPanel.Panel.Active ? Outcome.Defeat
        : match.ScoreCardPanel.Active ? Enum.Parse<Outcome>(match.VictoryOrDefeat.Text, ignoreCase: true)
        : null;

    private EnemyWaveController Waves => match.WaveController;
    private Clock Time => game.World.Time;

    /// <summary>Plays until the result's panel shows, and leaves it open.</summary>
    public Outcome Play()
    {
        while (Result is null)
        {
            var before = Progress();
            if (!PlayUntil(() => Result is not null || Progress() != before, Patience))
                return Outcome.Stuck;
        }
        LetGo();
        return Result.Value;

        (int, float, int) Progress() => (match.TotalKilled + Waves.EKills, player.HitPoints, (int)Waves.TimeRemaining);
    }

    /// <summary>False if the condition did not come true within the given real seconds.</summary>
    public bool PlayUntil(Func<bool> condition, float timeout = Patience)
    {
        game.BeforeFrame += Think;
        try
        {
            return game.TryRunUntil(condition, timeout);
        }
        finally
        {
            game.BeforeFrame -= Think;
        }
    }

    /// <summary>Releases every key and finger.</summary>
    public void LetGo()
    {
        hands.Act();
        game.Step();
    }

    /// <summary>Decides on the next frame's input and posts it.</summary>
    public void Think()
    {
        if (game.World.IsSuspended)
            return;
        if (Waves.RevivePanel.Active)
            AnswerRevive();
        else if (!player.Object.ActiveInScene)
            Press(game.Scene.All<UiButton>().FirstOrDefault(game.CanClick));
        else if (!FollowGuide() && !Waves.IsDecided && Time.Scale == 1 && player.CanAct)
        {
            fighter.Think();
            if (!passive)
                UseSupplies();
        }
        hands.Act();
    }

    private void AnswerRevive()
    {
        var decline = Waves.RevivePanel.GetInChildren<PlaySoundOnAnimation>()!.CloseButton.GetInChildren<UiButton>();
        var watch = Waves.RevivePanel.GetAllInChildren<UiButton>().Find(button => button != decline);

        // With no video to be had, there is nothing for it but to decline.
        bool hopeful = !passive && videosAskedFor < VideoAttempts;
        if (Press(hopeful ? watch : decline))
            videosAskedFor++;
    }

    /// <summary>True while a lesson tells it what to do.</summary>
    private bool FollowGuide()
    {
        switch (Waves.OpenStep)
        {
            case GuideStep.Move:
                hands.Walk = Vector2.UnitY;
                return true;
            case GuideStep.Crouch:
                hands.Tap(RigAction.Crouch);
                return true;
            case GuideStep.Look:
                Press(Waves.Guides.LookScreen.Require<Widget>());
                return true;
        }
        if (game.Scene.All<KnifeTrigger>() is not [var lesson] || match.TotalKilled > 0)
            return false;
        if (!lesson.KnifeButton.Active)
            fighter.WalkTowards(lesson.KillPosition.Transform.Position);
        else if (!passive)
            hands.Tap(RigAction.Fire);
        return true;
    }

    private void UseSupplies()
    {
        if (player.HitPoints < HealBelow)
            Use(match.Medkit);
        if (match.HelmetValue <= 0 && match.VestValue <= 0)
        {
            Use(match.Vest.Stock);
            Use(match.Helmet.Stock);
        }
        var pistol = player.Switcher().WeaponOrder[(int)WeaponSlot.BackupPistol];
        if (
            fighter.WantsAGun
            && pistol is { State.HaveWeapon: true }
            && pistol.State.Ammo + pistol.State.BulletsLeft > 0
        )
            Press(ButtonOf(match.PistolButtonComponent));
        else if (
            player.Switcher().Current is { Tuning.OffhandMeleeAttack: true, State: { Ammo: 0, BulletsLeft: 0 } } spent
        )
        {
            bool hasPistol = spent.Tuning.WeaponNumber != (int)WeaponSlot.BackupPistol;
            Press(ButtonOf(hasPistol ? match.PistolButtonComponent : match.KnifeButtonComponent));
        }
    }

    private void Use(Consumable supply)
    {
        if (game.World.Store.GetInt(supply.Key) > 0)
            Press(ButtonOf(supply.Count));
    }

    /// <summary>The button that a picture or a count sits on, which is what takes the press.</summary>
    private static UiButton? ButtonOf(Widget part) => part.Object.GetInParent<UiButton>();

    private bool Press(Widget? widget)
    {
        if (widget is null || Time.RealNow < nextPress || !game.CanClick(widget))
            return false;
        nextPress = Time.RealNow + PressInterval;
        hands.Press(widget);
        return true;
    }
}
