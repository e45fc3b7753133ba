using Varkent.Game.Online;

namespace Varkent.Game.Menu;

/// <summary>Passes word of the game on, by the clipboard or by e-mail, and opens its privacy policy.</summary>
public sealed class SocialShare : Component
{
    private const string Invitation = "Play For Free Amazing FPS Gun Game";

    public string Subject = "Varkent";

    /// <summary>Offers the ways of sharing.</summary>
    public Widget Chooser = null!;
    public UiText Preview = null!;

    /// <summary>The text that is shared, in the player's language; it begins with the store's page when the game has one.</summary>
    public string Link => Links.Store is { } page ? $"{page}\n\n{Invited}" : Invited;

    private string Invited => World.Ui.Translator?.Translate(Invitation) ?? Invitation;

    private ILinks Links => World.Service<ILinks>();
    private IApplication Application => World.Service<IApplication>();

    public void OnAndroidTextSharingClick() => Run(OpenChooser());

    public void CopyText() => Application.CopyToClipboard(Link);

    public void WriteEmail() =>
        Application.OpenLink(
            new Uri($"mailto:?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Link)}")
        );

    public void PrivacyPolicy() => Application.OpenWebLink(Links.Privacy);

    private IEnumerable<Wait> OpenChooser()
    {
        yield return Wait.FrameEnd;
        Preview.Text = Link;
        Chooser.Active = true;
    }
}
