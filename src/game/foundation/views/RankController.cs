namespace Vexlor.Game.Foundation;

/// <summary>A rank as one to five stars, which change colour with every fifth rank.</summary>
public sealed class RankController : Component
{
    const int StarsPerBand = 5;

    public List<Image> rankIcons = [];

    public void SetRank(int rank)
    {
        var (band, lastStar) = Math.DivRem(rank, StarsPerBand);
        var star = AssetsSO.Instance.monsterAssetSO.rankIcons[band];
        for (int i = 0; i < rankIcons.Count; i++)
        {
            rankIcons[i].SetActive(i <= lastStar);
            rankIcons[i].Sprite = star;
        }
    }
}
