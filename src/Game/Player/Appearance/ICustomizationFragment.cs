using Gameplay;

namespace States;

/// A screen that previews the avatar and lets its tabs dress it or choose a pet.
public interface ICustomizationFragment
{
    void SetBodyPart(BodyPart part, int index);

    /// Shows a pet in the screen's preview in place of the one shown before.
    void UpdatePetRep(GameObject petTemplate);
}
