namespace BuilderPass;

public partial class BuilderPassRewardPair
{
    /// Golden blocks were bought with gems: the track is walked again.
    public class BuilderPassOnHCSpeedUpEvent;
}
