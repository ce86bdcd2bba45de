namespace Common.Utils;

public partial class FrameLatencyStats
{
    /// The timed phases; the values are fixed, and none is 6.
    public enum Counter
    {
        INITIALIZATIONS = 0,
        PHYSICS = 1,
        UPDATE = 2,
        RENDER_WHOLE = 3,
        ON_GUI = 4,
        FRAME = 5,
        CULLING = 7,
        RENDER = 8,
        POST_PROCESS = 9,
    }
}
