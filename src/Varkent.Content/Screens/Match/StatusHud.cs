using Varkent.Content.Sounds;
using Varkent.Game.Match;
using Varkent.Game.Match.Hooks;
using Varkent.Game.Match.Hud;
using Varkent.Game.Widgets;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Match;

/// <summary>What tells the player how he stands: minimap, health, armour, enemies left, and the warnings round the crosshair.</summary>
internal sealed class StatusHud
{
    public const float MinimapSide = 144;
    public const float Margin = 16;

    private const float BarWidth = 192;
    private const int HealthPips = 10;

    public static readonly Color Backing = Theme.Navy.WithAlpha(0.72f);

    private static readonly Color ArmourBlue = Color.Hex(0x7CC4FF);

    /// <summary>
    /// Pixels across the square that the damage arc turns in. The arc lies near its edge, on a ring about 190 pixels
    /// out from the crosshair: clear of the face of a man a few metres off who is held in the sights.
    /// </summary>
    private const float DamageArcSide = 460;

    /// <summary>Texels across the square that the arc turns in, painted on a grid of 100 units.</summary>
    private const int ArcSquareTexels = 512;

    /// <summary>
    /// The part of that square that the arc lies in, in texels from its top left corner, on multiples of eight so
    /// that its mipmaps are the square's own. Only this part is painted and drawn: the square, mostly clear, had the
    /// interface blend a fifth of the screen's pixels while it showed.
    /// </summary>
    private static readonly (int Left, int Top, int Width, int Height) ArcPart = (176, 8, 160, 56);

    /// <summary>A piece of a ring 42 units out from the middle, 36 degrees long, with a point outward at its top.</summary>
    private static readonly Sprite DamageArc = Painter.Texture(
        ArcPart.Width,
        ArcPart.Height,
        p =>
            p.Placed(
                -ArcPart.Left * 100f / ArcPart.Width,
                -ArcPart.Top * 100f / ArcPart.Width,
                (float)ArcSquareTexels / ArcPart.Width,
                q => q.Line("M37.02 10.06 A42 42 0 0 1 62.98 10.06", 2.2f).Fill("M45.8 8 L50 2.8 L54.2 8 Z")
            )
    );

    private static readonly AnimationClip KillFlash = new AnimationClip("Kill", 1.6f)
        .Scale(GameManager.BannerPicture, (0, 2.2f), (0.18f, 1, Ease.Overshoot))
        .Number<Widget>("", (w, alpha) => w.Alpha = alpha, (0, 0), (0.08f, 1), (1.3f, 1), (1.6f, 0))
        .Event<AnimationEndScript>(1.6f, banner => banner.DisableGameObjectOnAnimationEnd());

    private static readonly AnimationClip WaveSweep = new AnimationClip("Wave", 3)
        .Scale("", (0, 1.6f), (0.25f, 1, Ease.Out))
        .Number<Widget>("", (w, alpha) => w.Alpha = alpha, (0, 0), (0.2f, 1), (2.6f, 1), (3, 0))
        .Event<PlayAudioClip>(0.05f, horn => horn.PlayAudioClips());

    public readonly Widget Root;
    public readonly UiSlider Health = Bar(BarWidth, 14, Color.Hex(0xDDF6E2))
        .Set(bar => (bar.Max, bar.Value) = (100, 100));
    public readonly UiSlider Helmet = ArmourBar();
    public readonly UiSlider Vest = ArmourBar();
    public readonly UiText Enemies;
    public readonly Widget EnemiesPlate;
    public readonly Widget KillBanner = KillBannerTree();
    public readonly Widget WaveBanner = WaveBannerTree();
    public readonly Widget AdBackdrop = Plate(332, 56, Backing).At(Anchor.Top, 0, 2).Hidden();

    public StatusHud(Texture minimap, Action pause)
    {
        EnemiesPlate = Counter(Icons.Skull, out Enemies, 96).Tinted(Backing).At(Anchor.TopRight, -72, -Margin - 4);
        Root = Group(
            "Status",
            MinimapFrame(minimap).At(Anchor.TopLeft, Margin, -Margin),
            Vitals().At(Anchor.TopLeft, MinimapSide + Margin + Theme.Grid, -Margin),
            AdBackdrop,
            EnemiesPlate,
            IconButton("Pause", Icons.Pause, pause, 48)
                .Tinted(Backing)
                .At(Anchor.TopRight, -Margin, -Margin)
                .OnKey(Key.Escape),
            EyeMeter().At(Anchor.Center, 0, 120),
            KillBanner.At(Anchor.Center, 0, -128),
            WaveBanner.At(Anchor.Center, 0, 190)
        );
    }

    /// <summary>The arc's part of its square, turning about the square's middle, which lies on the crosshair.</summary>
    private static UiImage ArcPicture()
    {
        float scale = DamageArcSide / ArcSquareTexels;
        var (width, height) = (ArcPart.Width * scale, ArcPart.Height * scale);
        float middleBelow = (ArcSquareTexels / 2f - ArcPart.Top - ArcPart.Height) * scale;
        return Picture(DamageArc, width, height)
            .Named("Icon")
            .Set(arc => arc.Pivot = new Vector2(0.5f, -middleBelow / height));
    }

