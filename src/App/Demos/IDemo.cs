namespace App.Demos;

/// <summary>A scene the app can start with `--demo NAME`; every non-abstract implementation in this assembly is found by itself.</summary>
public interface IDemo
{
    /// <summary>The name given after --demo, compared without regard to case.</summary>
    string Name { get; }

    /// <summary>How many frames CI runs the demo before it takes the picture it checks; enough for the scene to show.</summary>
    int SmokeTestFrames => 90;

    /// <summary>A data folder of its own for a demo that writes the player's saves, so the player's own are never touched; none uses the game's.</summary>
    string? DataFolder => null;

    /// <summary>Sets the demo up once the host runs: register and load scenes, or add objects to the active scene.</summary>
    void Build();
}
