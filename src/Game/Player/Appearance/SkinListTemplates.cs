namespace Gameplay;

/// The skin lists the skin manager copies: the scene's list for everyone.
public static class SkinListTemplates
{
    public static GameObject SceneList() => Templates.Build("SkinList", root => root.AddComponent<SkinList>().possibleSkins = SkinPainter.Skins());

    /// Sets a manager up with our skins; without player-only lists the player wears the scene's.
    public static void Fill(SkinManager manager) => manager.skinListTemplate = SceneList();
}
