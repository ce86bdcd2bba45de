using Platform.Physics;
using Platform.UI;

namespace Common.Behaviours;

/// Authored callbacks that receive the record of a physics collision.
[Serializable]
public class Collision3DEvent : UiEvent<Collision>;
