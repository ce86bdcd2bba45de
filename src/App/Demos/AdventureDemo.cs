using Common.Managers;
using Gameplay;
using GameUI;
using QuestSystems;
using QuestSystems.Adventure;
using Scenes;

namespace App.Demos;

/// <summary>Adventure quests (--demo adventure): a woodcutter who wants wood, a portal that wakes for gold and a lost lamb,
/// the only animal that may be tamed here, stand by the player; the woodcutter's dialog opens over the blurred game,
/// and his quest is played through to the portal.</summary>
public sealed class AdventureDemo : IDemo
{
    public const string SceneName = "AdventureDemo";

    public string Name => "adventure";

    public string Description => "A woodcutter, a portal, a slot machine and a lost lamb by the player; the woodcutter's dialog, three wood traded for gold, and gold waking the portal.";

    public int SmokeTestFrames => 520;

    public IReadOnlyList<string> Checkpoints =>
    [
        "woodcutter in view", "portal in view", "slot machine in view", "lamb in view",
        "dialog opened", "quest taken", "wood gathered", "gold paid", "portal woken",
    ];

    public string? DataFolder => "demo-adventure";

    public void Build() => DemoGameplayScene.Load(SceneName, root =>
    {
        DemoGameplayScene.Add<ColorManager>(root);
        DemoGameplayScene.Add<CommonUIManager>(root);
        DemoGameplayScene.Add<TranslationsManager>(root);
        DemoGameplayScene.Add<ModelManager>(root);
        DemoGameplayScene.Add<CutScenesManager>(root).scenes = CutsceneViews.Scenes();
        var adventure = DemoGameplayScene.Add<AdventureQuestManager>(root);
        AdventureContent.RegisterPortraits(adventure.GameObject.AddComponent<ImageGrabber>());
        adventure.GameObject.AddComponent<PortalDataHolder>().portalData = AdventureContent.Portals();
        var pets = DemoGameplayScene.Add<PetManager>(root);
        PetsContent.Fill(pets);
        pets.useWhiteListing = true;
    }, machine =>
    {
        MainScene.AddPaletteStates(machine);
        AdventureViews.AddStates(machine);
    }, (player, controls) =>
    {
        Tessaly.Engine.ChunkManagerInstance?.StartChunkSpawning();
        player.GameObject.AddComponent<Tessaly.ChunkLoader>();
        controls.AddComponent<AdventureDemoDriver>();
    }, flatWorld: true);
}
