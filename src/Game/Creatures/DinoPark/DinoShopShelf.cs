namespace Gameplay;

/// One shelf of the dinosaur shop, with the camera that looks at it.
public class DinoShopShelf : Behaviour
{
    public List<DinoShopItem> items = [];
    public GameObject? shelfCamera;

    public void Activate() => shelfCamera?.SetActive(true);

    public void Deactivate() => shelfCamera?.SetActive(false);
}
