namespace Varkent.Game.Online;

public interface IFeedbackForm
{
    /// <summary>Sends the answers off. The task never fails: a post that is lost is only logged.</summary>
    Task Post(string likeness, string ads, string difficulty, string text);
}
