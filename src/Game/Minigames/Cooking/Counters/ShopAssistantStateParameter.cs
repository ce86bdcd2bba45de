namespace Gameplay;

/// The shop game's counter: where the player's view sits and the cash desk customers walk up to.
public class ShopAssistantStateParameter : CookingStateParameter
{
    public Transform? camera;
    public Transform? inFrontOfCamera;
}
