using Gameplay;
using Scenes;

namespace App.Demos;

/// <summary>The volleyball menus over a generated world (--demo volleyballscreens): the player walks up to the court's
/// sign, the challenge list opens, then the ball store with its first-visit tutorial and a ball bought, the stat
/// screen with a level bought, the clothes screen with a shirt put on, and back on the list.</summary>
public sealed class VolleyballScreensDemo : IDemo
{
    public const string SceneName = "VolleyballScreensDemo";

    public string Name => "volleyballscreens";

    public string Description => "The volleyball menus: the court's sign opens the challenge list, then the ball store with its tutorial and a ball bought, the stat bars with a level bought, the clothes screen with a shirt put on, and back on the list.";

    // The story runs on the real clock between the screens: these frames are only a limit.
    public int SmokeTestFrames => 3000;

    public IReadOnlyList<string> Checkpoints => VolleyballScreensDemoDriver.Checkpoints;

    public string? DataFolder => "demo-volleyballscreens";

    public void Build() => DemoGameplayScene.Load(SceneName, AddManagers, AddStates, (player, controls) =>
    {
        DemoGameplayScene.SpawnGround(player);
        controls.AddComponent<VolleyballScreensDemoDriver>();
    }, flatWorld: true);

    /// <summary>The world's volleyball with its balls, paid in coins, and the player's looks.</summary>
    public static void AddManagers(GameObject root)
    {
        AppearanceDemoScene.AddManagers(root);
        VolleyballContent.Catalogue(DemoGameplayScene.Add<ItemConfig>(root));
        var coins = DataAsset.Create<CurrencyReward>();
        coins.key = "soft";
        coins.currency = CurrencyHud.Currency("soft");
        coins.baseSprite = CurrencyIcons.Coin;
        VolleyballContent.AddManager(type => DemoGameplayScene.Add(root, type), coins);
    }

    /// <summary>The volleyball menus and the popups their tutorials use.</summary>
    public static void AddStates(GameObject machine)
    {
        MainScene.AddPaletteStates(machine);
        RewardViews.Popups(machine);
        VolleyballScreenViews.AddStates(machine);
    }
}
