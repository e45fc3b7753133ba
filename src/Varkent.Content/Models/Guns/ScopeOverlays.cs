/*
 * Draws the sight picture of each scoped weapon with Skia and hands it out by weapon slot. A table
 * pairs each slot with a light colour and a reticle method, and Overlay wraps the pair in a
 * texture whose callback paints the pixels. There the reticle goes down first, then the tinted
 * glass with its darkening edge, then the rim. Reticle methods draw only through Pen, which
 * strokes in field units and repeats a drawing by turning the shared canvas.
 */
using SkiaSharp;

namespace Varkent.Content.Models.Guns;

/// <summary>The view through each telescope: a square picture, clear in the middle and black at its edges.</summary>
public static class ScopeOverlays
{
    private const int Pixels = 1024;

    /// <summary>Reticles are drawn about the origin, with y down, in a field of this radius.</summary>
    private const float Field = 100;

    /// <summary>
    /// Must stand before the table below: static fields initialise in the order they are written,
    /// and the drawings read this colour.
    /// </summary>
    private static readonly SKColor Ink = new(8, 10, 12);

    private static readonly Dictionary<WeaponSlot, Sprite> BySlot = new()
    {
        [WeaponSlot.Viper] = Overlay(new(0x5C, 0xFF, 0x7A), Horseshoe),
        [WeaponSlot.T86] = Overlay(new(0xFF, 0x7A, 0x1E), Chevron),
        [WeaponSlot.TechMdr] = Overlay(new(0x3F, 0xE0, 0xFF), Brackets),
        [WeaponSlot.Sniper] = Overlay(new(0xE8, 0xC8, 0x8A), Duplex),
        [WeaponSlot.NewSniper] = Overlay(new(0xFF, 0x30, 0x30), Ladder),
    };

    /// <summary>Nothing for a weapon without a telescope.</summary>
    public static Sprite? Of(WeaponSlot slot) => BySlot.GetValueOrDefault(slot);

    private static void Horseshoe(Pen pen, SKColor light)
    {
        // Starting at 125 and sweeping 290 degrees clockwise ends at 55, so the gap of 70 degrees
        // is centred on straight down.
        pen.Arc(light, 1.3f, 12, 125, 290);
        pen.Dot(light, 0, 0, 0.9f);
        pen.Around(4, () => pen.Line(Ink, width: 0.5f, x: 22, y: 0, toX: Field, toY: 0));
        pen.Around(4, () => pen.Line(Ink, width: 2.2f, x: 66, y: 0, toX: Field, toY: 0));
    }

    private static void Chevron(Pen pen, SKColor light)
    {
        pen.Line(light, width: 1.3f, x: 0, y: 0, toX: -5, toY: 6);
        pen.Line(light, width: 1.3f, x: 0, y: 0, toX: 5, toY: 6);
        pen.Line(Ink, width: 0.5f, x: 0, y: 9, toX: 0, toY: 62);
        // The bars shrink as they drop: half-width 8 at y 16, then 6.6, 5.2, 3.8, and 2.4 at y 56.
        for (int i = 0; i < 5; i++)
            pen.Line(Ink, width: 0.5f, x: i * 1.4f - 8, y: 16 + i * 10, toX: 8 - i * 1.4f, toY: 16 + i * 10);
        pen.Around(2, () => pen.Scale(Ink, 20, Field, 10, 2));
    }

    private static void Brackets(Pen pen, SKColor light)
    {
        pen.Dot(light, 0, 0, 0.8f);
        pen.Around(
            4,
            () =>
            {
                pen.Line(light, width: 0.5f, x: 4, y: 0, toX: 12, toY: 0);
                pen.Line(light, width: 0.8f, x: 24, y: 24, toX: 24, toY: 15);
                pen.Line(light, width: 0.8f, x: 24, y: 24, toX: 15, toY: 24);
                pen.Arc(light.WithAlpha(150), 1.2f, 78, 20, 50);
            }
        );
        pen.Around(2, () => pen.Scale(light, 36, 84, 6, 1.4f));
        pen.Around(72, () => pen.Line(light.WithAlpha(170), width: 0.4f, x: 87, y: 0, toX: 90, toY: 0));
    }

