namespace Cars;

/// The racer vehicle's boost has begun.
public sealed record TrafficBoostStarted;
