using Gameplay;

namespace States;

/// One tier of a reward list: its place from 1 and what it gives.
public class RewardListData
{
    public int pos;
    public List<OfferPackItem> items = [];
}
