/*
 * Carries GetVideoInformation's wait and stock, read together after any restore.
 */
namespace Gameplay;

public partial class PlayerPurchases
{
    public struct VideoTime
    {
        public double seconds;
        public int numberOfAds;
    }
}
