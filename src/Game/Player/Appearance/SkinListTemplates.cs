namespace Gameplay;

/// The skin lists the skin manager copies, and the hats and things non-player characters may wear and carry.
public static class SkinListTemplates
{
    // Some passers-by wear a hat; most show their hair. Fewer carry something.
    public const float NPC_HAT_CHANCE = 0.3f;
    public const float NPC_HELD_THING_CHANCE = 0.15f;

    private static readonly string[] NpcHats = ["Models/dressup_hat_cap", "Models/dressup_hat_top", "Models/dressup_hat_straw"];

    private static readonly string[] NpcHeldThings = [PettableHuman.FLOWER, "Models/watering_can"];

    public static GameObject SceneList() => Templates.Build("SkinList", root => root.AddComponent<SkinList>().possibleSkins = SkinPainter.Skins());

    /// Sets a manager up with our skins, hats and things to carry; without player-only lists the player wears the
    /// scene's.
    public static void Fill(SkinManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.skinListTemplate = SceneList();
        manager.hatsList = Load(NpcHats);
        manager.hatSpawnChance = NPC_HAT_CHANCE;
        manager.itemsToHoldInHandList = Load(NpcHeldThings);
        manager.itemsToHoldSpawnChance = NPC_HELD_THING_CHANCE;
    }

    private static GameObject[] Load(string[] paths) => paths.Select(Resources.Load<GameObject>).OfType<GameObject>().ToArray();
}
