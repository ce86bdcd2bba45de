using Cooking;
using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Minigames.Cooking;

/// The modes menu's cooking entry in the whole game: it leaves the world for the restaurant's level list, three
/// chapters of 10, 25 and 15 levels where only the first level is open.
public sealed class KitchenEntryTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheCookingEntryOpensTheLevelListWithOnlyTheFirstLevelOpen()
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();

        new GameObject("Modes").AddComponent<ModesFragment>().OnCooking();

        Assert.True(boot.StepUntil(() => boot.Current is CookingChooseLevelState && GameObject.FindObjectsByType<CookingLevel>().Length > 0, 30), $"The level list did not open; on {boot.Current}.");
        var chapters = GameObject.FindObjectsByType<CookingChapter>()
            .Select(c => c.levelsHolder!.GetComponentsInChildren<CookingLevel>().Length).ToArray();
        Assert.Equal([10, 25, 15], chapters);
        var open = GameObject.FindObjectsByType<CookingLevel>().Where(l => l.button!.Interactable).Select(l => l.levelNumber);
        Assert.Equal([1], open);
    }
}
