using Platform.Rendering;

namespace Minigames.Trains;

/// No cart of the train is on a track any more.
public readonly record struct TrainLeftTrackEvent(MinigameTrainController train, CameraPath track);
