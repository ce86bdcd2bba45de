using Platform.Rendering;

namespace Cooking;

/// The kitchen root: finds the kitchen's parts, plays one wave per level and books what it earned.
public class WorkController : Behaviour
{
    public WorkPlace? workPlace;
    public WorkData? workData;
    public RecipesList? recipesList;
    public Camera? mainCam;

    protected override void Awake()
    {
        workPlace = GetComponentInChildren<WorkPlace>(true);
        workData = GetComponentInChildren<WorkData>(true);
        recipesList = GetComponentInChildren<RecipesList>(true);
        mainCam = GetComponentInChildren<Camera>(true);
    }
}
