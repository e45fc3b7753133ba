namespace Varkent.Game.Match;

/// <summary>The revive offer's animation events and its close button.</summary>
public sealed class PlaySoundOnAnimation : Component
{
    public required AudioClip SoundClip;
    public required SceneObject Parent;
    public required SceneObject CloseButton;
    public required Animator Animator;

    private AudioSource Source => Object.Require<AudioSource>();

    public void PlaySound() => Source.PlayOneShot(SoundClip);

    public void ShowCloseButton() => CloseButton.Active = true;

    public void StopAnimation()
    {
        World.State<ArmsState>().DropWP = false;
        Animator.Enabled = false;
        Source.Stop();
    }

    public void Close() => HidePanel();

    public void HidePanel()
    {
        Source.Stop();
        Time.Scale = 1;
        World.State<MatchState>().OnceRevive = true;
        Parent.Active = false;
    }

    // The offer can come again to a player who falls before his revived health has climbed.
    protected override void OnEnabled() => Animator.Enabled = true;
}
