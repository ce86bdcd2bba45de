namespace Tessaly;

/// A blueprint the world generator stamps at a column of the terrain.
public record BlueprintWithPosition(int x, int z, string blueprintResourceName);
