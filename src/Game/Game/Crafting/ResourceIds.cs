namespace Gameplay;

/// The resource ids shared by the resource table, the recipes, the crafting settings keys and the saved player items.
public static class ResourceIds
{
    public const int COAL = 0;
    public const int IRON = 1;
    public const int COPPER = 2;
    public const int GOLD = 3;
    public const int SILVER = 4;
    public const int DIAMOND = 5;
    public const int SAND = 6;
    public const int CLAY = 7;
    public const int WOOD = 8;
    public const int COLORANT = 9;
    public const int EGG = 10;
    public const int TICKETS = 11;
}
