using Common.Managers;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;
using States;

namespace Game.Tests.Live.Rankings;

/// The pilot's mech tier on ranking rows: six levels of worn gear to a tier, capped at the last icon, and a row whose
/// data holds no readable tier in range shows the first icon.
public sealed class MechRankingTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly MechRankingInterpreter mech = new GameObject("Mech").AddComponent<MechRankingInterpreter>();

    public MechRankingTests() => mech.icons = [.. Enumerable.Range(0, 5).Select(_ => Sprite.Create(new Texture2D(2, 2)))];

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(13, 2)]
    [InlineData(60, 4)]
    public void SixLevelsMakeATierUpToTheLastIcon(int levels, int tier) => Assert.Equal(tier, mech.Tier(levels));

    [Theory]
    [InlineData("3", 3)]
    [InlineData(" 4 ", 4)]
    [InlineData("5", 0)]
    [InlineData("-1", 0)]
    [InlineData("tank", 0)]
    [InlineData(null, 0)]
    public void ARowShowsTheIconOfItsTier(string? tier, int icon)
    {
        var row = new GameObject("Row").AddComponent<RankingScoreElement>();
        row.playerAvatar = new GameObject("Avatar").AddComponent<Image>();
        row.playerAvatar.GameObject.SetActive(false);
        var data = tier == null ? new Dictionary<string, string>() : new Dictionary<string, string> { [MechRankingInterpreter.KEY] = tier };

        mech.SetElement(row, data, new RankingModel.ScoreData());

        Assert.True(row.playerAvatar.GameObject.ActiveSelf);
        Assert.Same(mech.icons[icon], row.playerAvatar.Sprite);
    }
}
