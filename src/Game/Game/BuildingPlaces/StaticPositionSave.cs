namespace Gameplay;

/// One building spot as the edition's template file describes it.
public sealed class StaticPositionSave
{
    public int id;
    public string name = "";
    public string type = "";
    public SavedVector pos = new();
    public SavedVector markPos = new();
    public int constantRotation = -1;
    public string predefinied = "";
    public int price;
    public float incomePerHour;
    public bool snapToGround = true;
    public List<int> dependencies = [];
}
