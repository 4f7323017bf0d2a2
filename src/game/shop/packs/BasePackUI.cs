namespace Vexlor.Game.Shop;

/// <summary>One thing on sale, as a card that a screen loads and lists.</summary>
public abstract class BasePackUI : Component
{
    /// <summary>Tells the host that the card is done: the card, its pack, and whether to list the tab again.</summary>
    protected Action<BasePackUI, string, bool>? _onCompletePack;

    public AssetReference<ITemplate<Component>> RootAsset { get; private set; }

    public virtual void Init(
        Action<BasePackUI, string, bool>? onCompletePack,
        AssetReference<ITemplate<Component>> assetRef
    ) => (_onCompletePack, RootAsset) = (onCompletePack, assetRef);

    /// <summary>The host is showing the card again.</summary>
    public virtual void ReInit() { }
}
