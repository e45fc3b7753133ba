using Varkent.Content.Sounds;
using Varkent.Content.Text;
using Varkent.Game.Localization;

namespace Varkent.Content.Screens;

/// <summary>The pieces that screens are described in. Each comes centred in its parent, at a usual size.</summary>
public static partial class UiKit
{
    private const float DialogMargin = 32;
    private const float DialogHeader = 72;

    /// <summary>A canvas over the whole window, whose texts translate and whose controls click.</summary>
    public static Canvas Screen(string name, int sortOrder = 0, params IEnumerable<Widget> children) =>
        New(name, new Canvas { SortOrder = sortOrder })
            .Set(canvas => canvas.ControlUsed = () => canvas.World.Audio.Play(UiSounds.Click))
            .With(new UsesLanguages { Tables = LanguageTables.All })
            .Holding(children);

    /// <summary>A canvas that stands in the world and faces the camera; a unit is a centimetre.</summary>
    public static Canvas Billboard(string name, float width, float height, params IEnumerable<Widget> children) =>
        New(name, new Canvas { InWorld = true }).Sized(width, height).Holding(children);

    /// <summary>Puts a widget on a new object of its own.</summary>
    public static T New<T>(string name, T widget)
        where T : Widget => new SceneObject(name).Add(widget);

    /// <summary>Draws nothing and fills its parent.</summary>
    public static Widget Group(string name, params IEnumerable<Widget> children) =>
        New(name, new Widget()).Stretched().Holding(children);

    /// <summary>Draws nothing and has a size of its own.</summary>
    public static Widget Box(string name, float width, float height, params IEnumerable<Widget> children) =>
        New(name, new Widget()).Sized(width, height).Holding(children);

    /// <summary>Left to right; as large as what it is given.</summary>
    public static UiStack Row(float spacing, params IEnumerable<Widget> children) =>
        Stack("Row", new UiStack { Spacing = spacing }, children);

    /// <summary>Top to bottom; as large as what it is given.</summary>
    public static UiStack Column(float spacing, params IEnumerable<Widget> children) =>
        Stack("Column", new UiStack { Spacing = spacing, Vertical = true }, children);

    /// <summary>Rows of so many across.</summary>
    public static UiStack Tiles(int across, float spacing, IEnumerable<Widget> children) =>
        Column(spacing, children.Chunk(across).Select(row => Row(spacing, row)));

    public static UiImage Picture(Sprite? sprite, float width, float height) =>
        New("Picture", new UiImage { Sprite = sprite }).Sized(width, height);

    public static UiImage Icon(Sprite sprite, float size = 32) => Picture(sprite, size, size).Named("Icon");

    /// <summary>Fills its parent with a colour, or with a tinted shape.</summary>
    public static UiImage Wash(Color color, Sprite? shape = null) =>
        New("Wash", new UiImage { Color = color, Sprite = shape }).Stretched();

    /// <summary>Fills its parent with a picture, cropped so that it keeps its proportions.</summary>
    public static UiImage Cover(Texture picture) =>
        Wash(Color.White, picture)
            .Named("Cover")
            .Set(image => (image.Aspect, image.Covers) = ((float)picture.Width / picture.Height, true));

    /// <summary>A flat shape with cut corners.</summary>
    public static UiImage Plate(float width, float height, Color color, params IEnumerable<Widget> children) =>
        Picture(Plates.Flat, width, height).Named("Plate").Tinted(color).Holding(children);

    /// <summary>The framed navy sheet that dialogs and cards are made of.</summary>
    public static UiImage Panel(float width, float height, params IEnumerable<Widget> children) =>
        Picture(Plates.Panel, width, height).Named("Panel").Solid().Holding(children);

    /// <summary>One line, which shrinks if its rectangle is too small for it.</summary>
    public static UiText Label(string text, float size = Theme.BodyText, float width = Theme.ButtonWidth) =>
        New("Label", new UiText { Text = text, FontSize = size }).Sized(width, MathF.Ceiling(size * 1.3f));

    public static UiText Title(string text, float width = 560) => Label(text, Theme.TitleText, width).Named("Title");

    public static UiText Note(string text, float width = Theme.ButtonWidth) =>
        Label(text, Theme.SmallText, width).Tinted(Theme.Mist);

    /// <summary>Sentences, wrapped.</summary>
    public static UiText Paragraph(string text, float width, float height) =>
        Label(text).Sized(width, height).Wrapped().Set(t => t.Bold = false);

    /// <summary>An icon with a number after it.</summary>
    public static UiImage Counter(Sprite icon, out UiText count, float width = 136) =>
        Plate(
            width,
            40,
            Theme.Navy.WithAlpha(0.85f),
            Icon(icon).At(Anchor.Left, 8),
            Label("0").Stretched(44, 0, 12, 0).Aligned(Anchor.Right).Out(out count)
        );

    /// <summary>A dimmed screen with a titled panel in the middle, which holds the rows in a column.</summary>
    public static Widget Dialog(string title, params IEnumerable<Widget> rows)
    {
        var body = Column(2 * Theme.Grid, rows);
        var size = body.SizeDelta + new Vector2(2 * DialogMargin, DialogHeader + 2 * DialogMargin - Theme.Grid);
        return Wash(Theme.Scrim)
            .Named(title)
            .Solid()
            .FadesIn()
            .Holding(
                Panel(
                        size.X,
                        size.Y,
                        Title(title).Along(Anchor.Top, DialogHeader - Theme.Grid, margin: 64, offset: -6),
                        Wash(Theme.Amber, Plates.Ribbon).Along(Anchor.Top, 2, margin: 8, offset: -DialogHeader),
                        body.At(Anchor.Bottom, 0, DialogMargin)
                    )
                    .PopsIn()
            );
    }

    /// <summary>Gives a dialog a cross in its corner, which Esc presses too.</summary>
    public static Widget Closable(this Widget dialog, Action close)
    {
        var cross = IconButton("Close", Icons.Close, close, 44).At(Anchor.TopRight, -14, -14).OnKey(Key.Escape);
        dialog.Object.Child("Panel").AddChild(cross);
        return dialog;
    }

    /// <summary>A hand that taps at the middle of its parent. It starts hidden.</summary>
    public static Widget PointerGuide() =>
        Box(
                Names.PointerGuide,
                0,
                0,
                Icon(Plates.Ring, 56).Tinted(Color.White.WithAlpha(0.8f)).Throbbing(0.25f),
                Icon(Icons.Hand, 72).CenteredAt(Anchor.Center, 20, -44).With(new Sway { Travel = new(-5, 7) })
            )
            .Hidden();

    private static UiStack Stack(string name, UiStack stack, IEnumerable<Widget> children)
    {
        New(name, stack).Holding(children).SizeDelta = stack.ContentSize;
        return stack;
    }
}
