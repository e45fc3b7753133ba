using Varkent.Content.Screens.Ads;
using Varkent.Content.Text;
using Varkent.Desktop.Text;
using Varkent.Game.Ads;
using Varkent.Game.Localization;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Ads;

/// <summary>The house ads as the networks put them on the screen.</summary>
public sealed class AdHeadlineTests
{
    /// <summary>Long enough for every line of a poster to have come in.</summary>
    private const int FramesToArrive = 30;

    private readonly HeadlessGame game = new();

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.StandardBanner)]
    [InlineData(AdFormat.AdaptiveBanner)]
    [InlineData(AdFormat.RectangleBanner)]
    public void Every_headline_shows_whole_in_every_language_from_the_moment_it_comes_in(AdFormat format)
    {
        game.Open(_ => { });
        var ads = new HouseAds();
        var layout = new TextLayout(new Fonts(_ => { }));
        var settings = game.World.State<LocaleSettings>();
        List<string> faults = [];
        foreach (var ad in ads.All)
        {
            var view = game.Scene.Add(ads.Build(format, ad));
            view.Get<FullScreenAd>()?.Length = 5;
            var texts = view.GetAllInChildren<UiText>();
            var (headline, mark) = (
                texts.First(text => text.Text == ad.Headline),
                texts.First(text => text.Text == "AD")
            );
            for (int frame = 0; frame < FramesToArrive; frame++)
            {
                game.Step();
                settings.UserLanguage = LanguageTables.All[0];
                faults.AddRange(
                    Faults(headline, mark, layout, comeIn: false).Select(fault => $"{fault} on frame {frame}")
                );
            }
            foreach (var language in LanguageTables.All)
            {
                settings.UserLanguage = language;
                faults.AddRange(
                    Faults(headline, mark, layout, comeIn: true).Select(fault => $"{fault} in {language.Name}")
                );
            }
            view.Destroy();
            game.Step();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// What keeps the headline from being read whole: too long for its box, cut off, or run into the mark; or, once it
    /// has come in, not drawn at all.
    /// </summary>
    private IEnumerable<string> Faults(UiText headline, UiText mark, TextLayout layout, bool comeIn)
    {
        var draws = game.World.Ui.Draw(Quaternion.Identity).Screen.Draws.ToArray();
        // A shadowed text is drawn twice.
        var drawn = draws.Where(draw => draw.Text?.Text == headline.Shown).ToArray();
        // Not yet faded in, which is as it should be only while it comes in.
        if (drawn.Length == 0 && comeIn)
            yield return $"\"{headline.Shown}\" is not drawn";
        var markBox = Box(draws.First(draw => draw.Text?.Text == mark.Shown).Text!.Value);
        foreach (var draw in drawn)
        {
            var box = Box(draw.Text!.Value);
            layout.Arrange(draw.Text.Value);
            if (layout.Fault is { } fault)
                yield return $"\"{headline.Shown}\" {fault}";
            if (!Within(box, draw.Clip))
                yield return $"\"{headline.Shown}\" at {box} is cut off by {draw.Clip}";
            if (box.Overlaps(markBox))
                yield return $"\"{headline.Shown}\" at {box} runs into the mark at {markBox}";
        }
    }

    private static UiRect Box(UiTextDraw text) =>
        new(Vector2.Transform(Vector2.Zero, text.Matrix), Vector2.Transform(text.BoxSize, text.Matrix));

    private static bool Within(UiRect inner, UiRect outer) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;
}
