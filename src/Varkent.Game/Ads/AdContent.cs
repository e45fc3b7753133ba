/*
 * Carries an ad's texts and textures together; the textures must be set at construction, and
 * Images may be empty.
 */
namespace Varkent.Game.Ads;

/// <summary>What an ad says and shows.</summary>
public sealed record AdContent(string Headline, string Body, string CallToAction, string Advertiser)
{
    public required IReadOnlyList<Texture> Images { get; init; }
    public required Texture Icon { get; init; }
    public required Texture AdChoicesLogo { get; init; }
}
