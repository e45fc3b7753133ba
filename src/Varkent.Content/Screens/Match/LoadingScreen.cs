/*
 * Layers a picture, a fade and a progress bar over solid navy; the owner shows Root, which starts
 * hidden, and moves Progress.
 */
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Match;

/// <summary>Covers the match while the next scene is built.</summary>
internal sealed class LoadingScreen
{
    public readonly UiSlider Progress = Bar(560, 12, Theme.Amber);
    public readonly Widget Root;

    /// <summary>
    /// The bar reaches 280 from the middle, so the spinner at 320 clears it by 20, level with its
    /// centre.
    /// </summary>
    public LoadingScreen(Texture picture) =>
        Root = Wash(Theme.Navy)
            .Named("Loading")
            .Solid()
            .Holding(
                Cover(picture),
                Wash(Theme.Navy, Plates.FadeUp).Along(Anchor.Bottom, 360),
                Label("LOADING...").At(Anchor.Bottom, 0, 80),
                Progress.At(Anchor.Bottom, 0, 56),
                Icon(Icons.Spinner, 40).CenteredAt(Anchor.Bottom, 320, 62).Spinning(300)
            )
            .FadesIn()
            .Hidden();
}
