using Platform.Physics;
using Platform.UI;

namespace Common.Behaviours;

/// Authored callbacks that receive the other collider of a trigger contact.
[Serializable]
public class Collider3DEvent : UiEvent<Collider>;
