/*
 * Gathers the answers of a feedback form and posts them a single time. OnFrame enables the send
 * button once the text and all three toggle groups are filled in; Send then posts, shows the
 * thanks and has CloseFeedbackPanel called after a short delay.
 */
using Varkent.Game.Online;

namespace Varkent.Game.Menu;

/// <summary>A form of three questions and a free text, which can be sent once.</summary>
public sealed class UserFeedback : Component
{
    private const float ThanksSeconds = 2;

    public required MenuManager MenuManager;
    public required UiTextField FeedbackInPut;
    public required UiToggle[] GameLikenessToggle;
    public required UiToggle[] AdsToggle;
    public required UiToggle[] LevelsDifficultyToggle;
    public required UiButton FeedBackSendButton;
    public required Widget ThanksPanel;

    private bool FeedbackSend;

    /// <summary>
    /// AnswerOf gives 0 for a group with nothing chosen, and 3 when its third toggle is on.
    /// </summary>
    private bool IsFilledIn =>
        FeedbackInPut.Text != ""
        && AnswerOf(GameLikenessToggle) > 0
        && AnswerOf(AdsToggle) > 0
        && AnswerOf(LevelsDifficultyToggle) > 0;

    public void Send()
    {
        // The post isn't awaited, so the thanks appear whether or not it arrives.
        World
            .Service<IFeedbackForm>()
            .Post(
                AnswerOf(GameLikenessToggle).ToString(),
                AnswerOf(AdsToggle).ToString(),
                AnswerOf(LevelsDifficultyToggle).ToString(),
                FeedbackInPut.Text
            );
        // Never reset, and OnFrame reads it to keep the button disabled.
        FeedbackSend = ThanksPanel.Active = true;
        FeedBackSendButton.Interactable = false;
        After(ThanksSeconds, CloseFeedbackPanel);
    }

    public void CloseFeedbackPanel()
    {
        Object.Active = ThanksPanel.Active = false;
        MenuManager.ShowAdaptiveBanner();
    }

    protected override void OnFrame()
    {
        if (FeedbackSend || IsFilledIn)
            FeedBackSendButton.Interactable = !FeedbackSend;
    }

    /// <summary>Counted from 1; 0 while there is none.</summary>
    private static int AnswerOf(UiToggle[] choices) => Array.FindLastIndex(choices, static choice => choice.IsOn) + 1;
}
