namespace Varkent.Game.Soldiers;

/// <summary>Sounds once, when a falling body first lands hard.</summary>
public sealed class BodyThud : Component, IContactEnter
{
    /// <summary>Metres per second.</summary>
    private const float HardLanding = 1;

    public required AudioClip Sound;

    private bool hasLanded;

    public void OnContactEnter(Contact contact)
    {
        if (hasLanded || contact.Speed < HardLanding)
            return;
        hasLanded = true;
        Audio.PlayAt(Sound, contact.Point);
    }
}
