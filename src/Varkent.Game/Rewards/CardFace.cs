/*
 * Fills a card from a prize, with the art looked up by item and the amount put into both texts.
 */
namespace Varkent.Game.Rewards;

public sealed record ItemArt(Sprite Picture, Sprite Background);

/// <summary>The side of a card that shows a prize.</summary>
public sealed record CardFace(
    UiImage Card,
    UiImage Picture,
    UiText NameText,
    UiText CountText,
    Func<CardItem, ItemArt> ArtOf
)
{
    public void Show(Prize prize)
    {
        (Picture.Sprite, Card.Sprite) = ArtOf(prize.Item);
        // Three vests read "3 ARMOR VESTS" here and "X3" below.
        NameText.Format(prize.Item.Caption, prize.Amount);
        CountText.Format("X{0}", prize.Amount);
    }
}
