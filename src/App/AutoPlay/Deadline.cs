namespace App.AutoPlay;

/// <summary>A time a script allows, counted on the game's clock and in frames alike: it runs out once both the game
/// seconds and a floor of frames for them have passed. A slow machine draws fewer frames a second and the game counts a
/// slow frame short, so its screens get the frames a fast machine gives them; a screen that is really stuck stays stuck
/// in frames too.</summary>
public readonly record struct Deadline(double Seconds, int Frames)
{
    /// <summary>The frames each allowed second brings at least.</summary>
    public const int LeastFramesPerSecond = 20;

    /// <summary>A deadline that many seconds on from the clock and frame count given.</summary>
    public static Deadline After(double now, int frame, float seconds) =>
        new(now + seconds, frame + (int)MathF.Ceiling(seconds * LeastFramesPerSecond));

    /// <summary>A deadline that many seconds on from now, on the game's unscaled clock with each frame capped.</summary>
    public static Deadline In(float seconds) => After(Time.CappedUnscaledElapsed, Time.FrameCount, seconds);

    public bool PassedAt(double now, int frame) => now > Seconds && frame > Frames;

    /// <summary>Run out on the game's unscaled, capped clock.</summary>
    public bool Passed => PassedAt(Time.CappedUnscaledElapsed, Time.FrameCount);
}
