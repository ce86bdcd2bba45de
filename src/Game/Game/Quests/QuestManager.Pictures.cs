using Common.Managers;
using Platform.Rendering;
using States;
using Tessaly;

namespace Gameplay;

public partial class QuestManager
{
    public Sprite? GetImage(int index)
    {
        var images = globalWorldQuestList?.images;
        return images != null && index >= 0 && index < images.Length ? images[index] : null;
    }

    /// What a global quest is about: the resource, block, creature or recipe it names, else its own picture. No
    /// picture for an unknown id or a quest without the parameter it needs.
    public Sprite? GetImageForQuest(int questId)
    {
        if (GetQuestId(questId) is not { } quest) return null;
        var named = quest.paramatersInt.Count > 0 ? quest.paramatersInt[0] : -1;
        var crafting = GetIfPresent<CraftingManager>();
        return quest.type switch
        {
            QuestType.CollectResourcesX => named < 0 ? null : crafting?.GetResourceImage(named),
            QuestType.PlaceBlocksX => named is < 0 or > ushort.MaxValue ? null : VoxelSprite.GetVoxelSprite((ushort)named),
            QuestType.TameOfX => named < 0 ? null : GetIfPresent<MobsManager>()?.GetMobSprite(named),
            QuestType.CraftOfX => named < 0 ? null : crafting?.GetCraftable(named)?.GetGraphic(),
            _ => GetDefaultImage(quest),
        };
    }

    public Sprite? GetDefaultImage(Quest quest) => GetImage(quest.paramatersInt.Count > 0 ? quest.paramatersInt[0] : (int)quest.type);
}
