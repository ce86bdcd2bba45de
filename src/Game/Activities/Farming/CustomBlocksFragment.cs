namespace States;

/// A pause-menu page listing the block types its filter picks, built afresh each time it shows.
public class CustomBlocksFragment : Fragment
{
    public Transform? parent;
    public GameObject? customBlock;
    public CustomBlocksFilter? customBlocksFilter;

    protected override void Awake() => customBlocksFilter ??= GetComponent<CustomBlocksFilter>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        Refill();
        // The first look at the beds for sale asks for the gardening lesson, back in the world.
        Platform.Storage.Prefs.SetInt(Gameplay.FlowerTutorialGenerator.WANTED_KEY, 1);
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        Refill();
    }

    private void Refill()
    {
        if (parent == null || customBlock == null || customBlocksFilter == null) return;
        for (var i = parent.ChildCount - 1; i >= 0; i--) DestroyImmediate(parent.GetChild(i).GameObject);
        foreach (var voxel in customBlocksFilter.GetCustomBlocks())
        {
            var element = Instantiate(customBlock, parent, false);
            element.SetActive(true);
            element.Transform.LocalScale = Vector3.One;
            element.GetComponent<CustomBlockElement>()?.Init(voxel);
        }
    }
}
