namespace App.Demos;

/// <summary>A scene the app can start with `--demo NAME`; every non-abstract implementation in this assembly is found by itself.</summary>
public interface IDemo
{
    /// <summary>The name given after --demo, compared without regard to case.</summary>
    string Name { get; }

    /// <summary>One line saying what the demo shows; --list-demos prints it.</summary>
    string Description { get; }

    /// <summary>How many frames CI runs the demo before it takes the picture it checks; enough for the scene to show.</summary>
    int SmokeTestFrames => 90;

    /// <summary>Earlier frames CI also takes a picture of (beside the last one), for a demo whose promise is a sequence.</summary>
    IReadOnlyList<int> ScreenshotFrames => [];

    /// <summary>What must have happened by the last frame, each reported through <see cref="DemoCheckpoints.Reach"/>: a run
    /// with a frame limit that gets there first goes on a while for them (<see cref="Platform.Hosting.FrameLimit"/>), and
    /// fails when one is still missing.</summary>
    IReadOnlyList<string> Checkpoints => [];

    /// <summary>True for a demo whose story runs on the game clock for longer than its frames may last on a fast machine: a
    /// checked run then ends a moment after the last checkpoint (and the earlier pictures), and its frames are only a limit.</summary>
    bool EndsAtLastCheckpoint => false;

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
