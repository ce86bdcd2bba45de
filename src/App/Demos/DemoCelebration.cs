namespace App.Demos;

/// <summary>The celebration a finished building gets, as the building demos wait for it: from the moment its camera
/// circles the building, which may come a while after its screen is pushed.</summary>
public static class DemoCelebration
{
    /// <summary>Frames after building to wait for its celebration before a demo goes on without it.</summary>
    public const int Wait = 150;

    /// <summary>Frames into the celebration when it is pictured: it lasts some seconds of real time, few frames on a
    /// busy machine.</summary>
    public const int PictureAfter = 12;
}
