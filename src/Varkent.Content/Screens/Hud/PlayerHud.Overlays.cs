/*
 * Builds the layers over the view: the scope, the red of pain, the hit marker, the reload ring and
 * the flash of a health kit. The first four start out unseen, are placed by the constructor and
 * are handed out through its fields for others to show. The heal flash is instead a template with
 * its own animation, which fades it in and out once.
 */
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens;

// What is laid over the view itself.
public sealed partial class PlayerHud
{
    private const float ScopeSize = 720;

    /// <summary>Wider than any screen.</summary>
    private const float Beyond = 4000;

    /// <summary>
    /// One corner stroke, repeated four times around the middle. The black line of 10 goes first,
    /// and the white one of 6 over it leaves an edge of 2 on either side.
    /// </summary>
    private static readonly Sprite HitCross = Painter.Texture(
        128,
        128,
        p =>
            p.Around(
                4,
                q =>
                    q.Ink(Color.Black.WithAlpha(0.45f))
                        .Line("M14 14L32 32", 10)
                        .Ink(Color.White)
                        .Line("M14 14L32 32", 6)
            )
    );

    /// <summary>The template of the green flash of a health kit.</summary>
    public static SceneObject HealFlash() =>
        Wash(Theme.Good, Plates.Vignette)
            .Named("Heal Flash")
            .Set(flash => flash.Object.Tag = Tags.HealthEffect)
            .With(
                new Animator(
                    new AnimationClip("Flash", 0.9f, loop: false).Number<Widget>(
                        "",
                        (flash, alpha) => flash.Alpha = alpha,
                        (0, 0),
                        (0.12f, 0.9f),
                        (0.9f, 0)
                    )
                )
            );

    /// <summary>
    /// The box is 2 smaller than the lens, so the four black surrounds, which hang on the box's
    /// edges, overlap the lens by 1 and leave no seam. The lens has no picture until one is set.
    /// </summary>
    private static Widget BuildScope(out UiImage lens) =>
        Box(
                "Scope",
                ScopeSize - 2,
                ScopeSize - 2,
                Picture(null, ScopeSize, ScopeSize).Out(out lens),
                Surround(Anchor.Left),
                Surround(Anchor.Right),
                Surround(Anchor.Top),
                Surround(Anchor.Bottom)
            )
            .PopsIn(1.12f)
            .Hidden();

    /// <summary>
    /// The pivot is the mirror of the edge, so the square grows outwards: on the left edge its
    /// right side touches the box and the rest lies beyond.
    /// </summary>
    private static Widget Surround(Vector2 edge) =>
        Picture(null, Beyond, Beyond).Tinted(Color.Black).At(edge).Set(black => black.Pivot = Vector2.One - edge);

    private static Widget BuildPain() => Wash(Color.Hex(0xB4140C), Plates.Vignette).Named("Pain").Hidden();

    private static UiImage BuildHitMarker() => Icon(HitCross, 52).Named("Hit Marker").Set(marker => marker.Alpha = 0);

    /// <summary>
    /// Empty at the start, with its label hidden apart from the fill, so showing a reload takes
    /// both.
    /// </summary>
    private static UiImage BuildReloadRing() =>
        Icon(Plates.ThickRing, 76)
            .Named("Reload Ring")
            .Tinted(Theme.Amber.WithAlpha(0.9f))
            .Filled(FillMode.Clockwise, 0)
            .Holding(Label("RELOADING", Theme.SmallText, 200).Shadowed().CenteredAt(Anchor.Bottom, 0, -20).Hidden());
}
