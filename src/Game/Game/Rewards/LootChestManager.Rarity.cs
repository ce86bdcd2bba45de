/*
 * The member names, in lower case, become part of settings keys, so renaming one changes which
 * settings are read.
 */
namespace Gameplay;

public partial class LootChestManager
{
    public enum Rarity
    {
        COMMON = 0,
        RARE = 1,
        EPIC = 2,
        LEGENDARY = 3,
        MONEY_BAG = 999,
    }
}