    /// <summary>Adds the arrows that show where hits come from and where unseen enemies are.</summary>
    public EdgePointer AddPointers(Scene scene, Camera view)
    {
        var hitArrow = ArcPicture().Tinted(Theme.Danger).With(new HitMarkerArrow());
        var hits = Group("Hit Arrows");
        hits.With(
            new DamageDirectionIndicator
            {
                IndicatorPrefab = scene.Template(hitArrow),
                Holder = hits,
                Player = view.Transform,
            }
        );

        var edgeArrow = Box(
            "Edge Arrow",
            32,
            32,
            Icon(Icons.Up, 36).Tinted(Backing),
            Icon(Icons.Up, 28).Tinted(Theme.Danger)
        );
        var pointer = new EdgePointer { ArrowTemplate = scene.Template(edgeArrow), View = view };
        Root.Holding(hits, Group("Edge Pointers").Stretched(200, 130, 200, 130).With(pointer));
        return pointer;
    }

    /// <summary>Pixels of frame round the map.</summary>
    private const float MinimapBorder = 5;

    /// <summary>
    /// The map in its frame, with the north mark on a tab above it, in the margin and on the frame's edge, where it
    /// hides no marker: those are held inside the map.
    /// </summary>
    private static Widget MinimapFrame(Texture minimap)
    {
        const float TabHeight = Margin + MinimapBorder;
        var north = Plate(
            28,
            TabHeight,
            Backing,
            Label("N", 16, 28).Named("North").Untranslated().Shadowed().At(Anchor.Center)
        );
        return Plate(
            MinimapSide,
            MinimapSide,
            Backing,
            Wash(Color.White, minimap).Named("Minimap").Stretched(MinimapBorder),
            Wash(Theme.Steel, Plates.Outline),
            north.At(Anchor.Top, 0, Margin)
        );
    }

    private Widget Vitals()
    {
        var readOut = new HealthPoints
        {
            HealthText = Label("", Theme.SmallText, BarWidth).Aligned(Anchor.Left).At(Anchor.TopLeft, 64, -3),
            HealthBar = Wash(Theme.Good, Plates.Chip),
            RingHealthBar = Icon(Plates.ThickRing, 48).Filled(FillMode.Clockwise),
            PointImages = [.. Enumerable.Range(0, HealthPips).Select(Pip)],
        };
        // The easing bar lies under the true one, so that a hit leaves a trail of what it took.
        Health.Holding(readOut.HealthBar).FillImage!.Object.MoveToLast();
        var heart = Icon(Plates.Disc, 48).Tinted(Theme.Navy).Holding(readOut.RingHealthBar, Icon(Icons.Heart, 22));
        return Plate(
                BarWidth + 76,
                76,
                Backing,
                [
                    heart.At(Anchor.Left, 8),
                    readOut.HealthText,
                    Health.At(Anchor.TopLeft, 64, -27),
                    .. readOut.PointImages,
                    Row(6, Icon(Icons.Helmet, 18), Helmet, Icon(Icons.Vest, 18), Vest).At(Anchor.BottomLeft, 64, 7),
                ]
            )
            .With(readOut);
    }

    private static UiImage Pip(int index) =>
        Picture(null, BarWidth / HealthPips - 3, 3)
            .Tinted(Theme.Mist)
            .At(Anchor.TopLeft, 65 + index * BarWidth / HealthPips, -43);

    private static UiSlider ArmourBar() =>
        Bar(69, 9, ArmourBlue).Set(bar => (bar.Max, bar.Value) = (Armour.FullPoints, Armour.FullPoints));

    private static Widget EyeMeter()
    {
        var meter = new VisionUI
        {
            Image = Icon(Plates.ThickRing, 56).Tinted(Theme.Amber).Filled(FillMode.Clockwise, 0),
            Eye = Icon(Icons.Eye).Tinted(Color.Clear),
        };
        return Box("Eye Meter", 56, 56, meter.Image, meter.Eye).With(meter);
    }

    private static Widget KillBannerTree() =>
        Box(
                "Kill Banner",
                320,
                120,
                Icon(Plates.Glow, 190).Tinted(Color.Black.WithAlpha(0.5f)),
                Icon(Icons.Skull, 52)
                    .Named(GameManager.BannerPicture)
                    .Tinted(Theme.Amber)
                    .CenteredAt(Anchor.Center, 0, 14)
                    .Holding(
                        Label("").Named(GameManager.BannerKind).Shadowed().At(Anchor.Center, 0, -44),
                        Label("", width: 80)
                            .Named(GameManager.BannerCount)
                            .Shadowed()
                            .Aligned(Anchor.Left)
                            .At(Anchor.Center, 74)
                    )
            )
            .With(new Animator(KillFlash), new AnimationEndScript())
            .Hidden();

    private static Widget WaveBannerTree()
    {
        var source = new AudioSource();
        return Picture(Plates.Ribbon, 720, 72)
            .Named("Wave Banner")
            .Tinted(Backing)
            .Holding(
                Title("Wave", 220).Aligned(Anchor.Right).At(Anchor.Center, -102),
                Title("", 220).Aligned(Anchor.Left).Tinted(Theme.Amber).At(Anchor.Center, 130)
            )
            .With(
                source,
                new PlayAudioClip { AudioClip = UiSounds.Wave, AudioSource = source },
                new Animator(WaveSweep)
            );
    }
}
