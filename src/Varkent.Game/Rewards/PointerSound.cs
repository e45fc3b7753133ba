using Varkent.Engine.Physics2D;

namespace Varkent.Game.Rewards;

/// <summary>Ticks, and flicks the pointer, as each of the wheel's pegs passes.</summary>
public sealed class PointerSound : Component, ITriggerEnter2D
{
    public required AudioClip Click;
    public required AudioSource ClickAudioSource;
    public required Animator Pointer;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ClickAudioSource.PlayOneShot(Click);
        Pointer.Play(RewardAnimations.Flick);
    }
}
