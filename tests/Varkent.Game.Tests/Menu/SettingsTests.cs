/*
 * Checks the settings page and the two panels beside it, the feedback form and the sharing of an
 * invitation. Settings take effect in two stages: most changes can be seen or heard while the page
 * is open, then SAVE writes them to the store and CANCEL restores what was there. The tests
 * therefore look at both the live world and the store, before and after the closing click.
 */
namespace Varkent.Game.Tests.Menu;

public sealed class SettingsTests : MenuTest
{
    [Theory]
    [InlineData("SAVE", 0.2f, 0.6f, 30, 0)]
    [InlineData("CANCEL", 0.5f, 1, 25.703f, 1)]
    public void Changes_are_previewed_and_last_only_if_saved(
        string button,
        float music,
        float sound,
        float gap,
        int dot
    )
    {
        // A value that differs from a new player's 1 and is not touched on the page: it must still
        // be 0 whichever button closes it.
        var menu = Open((Keys.LeftPref, 0));
        Game.ClickThrough("Settings", "DOT", "ON");
        Game.Slide(menu.MusicSlider, 0.2f);
        Game.Slide(menu.SoundSlider, 0.6f);
        Game.Slide(menu.BasicCrossHairScript.CrossHairGapSlider, 30);
        Assert.Equal(0.2f, menu.MusicAudioSource.Volume, 0.01f);
        // The gap widens on both sides of the centre, so the size is minus twice the slider: -2 *
        // 30 = -60.
        Assert.Equal(-60, menu.BasicCrossHairScript.CrossHairGap.SizeDelta.X, 0.1f);
        // Unlike the music, the sound level is not previewed: the slider stands at 0.6, but the
        // listener stays at 1 until SAVE.
        Assert.Equal(1, Game.World.Audio.ListenerVolume);

        Game.ClickThrough(button);
        Assert.Equal(music, Store.GetFloat(Keys.Music), 0.01f);
        Assert.Equal(music, menu.MusicAudioSource.Volume, 0.01f);
        Assert.Equal(sound, Game.World.Audio.ListenerVolume, 0.01f);
        Assert.Equal(gap, Store.GetFloat(Keys.CrossHairGapPref), 0.1f);
        Assert.Equal(
            (dot, 0, 0),
            (Store.GetInt(Keys.CenterDotPref), Store.GetInt(Keys.LeftPref), Store.GetInt(Keys.Autofire))
        );
    }

    [Fact]
    public void A_resolution_is_tried_at_once_kept_on_save_and_taken_back_on_cancel()
    {
        Open();
        Game.ClickThrough("Settings", "SAVE");
        // Saving without having picked a resolution leaves the key empty, so the page does not
        // turn the current size into a choice.
        Assert.Equal("", Store.GetString(Keys.Resolution));

        Game.ClickThrough("Settings", "Resolution", "1024x768");
        Assert.Equal(new Vector2(1024, 768), Game.World.ScreenSize);
        Game.ClickThrough("CANCEL");
        Assert.Equal((new Vector2(1280, 720), ""), (Game.World.ScreenSize, Store.GetString(Keys.Resolution)));

        // Two sizes are tried in one visit, and only the last may be stored.
        Game.ClickThrough("Settings", "Resolution", "1024x768", "Resolution", "1600x900", "SAVE");
        Assert.Equal((new Vector2(1600, 900), "1600x900"), (Game.World.ScreenSize, Store.GetString(Keys.Resolution)));

        // CANCEL now has to go back to the saved 1600x900, not to the 1280x720 the game started
        // with.
        Game.ClickThrough("Settings", "Resolution", "1366x768", "CANCEL");
        Assert.Equal((new Vector2(1600, 900), "1600x900"), (Game.World.ScreenSize, Store.GetString(Keys.Resolution)));
        Game.ClickThrough("Settings");
        // The list must show the saved size on reopening, not the 1366x768 that was tried and
        // dropped.
        Assert.Equal("1600x900", Game.Widget<UiDropdown>("Resolution").Caption.Text);
    }

    [Fact]
    public void A_resolution_is_set_unless_the_display_refuses_it()
    {
        Open();
        Game.ClickThrough("Settings", "Resolution", "1024x768");
        Assert.Equal(new Vector2(1024, 768), Game.World.ScreenSize);

        // The limit equals the current size, so 1600x900 is refused. Both the screen and the
        // list's caption must then stay at the size really in use.
        Game.Application.LargestScreen = new Vector2(1024, 768);
        Game.ClickThrough("Resolution", "1600x900");
        Assert.Equal(new Vector2(1024, 768), Game.World.ScreenSize);
        Assert.Equal("1024x768", Game.Widget<UiDropdown>("Resolution").Caption.Text);
    }

    [Fact]
    public void The_form_is_sent_once_when_complete_and_then_closes()
    {
        var form = new RecordedForm();
        // Provided before the menu opens, so that SEND reaches this recorder.
        Game.World.Provide<Online.IFeedbackForm>(form);
        Open();
        // "Not for me" replaces "Like it" as the answer to the same question, which is why four
        // picked answers end up as three numbers. The question that "Too easy" answers is still
        // open here, and SEND stays shut until it is.
        Game.ClickThrough("Feedback", "Like it", "Not for me", "Too many", "Comment");
        Game.Type("More maps");
        Assert.False(Game.CanClick("SEND"));
        Game.ClickThrough("Too easy", "SEND");
        Assert.Equal(["4 3 1 More maps"], form.Posts);

        // The form closes by itself after sending. Opened again it starts without answers, so the
        // same post cannot be sent twice.
        Game.Run(2);
        Game.ClickThrough("Feedback");
        Assert.False(Game.CanClick("SEND"));
    }

    [Fact]
    public void Sharing_copies_or_mails_the_invitation_and_unset_links_are_dimmed()
    {
        Open();
        Game.ClickThrough("Share", "COPY TEXT", "Share", "E-MAIL", "Quit");
        Assert.Equal("Play For Free Amazing FPS Gun Game", Game.Application.Clipboard);
        // Single shows that only the mail opened a link and copying did not. The text is escaped
        // for the address, so its spaces read %20.
        Assert.StartsWith(
            "mailto:?subject=Varkent&body=Play%20For",
            Assert.Single(Game.Application.OpenedLinks).AbsoluteUri
        );
        Assert.False(Game.CanClick("RATE US"));
    }

    private sealed class RecordedForm : Online.IFeedbackForm
    {
        public List<string> Posts { get; } = [];

        public Task Post(string likeness, string ads, string difficulty, string text)
        {
            // Joined into one string, so that comparing the list checks the number of posts, the
            // answers and their order together.
            Posts.Add($"{likeness} {ads} {difficulty} {text}");
            return Task.CompletedTask;
        }
    }
}
