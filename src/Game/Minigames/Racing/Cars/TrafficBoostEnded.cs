namespace Cars;

/// The racer vehicle's boost is over; the speed declines from here.
public sealed record TrafficBoostEnded;
