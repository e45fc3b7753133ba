namespace Varkent.Game.Match.Hooks;

// Targets for animation events.

public sealed class AnimationEndDestroy : Component
{
    public void DestroyME() => Object.Parent!.Destroy();
}

/// <summary>An announcement that holds the game until its animation ends.</summary>
public sealed class AnimationEndNewArrival : Component
{
    public void TimeScale() => Time.Scale = 0;

    public void DisableGameObjectOnAnimationEnd()
    {
        Object.Parent!.Active = false;
        Time.Scale = 1;
    }
}

public sealed class AnimationEndScript : Component
{
    public void DisableGameObjectOnAnimationEnd() => Object.Active = false;
}

public sealed class PlayAudioClip : Component
{
    public required AudioClip AudioClip;
    public required AudioSource AudioSource;

    public void PlayAudioClips() => AudioSource.PlayOneShot(AudioClip);
}

/// <summary>Makes a consumable button's animation play once, with its sound, each time it is enabled.</summary>
public sealed class ArmorAnimationEvent : Component
{
    public required AudioClip Sound;

    public void OnAnimationStart() => Object.Require<AudioSource>().PlayOneShot(Sound);

    public void OnAnimationEnd()
    {
        var animator = Object.Require<Animator>();
        animator.Enabled = false;
        animator.Rewind();
    }
}

/// <summary>The sounds of stars landing on the result panel.</summary>
public sealed class StarImpact : Component
{
    public required AudioClip FirstStarImpactClip;
    public required AudioClip OtherStarImpactClip;

    private AudioSource Source => Object.GetInParent<AudioSource>()!;

    public void FirstStarImpactSound() => Source.PlayOneShot(FirstStarImpactClip);

    public void OtherStarImpactSound() => Source.PlayOneShot(OtherStarImpactClip);
}

public sealed class OnDoubleRewardComplete : Component
{
    public void DoubleRewardCompleteAnim() => Scene.First<GameManager>()!.UpdateLevelCompleteText();
}
