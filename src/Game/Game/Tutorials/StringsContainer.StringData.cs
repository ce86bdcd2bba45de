/*
 * Pairs a commonName with the value that GetValue returns.
 */
namespace Gameplay;

public partial class StringsContainer
{
    public class StringData
    {
        public string commonName = "";
        public string value = "";
    }
}
