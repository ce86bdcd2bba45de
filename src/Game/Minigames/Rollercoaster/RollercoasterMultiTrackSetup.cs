/*
 * Builds the listed sequences in list order, each going on from the node where the one before
 * stopped; GetTrackLength still reports 1.
 */
namespace Gameplay.Minigames;

/// Several sequences one after another.
public class RollercoasterMultiTrackSetup : RollercoasterTrackSetup
{
    public List<RollercoasterTrackSetup> setups = [];

    public override void Setup(RollercoasterController controller)
    {
        foreach (var setup in setups) setup.Setup(controller);
    }
}
