using Varkent.Game.Match.Hud;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens;

/// <summary>Frame time, memory and draw calls, at the top left, over the menu or the match.</summary>
public static class DebugOverlay
{
    public static Widget Create()
    {
        var text = Paragraph("", 250, 100)
            .Untranslated()
            .Shadowed()
            .Aligned(Anchor.TopLeft)
            .At(Anchor.TopLeft, 10, -300);
        return text.With(new Profiler { statsText = text });
    }
}
