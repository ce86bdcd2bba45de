using Platform.Physics;
using Platform.UI;

namespace Common.Behaviours;

/// Authored callbacks that receive the record of a flat collision.
[Serializable]
public class Collision2DEvent : UiEvent<Collision2D>;
