using Gameplay;

namespace States;

/// A screen that previews the avatar and lets its tabs dress it.
public interface ICustomizationFragment
{
    void SetBodyPart(BodyPart part, int index);
}
