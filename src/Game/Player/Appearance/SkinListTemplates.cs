namespace Gameplay;

/// The skin lists the skin manager copies, and the hats non-player characters may wear.
public static class SkinListTemplates
{
    // Some passers-by wear a hat; most show their hair.
    public const float NPC_HAT_CHANCE = 0.3f;

    private static readonly string[] NpcHats = ["Models/dressup_hat_cap", "Models/dressup_hat_top", "Models/dressup_hat_straw"];

    public static GameObject SceneList() => Templates.Build("SkinList", root => root.AddComponent<SkinList>().possibleSkins = SkinPainter.Skins());

    /// Sets a manager up with our skins and hats; without player-only lists the player wears the scene's.
    public static void Fill(SkinManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        manager.skinListTemplate = SceneList();
        manager.hatsList = NpcHats.Select(Resources.Load<GameObject>).OfType<GameObject>().ToArray();
        manager.hatSpawnChance = NPC_HAT_CHANCE;
    }
}
