namespace Varkent.Game.Widgets;

/// <summary>Fades the whole screen to or from a colour, by the image on its object.</summary>
public sealed class FadeLoader : Component
{
    private Routine? fading;

    /// <param name="fadeIn">Set, the screen clears from the colour; unset, it fills with it and stays so.</param>
    public void Fade(Color color, float seconds, bool fadeIn)
    {
        fading?.Stop();
        fading = Run(Fading(Object.Require<UiImage>(), color, seconds, fadeIn));
    }

    private IEnumerable<Wait> Fading(UiImage veil, Color color, float seconds, bool fadeIn)
    {
        for (float passed = 0; passed < seconds; passed += Time.Delta)
        {
            veil.Color = color.WithAlpha(fadeIn ? 1 - passed / seconds : passed / seconds);
            yield return Wait.Frame;
        }
        veil.Color = color.WithAlpha(fadeIn ? 0 : 1);
    }
}
