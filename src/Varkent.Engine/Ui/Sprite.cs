namespace Varkent.Engine.Ui;

/// <summary>A picture for an image widget.</summary>
/// <param name="Border">Canvas units along each edge that keep their size while the middle stretches.</param>
/// <param name="BorderFraction">How much of the texture's width and height each of those edges takes.</param>
public sealed record Sprite(Texture Texture, float Border = 0, float BorderFraction = 0)
{
    /// <summary>
    /// A part of the picture, in fractions of its width and height from its top left, where it is wholly clear: an
    /// image stretched over its rectangle leaves it out and draws only the frame around it, which saves filling
    /// pixels that would not change.
    /// </summary>
    public UiRect? Clear { get; init; }

    public static implicit operator Sprite(Texture texture) => new(texture);
}
