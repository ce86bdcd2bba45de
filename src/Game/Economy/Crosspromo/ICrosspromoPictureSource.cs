using Platform.Rendering;

namespace QorCommon.Crosspromo;

/// What a campaign download reads of its controller: the container and background links the game side set, whether
/// a container picture is already held, and where the pictures are cached.
public interface ICrosspromoPictureSource
{
    string containerUrl { get; }
    string backgroundUrl { get; }
    Sprite? containerSprite { get; }
    string containerFilePath { get; }
    string backgroundFilePath { get; }
}
