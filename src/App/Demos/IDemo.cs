namespace App.Demos;

/// <summary>A scene the app can start with `--demo NAME`; every non-abstract implementation in this assembly is found by itself.</summary>
public interface IDemo
{
    /// <summary>The name given after --demo, compared without regard to case.</summary>
    string Name { get; }

    /// <summary>One line saying what the demo shows; --list-demos prints it.</summary>
    string Description { get; }

    /// <summary>How many frames CI runs the demo: enough for the scene to show; for a demo with checkpoints, a limit (its run
    /// ends a moment after the last).</summary>
    int SmokeTestFrames => 90;

    /// <summary>The moments of its story, each reported through <see cref="DemoCheckpoints.Reach"/>, which pictures it: a
    /// checked run ends a moment after the last (its frames are only a limit), goes on a while past its frames for them
    /// (<see cref="Platform.Hosting.FrameLimit"/>), and fails when one is still missing.</summary>
    IReadOnlyList<string> Checkpoints => [];

    /// <summary>True for a demo whose story starts once the world around the player is built (its first ring of chunks):
    /// a checked run counts its frames from then on, so a busy machine that builds the world slowly misses no checkpoint.</summary>
    bool WaitsForWorld => false;

    /// <summary>True for a demo that rightly shows one still scene for its whole run (a screen on its own), so a checked run
    /// does not fail it for pictures that are all nearly the same.</summary>
    bool Still => false;

    /// <summary>True for a demo whose picture is rightly mostly one colour, so the screenshot check does not call it empty.</summary>
    bool FlatBackdrop => false;

    /// <summary>Parts of the error lines this demo is about; any other error logged during a checked run fails it.</summary>
    IReadOnlyList<string> ExpectedErrors => [];

    /// <summary>Names a data folder of its own for a demo that writes the player's saves, so the player's own are never
    /// touched: unless --data-dir gives one, the run makes a fresh temporary folder after the name and removes it at the end.
    /// Null uses the game's.</summary>
    string? DataFolder => null;

    /// <summary>Sets the demo up once the host runs: register and load scenes, or add objects to the active scene.</summary>
    void Build();
}
