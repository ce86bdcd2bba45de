namespace Gameplay;

/// <summary>The skins of the blocky avatar, by id.</summary>
public static partial class SkinList
{
    public static readonly List<Skin> possibleSkins = [];
}
