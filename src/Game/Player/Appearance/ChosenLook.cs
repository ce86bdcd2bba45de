namespace Gameplay;

/// What a clothes page puts on a model: the player's own choice is saved, owned and kept as what the wardrobe shows
/// worn, so the wardrobe, which dresses the player in what it keeps when it closes, does not take it off again.
public static class ChosenLook
{
    public static void Wear(PlayerGraphic? graphic, BodyPart part, int index)
    {
        graphic?.GetOldPlayerGraphicController()?.SetBodyPartMaterial(part, index);
        if (graphic?.playerGraphicController is not { isNPC: false }) return;
        graphic.SaveClothesToPrefs();
        // Chosen, not bought: no clothes quest counts it.
        PlayerData.get.playerItems.UnlockItemById(ClothesUnlock.Key(part, index), true);
        new DressupClothesSaveLoad().SaveSkin(part, index);
    }
}
