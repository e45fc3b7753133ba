using Varkent.Game.Match.Hud;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens;

/// <summary>Frame time, memory and draw calls, at the top left, over the menu or the match.</summary>
public static class DebugOverlay
{
    /// <summary>Clear of the menu's column of timed rewards.</summary>
    public const float BesideMenuColumn = 150;

    /// <param name="left">Screen units from the left edge.</param>
    public static Widget Create(float left = 10)
    {
        var text = Paragraph("", 250, 100)
            .Untranslated()
            .Shadowed()
            .Aligned(Anchor.TopLeft)
            .At(Anchor.TopLeft, left, -300);
        return text.With(new Profiler { StatsText = text });
    }
}
