/*
 * Checks the rules around choosing a partner and giving a gift, using the LoveStage's three gifts
 * and its recording machine. Each test sets up a partner or leaves one out, calls the love manager
 * or a gift's OnUseAction, and reads the popups pushed or the player's item count. Those items
 * come from PlayerData, so the gift tests add a recipe first and count what is left of it.
 */
using Common.Managers;
using Gameplay;
using States;

namespace Game.Tests.Activities.Dating;

/// Who can be courted, what can be the partner's favourite and what a gift costs the player.
public sealed class PartnersAndGiftsTests : IDisposable
{
    private readonly LoveStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AWomansFavouriteIsAlwaysAGiftForWomen()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            Platform.Mathematics.GlobalRandom.InitState(seed);
            var woman = LoveStage.Woman(new Vector3(seed, 0.5f, 0));
            // Gifts 0 and 2 are the stage's gifts for women; index 1 is for men and must be
            // missing.
            Assert.Equal([0, 2], stage.Love.CandidateGifts(woman.GameObject));
            var lover = woman.GameObject.AddComponent<LovedOne>();
            lover.ConfigNewLover();
            Assert.Equal(SkinList.Skin.Gender.FEMALE, stage.Love.gifts[lover.info.favouriteGiftIndex].gender);
        }
    }

    [Theory]
    [InlineData(true, false, typeof(GenericPopupState))]
    [InlineData(false, true, null)]
    public void AnotherLovableCharacterOffersASwapOnlyWhereBreakingUpIsAllowed(bool allowBreakUp, bool unlovable, Type? offered)
    {
        stage.Love.allowBreakUp = allowBreakUp;
        var partner = stage.Partner();
        var other = LoveStage.Woman(new Vector3(3, 0.5f, 0)).GameObject;
        Assert.True(stage.Love.IsTargetLovable(other));
        Assert.Equal(unlovable, stage.Love.IsTargetUnLovable(other));
        Assert.False(stage.Love.IsTargetUnLovable(partner.GameObject) && allowBreakUp);
        if (offered == null) return;
        // The start of the relationship has already pushed a popup, so the offer is the entry at
        // this index.
        var popups = stage.Machine.pushed.Count;
        stage.Love.TryToDate(other);
        Assert.Equal(offered, stage.Machine.pushed[popups].type);
        // The popup only asks: until it is answered the first partner stays.
        Assert.Same(partner, stage.Love.lovedOne);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void OnlyAGiftThePartnerTakesLeavesThePlayersItems(bool known, int left)
    {
        stage.Partner();
        // The stranger has the right gender but is not in the manager's gift list, so it is
        // refused and the item stays.
        var gift = known ? stage.Love.gifts[0] : LoveStage.Gift("Stranger", SkinList.Skin.Gender.FEMALE);
        var items = PlayerData.get.playerItems;
        const int recipe = 4242;
        items.AddCraftable(recipe, 1);
        gift.OnUseAction(recipe);
        Assert.Equal(left, items.GetCraftableCount(recipe));
    }

    [Fact]
    public void WithoutAPartnerAGiftStaysAndAPopupSaysWhy()
    {
        var items = PlayerData.get.playerItems;
        const int recipe = 4243;
        items.AddCraftable(recipe, 1);
        stage.Love.gifts[0].OnUseAction(recipe);
        Assert.Equal(1, items.GetCraftableCount(recipe));
        // No relationship was started, so no start popup is in the count and the single one is the
        // explanation.
        Assert.Equal(1, stage.Machine.Count<GenericPopupState>());
    }
}
