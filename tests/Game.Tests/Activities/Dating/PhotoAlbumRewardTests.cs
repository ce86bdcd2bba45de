/*
 * Puts one photo slot in an album and checks when its reward button is shown and what pressing it
 * pays. The watched and taken marks are saved strings keyed by the cut scene's name, and
 * UpdateSlots reads them to switch the button.
 */
using Common.Managers;
using Game.Tests.Game.Rewards;
using Gameplay;
using Platform.Storage;
using Platform.UI;
using States;

namespace Game.Tests.Activities.Dating;

/// A photo's coins are offered only once its cut scene was watched, and only until they are taken.
public sealed class PhotoAlbumRewardTests
{
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void TheRewardButtonShowsForAWatchedPhotoWhoseCoinsWereNotTaken(bool watched, bool taken, bool offered)
    {
        // Sets the first photo's reward to 40 coins; photos are numbered from one here, while the
        // slot sits at index 0.
        using var world = new RewardsWorld(s => s.SetInt(LoveModule.keyPhotoReward(1), 40));
        if (watched) Prefs.SetString("kiss" + SimpleCutsceneManager.WatchedSuffix, "true");
        if (taken) Prefs.SetString("kiss" + LoveAlbumFragment.TakenSuffix, "true");
        var album = new GameObject("Album").AddComponent<LoveAlbumFragment>();
        var slot = new LoveAlbumFragment.PhotoData
        {
            cutscene = "kiss",
            rewardData = new LoveAlbumFragment.PhotoRewardData { hasReward = true, rewardButton = new GameObject("Take").AddComponent<Button>() },
        };
        album.photoSlots = [slot];
        var coins = world.Coins;

        album.UpdateSlots();
        Assert.Equal(offered, slot.rewardData.rewardButton.GameObject.ActiveSelf);
        if (!offered) return;

        // The press pays the 40 coins and hides the button at once, without another UpdateSlots
        // call from the test.
        slot.rewardData.rewardButton.OnClick.Invoke();
        Assert.Equal(coins + 40, world.Coins);
        Assert.False(slot.rewardData.rewardButton.GameObject.ActiveSelf);
    }
}
