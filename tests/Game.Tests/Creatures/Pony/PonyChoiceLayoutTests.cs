/*
 * Opens the pony choice in the booted game and compares rectangles on the screen: for a pony still
 * locked behind ads, the sign and the number must not overlap. The state is pushed straight onto
 * the machine, so the test does not depend on the game offering the choice.
 */
using Game.Tests.Game;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Creatures.Pony;

/// The pony choice's list: a pony an ad unlocks shows the ad sign beside the number of ads, not over it.
public sealed class PonyChoiceLayoutTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void TheAdSignStandsBesideTheNumberOfAds()
    {
        boot.Play(boot.ToTitle());
        boot.Machine.PushState<PetChoiceState>();
        Assert.True(boot.StepUntil(() => boot.Current is PetChoiceState { connector: not null }, 5), "The pony choice did not open.");
        boot.StepFor(1);

        var locked = ((PetChoiceState)boot.Current!).connector!.GetComponentsInChildren<PetItemButton>()
            .Where(p => p.lockedPetTVSymbol!.ActiveInHierarchy && p.numberOfAdsNeeded!.IsActiveAndEnabled).ToList();
        // Without a locked pony the loop below would check nothing and pass.
        Assert.NotEmpty(locked);
        foreach (var pony in locked)
        {
            var sign = ((RectTransform)pony.lockedPetTVSymbol!.Transform).WorldRect;
            var count = ((RectTransform)pony.numberOfAdsNeeded!.Transform).WorldRect;
            Assert.False(sign.Overlaps(count), $"The ad sign {sign} of {pony.ShownName} lies over its number of ads {count}.");
        }
    }
}
