namespace Vexlor.Game.Data;

/// <summary>A pack or a timed chest that is offered at a checkpoint.</summary>
public struct OfferData
{
    public bool isChestTimerData;
    public bool showNextOffer;
    public int checkPoint;
    public IAPPackDataAssetSO? iapPackDataAssetSO;
    public TimerChestPackDataAssetSO? timerChestPackDataAssetSO;
}
