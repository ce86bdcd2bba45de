using Common.Managers;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Game.Progress;

/// In the whole game, as shipped and offline, building pays experience: a placed block of a named category moves the
/// level bar by that category's amount from the shipped settings, and a block of no category pays none.
public sealed class BlockExperienceRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Theory]
    [InlineData("Nature", 1)]
    [InlineData("Furniture", 3)]
    public void PlacingABlockOfACategoryFillsTheLevelBarByItsAmount(string category, int experience)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        var progress = Manager.Get<ProgressManager>()!;
        var bar = GameObject.FindFirstObjectByType<ModernLevelModule>()!.expSlider!;
        // A block of this category alone, so no other category decides what it pays.
        var categories = BlocksCategories.get!.categories;
        var block = categories.Find(c => c.name == category)!.voxels
            .Select(v => v.GetComponent<Voxel>()!)
            .First(v => categories.Count(c => c.voxels.Contains(v.GameObject)) == 1 && BlocksCategories.get.GetCategory(v)!.name == category);
        var before = progress.experienceAll;

        Manager.Get<QuestManager>()!.OnBlockPut(block.index);
        Manager.Get<QuestManager>()!.OnBlockPut(block.index);

        Assert.Equal(before + 2 * experience, progress.experienceAll);
        Assert.Equal((float)progress.experience / progress.experienceNeededToNextLevel, bar.Value, 0.0001f);
        Assert.True(bar.Value > 0);

        var uncategorised = Engine.Blocks.First(b => b != null && b.index > 0 && BlocksCategories.get.GetCategory(b) == null);
        Manager.Get<QuestManager>()!.OnBlockPut(uncategorised.index);
        Assert.Equal(before + 2 * experience, progress.experienceAll);
    }
}
