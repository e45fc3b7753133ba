/*
 * Arranges short texts in a box of 200 by 60 at a requested size of 24 and checks the line count,
 * the final font size, the glyph positions and the reported fault.
 */
using Varkent.Desktop.Text;

namespace Varkent.Game.Tests.Desktop;

public sealed class TextLayoutTests
{
    private readonly TextLayout layout = new(new Fonts(_ => { }));

    [Theory]
    [InlineData("PLAY", false, 1, false)]
    [InlineData("ONE\nTWO", false, 2, false)]
    [InlineData("TEAM DEATH MATCH TONIGHT", false, 1, true)]
    [InlineData("TEAM DEATH MATCH TONIGHT", true, 2, false)]
    [InlineData("КОМАНДНЫЙ БОЙ НАСМЕРТЬ", true, 2, false)]
    [InlineData("チームデスマッチを始めます。", true, 2, false)]
    [InlineData("팀 데스매치를 지금 시작합니다", true, 2, false)]
    public void Texts_wrap_or_shrink_to_stay_inside_their_box(string text, bool wraps, int lines, bool shrinks)
    {
        layout.Arrange(Text(text) with { Wraps = wraps });

        // Text asks for size 24, so a smaller FontSize means that the layout shrank the text to
        // fit.
        Assert.Equal((null, lines, shrinks), (layout.Fault, layout.LineCount, layout.FontSize < 24));
        foreach (var (glyph, pen, _) in layout.Glyphs)
        {
            // Advance is multiplied by the font size to give a width: a glyph of advance 0.5 at
            // size 20 may start no further right than 201 - 10 = 191.
            Assert.InRange(pen.X, -1, 201 - glyph.Advance * layout.FontSize);
            Assert.InRange(pen.Y, layout.FontSize / 2, 60);
        }
    }

    [Theory]
    [InlineData("A LINE FAR TOO LONG FOR ANY SIZE THAT A PLAYER COULD STILL HOPE TO READ", "does not fit")]
    [InlineData("\U0010FFFD", "no font")]
    public void A_text_that_cannot_be_shown_whole_is_reported(string text, string fault)
    {
        layout.Arrange(Text(text));
        Assert.Contains(fault, layout.Fault);
    }

    private static UiTextDraw Text(string text) =>
        new(text, [], Color.White, 24, true, false, true, false, new(0.5f), new(200, 60), Matrix4x4.Identity);
}
