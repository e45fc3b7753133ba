namespace Varkent.Game.Rewards;

/// <summary>A face-down card of the slot machine: a reel's, which a tap turns, or the bonus card, which a video turns.</summary>
public sealed class SlotMachineCardOpen : Component
{
    public required IPrizePayer MenuManager;
    public required CardFace Face;

    /// <summary>The card's back, which is also what is pressed.</summary>
    public required UiButton DinoFaceImage;
    public required AudioSource AudioSource;
    public required AudioClip CardOpenAudioClip;
    public required AudioClip GivenObjectOpenSoundEffect;

    public bool IsTurned { get; private set; }

    public void TurnFaceDown()
    {
        IsTurned = Face.Card.Active = false;
        DinoFaceImage.Active = DinoFaceImage.Interactable = true;
    }

    public void CheckSlotCard()
    {
        (IsTurned, DinoFaceImage.Interactable) = (true, false);
        Object.Require<Animator>().Play(RewardAnimations.CardFlip);
        AudioSource.PlayOneShot(CardOpenAudioClip);
    }

    /// <summary>Pays before the card has turned, so that closing the page meanwhile loses nothing.</summary>
    public void RevealCardAfterWatchAd()
    {
        if (IsTurned || !IsLive)
            return;
        var bonus = Random.Pick(Prizes.VideoBonus);
        MenuManager.Grant(bonus);
        Face.Show(bonus);
        CheckSlotCard();
    }

    /// <summary>Called by the flip when the card is edge on.</summary>
    public void ShowFace()
    {
        (DinoFaceImage.Active, Face.Card.Active) = (false, true);
        AudioSource.PlayOneShot(GivenObjectOpenSoundEffect);
    }
}
