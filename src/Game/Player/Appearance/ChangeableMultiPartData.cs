/*
 * Lists the choices that make up one outfit; ChangeableMultiPart.SetUp looks them up by part name
 * and takes the first match.
 */
namespace Gameplay;

public partial class ChangeableMultiPartData : ChangeableGraphicsPartData
{
    public List<ChangeableGraphicPartWithData> changeableGraphicPartWithDatas = [];
}
