namespace Gameplay.Volleyball;

/// A serve is ready: the players stand on their marks and the ball hangs over the server's side.
public readonly record struct VolleyBallGameRestartedEvent(bool playerServing);
