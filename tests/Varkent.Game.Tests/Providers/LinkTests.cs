/*
 * Clicks the menu entries that lead to outside links and checks what the game hands to the
 * application: links opened, text copied, and an entry without a link switched off.
 */
using Varkent.Harness.Hosting;
using Varkent.Providers.Configuration;

namespace Varkent.Game.Tests.Providers;

public sealed class LinkTests
{
    /// <summary>
    /// The query must survive both sharing and opening.
    /// </summary>
    private static readonly Uri Store = new("https://store.example/varkent?from=game");
    private static readonly Uri Privacy = new("http://varkent.example/privacy");

    [Fact]
    public void The_links_in_the_settings_are_opened_shared_and_an_unset_one_is_switched_off()
    {
        var game = new HeadlessGame(services: setup =>
            setup with
            {
                Settings = new Settings
                {
                    Links = new LinkSettings { Store = Store, Privacy = Privacy },
                },
            }
        );
        game.OpenMenu();
        game.ClickThrough("Settings", "PRIVACY POLICY", "CANCEL", "Share");
        Assert.True(game.Shows("Share Via"));
        game.ClickThrough("COPY TEXT");
        Assert.Equal($"{Store}\n\nPlay For Free Amazing FPS Gun Game", game.Application.Clipboard);

        // Leaves the share panel so that the settings can be clicked again.
        game.Press(Key.Escape);
        game.Run(0.5f);
        game.ClickThrough("RATE US");
        Assert.False(game.CanClick("MORE GAMES"));
        // In click order; sharing adds no entry.
        Assert.Equal([Privacy, Store], game.Application.OpenedLinks);
    }
}
