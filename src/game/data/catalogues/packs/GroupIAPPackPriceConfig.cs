/*
 * Describes one pack of a group: its time mode, a single price, the price steps for recharging,
 * and what the buyer receives.
 */
namespace Vexlor.Game.Data;

public class GroupIAPPackPriceConfig
{
    public GroupIAPPackTimeMode groupIapPackTimeMode;
    public IAPPackPriceConfig priceConfig = new();
    public IAPPackRechargeConfig[] priceRechargeInConfigs = [];
    public PackItemRecive[] itemRecives = [];
    public PackMonsterRecive[] monsterRecives = [];
    public AssetReference<ITemplate<Component>> iapPackPopupReference;
}
