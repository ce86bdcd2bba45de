using Common.Managers;
using Platform.Diagnostics;

namespace Gameplay;

/// Developer buttons that try the prizes and the quest counting of the simple mode.
public class TestQuestPrizes : Behaviour
{
    public Quest[] quests = [];
    public int expToGrant = 300;

    public void TestGrantingPrizes()
    {
        if (quests.Length > 0) quests[0].specialPrizes?.Grant(() => Log.Info("Test ended. Granted."), 1);
    }

    public void TestQuestIncrementation() => Manager.GetIfPresent<QuestManager>()?.IncreaseQuestOfType(QuestType.WinCatWalkFlawlessy, 1);

    public void TestQuestIncrementation2() => Manager.GetIfPresent<ProgressManager>()?.IncreaseExperience(expToGrant);
}
