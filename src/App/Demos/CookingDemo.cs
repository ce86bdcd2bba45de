using Scenes;

namespace App.Demos;

/// <summary>The restaurant (--demo cooking): the game starts straight into the kitchen, picks level 1 and plays it by
/// script: customers walk in and order, each new dish's tutorial is followed step by step, the cook fetches dough, sauces it, bakes it and serves pizzas and salads; the
/// last customer's mashing game is played, and the earnings buy an upgrade in the shop.</summary>
public sealed class CookingDemo : IDemo
{
    public string Name => "cooking";

    public string Description => "Level 1 of the restaurant played by script: customers, order panels with clocks, the tutorials of new dishes and of the table and bin, the cook walking, the oven baking, the special customer's mashing game, then an oven upgrade bought in the shop.";

    // Level 1 lasts its waves on the game clock, so a fast machine spends more frames on it: these are only a limit.
    public int SmokeTestFrames => 4000;

    public IReadOnlyList<string> Checkpoints => ["level list shown", "level started", "customer ordered", "kitchen tutorial followed", "customer served", "special customer mashed", "level finished", "upgrade bought"];

    public string? DataFolder => "demo-cooking";

    public void Build()
    {
        MainScene.Register();
        SceneManager.LoadSceneAsync(MainScene.NAME, LoadSceneMode.Additive);
        new GameObject("CookingDemoDriver").AddComponent<CookingDemoDriver>();
    }
}
