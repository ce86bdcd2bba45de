namespace Common.Managers;

// Events without data: each queues the record named after it.
public partial class StatsManager
{
    public void AchievementsClicked() => EnqueueStat(new AchievementsClickedStat());
    public void AdClicked() => EnqueueStat(new AdClickedStat());
    public void AdShown() => EnqueueStat(new AdShownStat());
    public void BackToBase() => EnqueueStat(new BackToBaseStat());
    public void BoughtUpgrade() => EnqueueStat(new BoughtUpgradeStat());
    public void ChatbotLaunched() => EnqueueStat(new ChatbotLaunchedStat());
    public void ChatbotMessageSend() => EnqueueStat(new ChatbotMessageSendStat());
    public void CookingUpgradeBought() => EnqueueStat(new CookingUpgradeBoughtStat());
    public void CrosspromoClicked() => EnqueueStat(new CrosspromoClickedStat());
    public void CrosspromoShown() => EnqueueStat(new CrosspromoShownStat());
    public void DailyChestOpened() => EnqueueStat(new DailyChestOpenStat());
    public void FarmingHarvest() => EnqueueStat(new FarmingHarvestStat());
    public void FarmingSow() => EnqueueStat(new FarmingSowStat());
    public void FarmingWater() => EnqueueStat(new FarmingWaterStat());
    public void FishingFailure() => EnqueueStat(new FishingFailureStat());
    public void FishingSuccess() => EnqueueStat(new FishingSuccessStat());
    public void IAPShopOpened() => EnqueueStat(new IAPShopOpenedStat());
    public void ItemCrafted() => EnqueueStat(new ItemCraftedStat());
    public void NotificationsAccepted() => EnqueueStat(new NotificationsAcceptedStat());
    public void OnMultiRoomCreated() => EnqueueStat(new OnMultiRoomCreatedStat());
    public void OnMultiRoomJoined() => EnqueueStat(new OnMultiRoomJoinedStat());
    public void PassivePlaceablePlaced() => EnqueueStat(new PassivePlaceablePlacedStat());
    public void PlaceableUpgraded() => EnqueueStat(new PlaceableUpgradedStat());
    public void RankingClicked() => EnqueueStat(new RankingClickedStat());
    public void ResourceGathered() => EnqueueStat(new ResourceGatheredStat());
    public void RemoveAdsClicked() => EnqueueStat(new RemoveAdsClickedStat());
    public void RewardedAdShown() => EnqueueStat(new RewardedAdShownStat());
    public void SeeOtherGamesClicked() => EnqueueStat(new SeeOtherGamesClickedStat());
    public void ShareClicked() => EnqueueStat(new ShareClickedStat());
    public void StructurePlaced() => EnqueueStat(new StructurePlacedStat());
    public void TankBought() => EnqueueStat(new TankBoughtStat());
}
