namespace Vexlor.Game.Data;

/// <summary>The bets on offer at rock, paper, scissors.</summary>
public class RPSDataSO
{
    public record struct RPSBettingDataConfig(
        AssetsSO.CurrencyType currencyBettingType,
        int currencyBettingValue,
        RPSMatchType matchType
    );

    public RPSBettingDataConfig[] rPSBettingDataConfigs = [];
}
