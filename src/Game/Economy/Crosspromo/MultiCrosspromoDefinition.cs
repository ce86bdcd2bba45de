using Platform.Diagnostics;

namespace QorCommon.Crosspromo;

/// One campaign of a batch answer; the batch family reports why an entry could not be read.
public class MultiCrosspromoDefinition : CrosspromoDefinition
{
    public static bool TryParseFromJSON(string json, out MultiCrosspromoDefinition? definition, int index, bool batch)
    {
        definition = null;
        try
        {
            var result = CampaignObject(json, index, batch);
            if (result == null) return false;
            definition = new MultiCrosspromoDefinition();
            definition.ParseMultiDefinitionParameters(result);
            return true;
        }
        catch (FormatException e)
        {
            Log.Warning("Crosspromo parse exception: " + e.Message);
            return false;
        }
    }

    public void ParseMultiDefinitionParameters(System.Text.Json.Nodes.JsonObject result) => ParseDefinitionParameters(result);
}
