using Gameplay;

namespace App.Demos;

/// <summary>The player tab (--demo player): the player wears the parts avatar, the pause menu opens on the player tab
/// with the model beside a row of choices per part and the face picture, and a top is put on from its row.</summary>
public sealed class PlayerTabDemo : IDemo
{
    public const string SceneName = "PlayerTabDemo";

    public string Name => "player";

    public string Description => "The pause menu's player tab: a parts-avatar player beside a row of choices per part.";

    public int SmokeTestFrames => 160;

    public string? DataFolder => "demo-player";

    public void Build()
    {
        PlayerTemplate.building += WearPartsAvatar;
        AppearanceDemoScene.Load<PlayerTabDemoDriver>(SceneName);
    }

    /// Swaps the blocky avatar for a parts avatar before the player wakes, so the parts one is the player's own.
    private static void WearPartsAvatar(GameObject player)
    {
        var blocky = player.Transform.Find("Avatar");
        if (blocky == null) return;
        // The player is built before the managers start, so the catalogue is made here and the skin manager keeps it.
        var catalogue = ModernSkinList.isInstance ? ModernSkinList.get! : ModernAvatarContent.Build(new GameObject("Parts catalogue").Transform);
        var parts = ModernAvatarTemplate.Build("Avatar", isNPC: false, catalogue);
        parts.Transform.SetParent(player.Transform, false);
        parts.Transform.LocalPosition = blocky.LocalPosition;
        EngineObject.DestroyImmediate(blocky.GameObject);
    }
}
