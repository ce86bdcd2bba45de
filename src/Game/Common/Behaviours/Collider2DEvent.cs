using Platform.Physics;
using Platform.UI;

namespace Common.Behaviours;

/// Authored callbacks that receive the other box of a flat trigger contact.
[Serializable]
public class Collider2DEvent : UiEvent<Collider2D>;
