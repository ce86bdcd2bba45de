namespace Gameplay;

public partial class RandomEventManager
{
    /// One kind's stored text under its asset's name.
    public sealed class SaveObject
    {
        public string name { get; set; } = "";
        public string? data { get; set; }
    }
}
