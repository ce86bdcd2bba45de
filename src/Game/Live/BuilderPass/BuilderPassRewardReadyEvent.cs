namespace Events;

/// A step of the pass's track is reached and still has a reward to claim.
public class BuilderPassRewardReadyEvent;
