namespace Varkent.Engine.Ui;

/// <summary>A picture for an image widget.</summary>
/// <param name="Border">Canvas units along each edge that keep their size while the middle stretches.</param>
/// <param name="BorderFraction">How much of the texture's width and height each of those edges takes.</param>
public sealed record Sprite(Texture Texture, float Border = 0, float BorderFraction = 0)
{
    public static implicit operator Sprite(Texture texture) => new(texture);
}
