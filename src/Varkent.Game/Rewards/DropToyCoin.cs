using Varkent.Engine.Physics2D;

namespace Varkent.Game.Rewards;

/// <summary>The coin of the coin-drop toy. It swings until it is dropped, and names the zone it lands in. It pays nothing.</summary>
public sealed class DropToyCoin : Component, IContactEnter2D, ITriggerEnter2D
{
    public const string ObstacleTag = "Obsticels";

    private const float SecondsBeforeRestart = 2;

    /// <summary>The value of each zone, by its tag.</summary>
    public required IReadOnlyDictionary<string, int> ZoneValues;
    public required UiText Reward;
    public required AudioClip Coin;
    public required AudioClip RewardSoundEffect;

    /// <summary>Shown when the coin reaches a zone.</summary>
    public required Widget Celebration;

    private bool hasLanded;

    private AudioSource AudioSource => Object.Require<AudioSource>();

    public void Fall() => (Object.Require<Body2D>().Enabled, Object.Require<Animator>().Enabled) = (true, false);

    public void OnContactEnter2D(Collider2D other)
    {
        if (other.Object.Tag != ObstacleTag)
            return;
        AudioSource.PlayOneShot(Coin);
        other.Object.Get<Animator>()?.Play(RewardAnimations.Flick);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!ZoneValues.TryGetValue(other.Object.Tag, out int value))
            return;
        Reward.Format("You Got {0}$", value);
        other.Object.Get<Animator>()?.Play(RewardAnimations.Flick);
        if (hasLanded)
            return;
        hasLanded = Celebration.Active = true;
        AudioSource.PlayOneShot(RewardSoundEffect);
        Run(Restart());
    }

    protected override void OnStarted() => Object.Require<Body2D>().Enabled = false;

    private IEnumerable<Wait> Restart()
    {
        yield return Wait.Seconds(SecondsBeforeRestart);

        // The back button may have asked for the menu meanwhile.
        if (!World.IsLoading)
            World.LoadScene(Scene.Index);
    }
}
