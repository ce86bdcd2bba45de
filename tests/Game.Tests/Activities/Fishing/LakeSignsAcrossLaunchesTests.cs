/*
 * Runs three launches in a row to check that found lakes outlive one in which fishing is off. The
 * first adds a lake and saves it, the second plays and saves with fishing switched off, and the
 * third must load the same lake again. The stored text is compared before the third launch, so a
 * loss is noticed where it happens.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;

namespace Game.Tests.Activities.Fishing;

/// The lakes a world found stay stored with it through a launch that never read them: one where fishing is off.
public sealed class LakeSignsAcrossLaunchesTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static SavedWorldManager Worlds => Manager.Get<SavedWorldManager>()!;

    private static string StoredSigns => WorldPrefs.get.GetString(NavigationManager.PREF_KEY, "");

    [Fact]
    public void ALaunchWithFishingOffKeepsTheLakeSignsForTheNextOne()
    {
        boot.Play(boot.ToTitle());
        // The lake is added only once fishing is on and a further second has passed, so that
        // starting up does not interfere with the list.
        Assert.True(boot.StepUntil(() => Manager.Get<FishingManager>()!.isFishingEnabled, 30));
        boot.StepFor(1);
        Manager.Get<NavigationManager>()!.Add(new Vector3(40, 10, 40));
        Worlds.SaveWorldAndData();
        var stored = StoredSigns;
        Assert.Contains("40", stored, StringComparison.Ordinal);

        boot.QuitAndStartAgain();
        var title = boot.ToTitle();
        // Both switches are turned off between the title and play; done later, the world would
        // already have started with fishing on.
        FishingModule.Current!.settings.SetBool(FishingModule.keyFishingEnabled(), false);
        Manager.Get<FishingManager>()!.isFishingEnabled = false;
        boot.Play(title);
        boot.StepFor(15);
        Worlds.SaveWorldAndData();
        Assert.Equal(stored, StoredSigns);

        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        Assert.True(boot.StepUntil(() => Manager.Get<FishingManager>()!.isFishingEnabled, 30));
        boot.StepFor(1);
        // Compares the whole list, so a lost lake, a doubled one or a changed height would fail.
        Assert.Equal([new Vector3(40, 10, 40)], Manager.Get<NavigationManager>()!.navigationHistory);
    }
}