    private static void Duplex(Pen pen, SKColor light) =>
        pen.Around(
            4,
            () =>
            {
                pen.Line(Ink, width: 0.4f, x: 0, y: 0, toX: Field, toY: 0);
                // Thickens where a fifth dot would fall, at 5 * 8.4 = 42.
                pen.Line(Ink, width: 2.6f, x: 42, y: 0, toX: Field, toY: 0);
                for (int i = 1; i <= 4; i++)
                    pen.Dot(Ink, i * 8.4f, 0, 0.75f);
            }
        );

    private static void Ladder(Pen pen, SKColor light)
    {
        pen.Around(
            4,
            () =>
            {
                pen.Scale(Ink, 6, 72, 6, 1.5f);
                pen.Line(Ink, width: 1.8f, x: 72, y: 0, toX: Field, toY: 0);
                pen.Line(light, width: 0.5f, x: 0, y: 0, toX: 4, toY: 0);
            }
        );
        // A row holds 2 * row + 1 dots, 5 apart: three in the first, eleven in the fifth. At 12
        // apart, each row falls on a tick of the scale of 6.
        for (int row = 1; row <= 5; row++)
        for (int dot = -row; dot <= row; dot++)
            pen.Dot(Ink, dot * 5, row * 12, 0.5f);
    }

    private static Sprite Overlay(SKColor light, Action<Pen, SKColor> reticle) =>
        new Texture(
            Pixels,
            Pixels,
            () =>
            {
                using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                using var canvas = new SKCanvas(bitmap);
                canvas.Clear();
                canvas.Translate(Pixels / 2f, Pixels / 2f);
                // One unit becomes 5.12 pixels, so a radius of 100 just reaches the picture's
                // edge.
                canvas.Scale(Pixels / 2f / Field);
                var pen = new Pen(canvas);
                reticle(pen, light);

                SKColor[] glass =
                [
                    light.WithAlpha(0),
                    light.WithAlpha(6),
                    Ink.WithAlpha(40),
                    Ink.WithAlpha(130),
                    SKColors.Black,
                ];
                // Laid over the reticle, so lines that run out to Field vanish in the solid black
                // from 0.95 on. Clamp carries that black into the corners, about 141 units out.
                using var shade = SKShader.CreateRadialGradient(
                    default,
                    Field,
                    glass,
                    [0, 0.6f, 0.78f, 0.9f, 0.95f],
                    SKShaderTileMode.Clamp
                );
                using var rim = new SKPaint { Shader = shade };
                canvas.DrawPaint(rim);
                // The rim follows the shade, which would otherwise cover it.
                pen.Arc(new(44, 48, 54), 1.2f, 97, 0, 360);
                pen.Arc(light.WithAlpha(70), 0.6f, 94.5f, 20, 80);
                // Bytes copies the pixels into a managed array, which outlives the bitmap disposed
                // here.
                return bitmap.Bytes;
            }
        );

    private sealed class Pen(SKCanvas canvas)
    {
        public void Line(SKColor color, float width, float x, float y, float toX, float toY) =>
            Stroke(color, width, paint => canvas.DrawLine(x, y, toX, toY, paint));

        /// <summary>
        /// A line of no length: the round caps set in Stroke turn it into a disc as wide as the
        /// stroke.
        /// </summary>
        public void Dot(SKColor color, float x, float y, float radius) => Line(color, radius * 2, x, y, x, y);

        public void Arc(SKColor color, float width, float radius, float from, float sweep) =>
            Stroke(
                color,
                width,
                paint => canvas.DrawArc(new(-radius, -radius, radius, radius), from, sweep, false, paint)
            );

        /// <summary>A line to the right with a tick at every step.</summary>
        public void Scale(SKColor color, float from, float to, float step, float tick)
        {
            Line(color, 0.4f, from, 0, to, 0);
            // The end is included: 36 to 84 by 6 gives nine ticks.
            for (float x = from; x <= to; x += step)
                Line(color, 0.4f, x, -tick, x, tick);
        }

        /// <summary>
        /// Turns the canvas after each draw without saving it. The equal turns add up to 360
        /// degrees, which brings the matrix back for whatever is drawn next.
        /// </summary>
        public void Around(int count, Action draw)
        {
            for (int i = 0; i < count; i++)
            {
                draw();
                canvas.RotateDegrees(360f / count);
            }
        }

        private static void Stroke(SKColor color, float width, Action<SKPaint> draw)
        {
            using var paint = new SKPaint
            {
                Color = color,
                StrokeWidth = width,
                IsStroke = true,
                IsAntialias = true,
                StrokeCap = SKStrokeCap.Round,
            };
            draw(paint);
        }
    }
}
