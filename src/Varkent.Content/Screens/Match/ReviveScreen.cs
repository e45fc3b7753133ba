/*
 * Builds the hidden dialog that offers a revival for watching a video. One clip drives the whole
 * offer: it empties the ring, starts the heartbeat, lets the refusal button appear after a second
 * and ends the offer when time is up. The clip's events go to the PlaySoundOnAnimation on the
 * dialog, which is given the dialog and the button it has to control.
 */
using Varkent.Content.Sounds;
using Varkent.Game.Match;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Match;

/// <summary>The offer of a second chance: a beating heart in a ring that runs down.</summary>
internal static class ReviveScreen
{
    private const float Seconds = 5;

    /// <summary>
    /// The clip's length, the ring's last key and the closing event all use Seconds, so they stay
    /// together if it changes. The ring empties evenly: half of it is left at 2.5 s.
    /// </summary>
    private static readonly AnimationClip Fading = new AnimationClip("Fading", Seconds)
        .Number<UiImage>("Ring", (ring, fill) => ring.Fill = fill, (0, 1), (Seconds, 0, Ease.Linear))
        .Event<PlaySoundOnAnimation>(0.01f, panel => panel.PlaySound())
        .Event<PlaySoundOnAnimation>(1, panel => panel.ShowCloseButton())
        .Event<PlaySoundOnAnimation>(Seconds, panel => panel.StopAnimation());

    public static Widget Build(Func<GameManager> match)
    {
        // Sits hidden in a box of its own size, so the dialog doesn't shift when it appears. Its
        // click is added further down, because the offer must first be given this button.
        var decline = Button("NO THANKS", null).Sized(400, Theme.ButtonHeight).FadesIn().Hidden();
        var dialog = Dialog(
            "REVIVE?",
            Box(
                "Heart",
                144,
                144,
                Icon(Plates.Glow, 260).Tinted(Theme.Danger.WithAlpha(0.35f)),
                Icon(Plates.ThickRing, 144).Tinted(Theme.Slate),
                Icon(Plates.ThickRing, 144).Named("Ring").Tinted(Theme.Amber).Filled(FillMode.Anticlockwise),
                Icon(Icons.Heart, 72).Tinted(Theme.Danger).Throbbing(0.12f)
            ),
            Paragraph("Watch a short video and fight on with 50 health.", 400, 72),
            VideoButton("REVIVE", () => match().ShowVideoRewardedAd(RewardCodes.Revive))
                .Sized(400, Theme.ButtonHeight)
                .OnKey(Key.Enter),
            Box("Decline", 400, Theme.ButtonHeight, decline)
        );
        var offer = new PlaySoundOnAnimation
        {
            SoundClip = VoiceSounds.Heartbeat,
            Parent = dialog,
            CloseButton = decline,
            Animator = new Animator(Fading) { RealTime = true },
        };
        decline.OnClick(offer.Close);
        return dialog.With(new AudioSource(), offer.Animator, offer).Hidden();
    }
}
