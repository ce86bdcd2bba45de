namespace States;

/// <summary>The block palette's tab page.</summary>
public class BlocksFragment : Fragment
{
    /// <summary>The controller of one category tab of the palette.</summary>
    public class BlocksCategoryTabController : Behaviour;

    /// <summary>The controller of one rarity tab of the palette.</summary>
    public class BlocksRarityCategoryTabController : Behaviour;
}
