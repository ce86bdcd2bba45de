using Platform.Storage;

namespace Gameplay;

/// What the player wears from the wardrobe, kept in the preferences: an item id per place, a skin index per body part.
public class DressupClothesSaveLoad
{
    public const string KeyPrefix = "dressup.saved";

    public static string CreateKey(DressupSkin.Placement placement) => KeyPrefix + placement;

    public static string CreateKey(BodyPart part) => KeyPrefix + part;

    public void SaveSkin(DressupSkin.Placement placement, int id)
    {
        Prefs.SetInt(CreateKey(placement), id);
        Prefs.Save();
    }

    public void SaveSkin(BodyPart part, int index)
    {
        Prefs.SetInt(CreateKey(part), index);
        Prefs.Save();
    }

    public int GetSkinIndex(DressupSkin.Placement placement) => Prefs.GetInt(CreateKey(placement), -1);

    public int GetSkinIndex(BodyPart part) => Prefs.GetInt(CreateKey(part), 0);

    public int[] GetAllSkinIndexes() => Enum.GetValues<DressupSkin.Placement>().Select(GetSkinIndex).ToArray();

    public bool IsSelected(int id) => GetAllSkinIndexes().Contains(id);

    /// A head is never picked in the wardrobe; only body and legs skins are.
    public bool IsSelected(int id, BodyPart part) => part != BodyPart.Head && GetSkinIndex(part) == id;
}
