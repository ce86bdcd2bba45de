namespace Gameplay;

/// What a placed wardrobe item may need to know of the character wearing it.
public class DressupItemContext;
