namespace Gameplay;

/// Marks a recipe's crafted object as a present for the dating partner.
public class GiftCraftable : Behaviour
{
}
