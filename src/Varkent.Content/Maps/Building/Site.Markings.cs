using Varkent.Content.Models.Kit;
using Varkent.Content.Textures;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Maps.Building;

// Paint and light. A marking stands upright, centred on its site, and is read by someone looking ahead.
public sealed partial record Site
{
    /// <summary>Metres between a marking and what it is painted on.</summary>
    private const float PaintThickness = 0.012f;

    private static readonly Shape UnitQuad = Quad(1, 1);

    /// <summary>For markings that lie on the ground, with their tops pointing ahead.</summary>
    public Site Lying => Tilted(90);

    /// <summary>For markings on the side of a prop that is seen when looking along the heading.</summary>
    public Site Face(float heading, float distance) => Turned(heading).At(0, -distance);

    /// <summary>The left and right faces of a prop this wide.</summary>
    public Site[] Flanks(float width) => [Face(90, width / 2), Face(270, width / 2)];

    /// <summary>Moves across and up a face.</summary>
    public Site Along(float x, float y) => At(new Vector3(x, y, 0));

    public Site Mark(Stencil figure, Color paint, float width, float? height = null) =>
        Add(Stencils.Paint, Print(Stencils.Area(figure), width, height ?? width), paint);

    /// <summary>Capitals, digits, dashes and spaces.</summary>
    public Site Write(string text, Color paint, float height)
    {
        float pitch = height * Stencils.LetterPitch;
        foreach (var (letter, place) in text.Zip(Row(text.Length, pitch)))
        {
            if (letter != ' ')
                place.Add(Stencils.Paint, Print(Stencils.Area(letter), pitch, height), paint);
        }
        return this;
    }

    /// <summary>A patch of light that fades to its rim.</summary>
    public Site Shine(Color light, float width, float? height = null) =>
        Add(Stencils.Shine, Print(Stencils.Area(Stencil.Glow), width, height ?? width), light);

    /// <summary>The glow in the air about a bulb.</summary>
    public Site Halo(Color light, float size)
    {
        var sheet = Print(Stencils.Area(Stencil.Glow), size, size).TwoSided();
        return Add(Stencils.Shine, sheet + sheet.Turn(0, 90, 0) + sheet.Turn(90, 0, 0), light);
    }

    /// <summary>Light that is baked into the scenery. It costs nothing to draw, but falls on nobody who passes.</summary>
    /// <param name="strength">How many times brighter it makes what is close by.</param>
    public Site Glow(Color color, float range, float strength)
    {
        var light = color.ToVector().AsVector3();
        draft.Glows.Add(new Glow(Pose.Position, light * light * strength, range));
        return this;
    }

    /// <summary>Light that also falls on whoever passes. A mesh takes only the nearest few.</summary>
    public Site Lamp(Color color, float range, float intensity = 1) =>
        Place(() =>
            new SceneObject("Lamp").With(
                new Light
                {
                    Color = color,
                    Range = range,
                    Intensity = intensity,
                }
            )
        );

    private static Shape Print((Vector2 From, Vector2 To) area, float width, float height) =>
        UnitQuad.Each(corner =>
            corner with
            {
                Position = corner.Position * V(width, height, 0) - V(0, 0, PaintThickness),
                Uv = Vector2.Lerp(area.From, area.To, corner.Uv),
            }
        );
}
