using Common.Utils;
using Platform.Animation;

namespace Gameplay;

/// A shop customer: walks up to the cash desk in a new look, asks for an item there, and walks away when served.
public class ShopAssistantCustomer : Behaviour
{
    public static readonly int FromCash = Animator.StringToHash("GoFromCash");
    public static readonly int ToCash = Animator.StringToHash("GoToCash");

    public Action? AskForItem;
    public Vector3 cashPosition, endPosition, startPosition;
    public float speed = 4f;
    public bool toCash, fromCash;
    public Animator? animator;
    public int skinIndex;
    public ShopCustomerWalk? walk;

    public void Init(Action askForItem, Vector3 cash, float rotation)
    {
        AskForItem = askForItem;
        cashPosition = cash;
        Transform.LocalPosition = new Vector3(5, 0, 0);
        Transform.Rotation = Quaternion.Euler(0, rotation, 0);
        // A counter can stand anywhere: unless set, customers come from beside the desk and leave to its other side.
        if (startPosition == Vector3.Zero) startPosition = Transform.Position;
        if (endPosition == Vector3.Zero && Transform.Parent is { } desk) endPosition = desk.TransformPoint(new Vector3(-5, 0, 0));
    }

    public void GoToCash()
    {
        Transform.Position = startPosition;
        animator?.SetTrigger(ToCash);
        walk?.WalkToCash();
        RandomSkin();
    }

    public void GoFromCash()
    {
        animator?.SetTrigger(FromCash);
        walk?.WalkAway();
    }

    /// Called by the walk-in when it reaches the desk.
    public void InFrontOfCash() => AskForItem?.Invoke();

    public void RandomSkin()
    {
        if (GetComponentInChildren<ModernPlayerGraphicController>(true) is { } controller) SetRandomSkin(controller);
    }

    /// One gender drawn for the whole figure, and for every part a look of that gender or of both.
    public void SetRandomSkin(ModernPlayerGraphicController controller)
    {
        var gender = GlobalRandom.Range(0, 2) == 0 ? SkinList.Skin.Gender.MALE : SkinList.Skin.Gender.FEMALE;
        var catalogue = ModernSkinList.current;
        if (catalogue == null) return;
        if (controller.availableGraphicsParts.Count == 0) controller.availableGraphicsParts = ModernAvatarTemplate.Parts(catalogue);
        foreach (var part in controller.availableGraphicsParts)
        {
            var entry = catalogue.GetGraphicsPartWithDatas().FirstOrDefault(e => e.ChangeableGraphicsPart == part);
            if (entry == null) continue;
            var fitting = entry.changeableGraphicsPartDatas.Where(d => d.gender == gender || d.gender == SkinList.Skin.Gender.UNISEX).ToList();
            if (fitting.GetRandomItem() is not { } data) continue;
            part.SetUp(controller, entry.changeableGraphicsPartDatas.IndexOf(data));
        }
        SetSkinIndex(controller);
    }

    public void SetSkinIndex(ModernPlayerGraphicController controller) =>
        skinIndex = controller.changeableGraphicsPartsConfigs.FirstOrDefault()?.index ?? 0;
}
