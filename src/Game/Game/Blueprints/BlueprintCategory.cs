namespace Gameplay;

/// A kind of blueprint building spots sort by, known by its asset name.
public class BlueprintCategory : DataAsset
{
}
