using Platform.Rendering;

namespace Minigames.Trains;

/// A cart came to the end of its track.
public readonly record struct CartReachedEndOfTrackEvent(SwitchableDollyCart cart, CameraPath track);
