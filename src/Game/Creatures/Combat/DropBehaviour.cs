using Platform.Core;

namespace Gameplay;

/// A drop kind as data; it carries nothing of its own yet.
public class DropBehaviour : DataAsset
{
}
