using Gameplay;

namespace DragMinigame;

/// How a drag game is run: the tachometer's scale, whether shifts or the launch reset the speed, and a time to beat.
public class DragGameConfig : MinigameSingleConfig
{
    public float maxProgressShiftValue = 8;
    public bool resetProgressOnShift;
    public bool resetProgressOnStart = true;

    /// Seconds to beat; 0 is no clock.
    public float gameTime;
}
