/*
 * Picks a head picture for the controlled player and a picture for the current pet, then shows
 * each one or its "none" label. Every enable runs UpdateAvatars, so a change of look or pet while
 * the element stays visible needs another call to it. The player's picture comes from the skin
 * list for a blocky avatar and from the parts catalogue for a modern one.
 */
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace ModernUI.States;

/// The player's face and the current pet's picture, or a line saying there is none.
public class PlayerAvatarElement : Behaviour
{
    public Image? playerAvatarImage;
    public Image? petAvatarImage;
    public Text? playerNoAvatarText;
    public Text? petNoAvatarText;

    protected override void OnEnable() => UpdateAvatars();

    public void UpdateAvatars()
    {
        Show(GetPlayerAvatar(), playerAvatarImage, playerNoAvatarText);
        Show(GetPetAvatar(), petAvatarImage, petNoAvatarText);
    }

    public static Sprite? GetPlayerAvatar()
    {
        var player = PlayerGraphic.controlledPlayerInstance;
        if (player == null) return null;
        if (player.GetOldPlayerGraphicController() is { } blocky)
        {
            var skins = SkinList.playerList;
            if (skins == null || skins.possibleSkins.Count == 0) return null;
            int count = skins.possibleSkins.Count;
            // The second remainder keeps negative indexes in range: with 5 skins, -1 gives 4 and 7
            // gives 2.
            return skins.getSprite(BodyPart.Head, ((blocky.GetCurrentCloth(BodyPart.Head) % count) + count) % count);
        }
        if (player.playerGraphicController is not ModernPlayerGraphicController modern || !ModernSkinList.isInstance) return null;
        var catalogue = ModernSkinList.get!;
        var part = catalogue.avatarGraphicsPart;
        var datas = catalogue.GetDatas(part);
        var chosen = modern.changeableGraphicsPartsConfigs.FirstOrDefault(c => c.changeableGraphicsPartName == part?.Name);
        // Unlike the blocky branch, an index outside the catalogue is not wrapped but yields no
        // picture.
        return datas != null && chosen != null && chosen.index >= 0 && chosen.index < datas.Count ? datas[chosen.index].render : null;
    }

    public static Sprite? GetPetAvatar() => Manager.GetIfPresent<PetManager>()?.currentPet?.GetComponent<Mob>()?.mobSprite;

    private static void Show(Sprite? picture, Image? image, Text? none)
    {
        // Picture and label are switched oppositely, so exactly one shows when both are assigned.
        image?.GameObject.SetActive(picture != null);
        none?.GameObject.SetActive(picture == null);
        if (image == null || picture == null) return;
        image.Sprite = picture;
        image.PreserveAspect = true;
    }
}
