namespace Gameplay;

/// A dinosaur shop button was pressed: every button shows its count again.
public struct DinoShopButtonPressed;
