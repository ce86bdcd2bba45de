namespace Gameplay;

public partial class FishingNotification
{
    /// A banner request that carries the fish's picture.
    public class CollectionUnlockedInformation : ShowInformation;
}
