namespace Vexlor.Game.Shop;

/// <summary>A popup that sells one thing outside the shop. Readying it also shows it.</summary>
public abstract class BaseUserOfferPopup : BasePopup
{
    protected const float HeroSize = 400;

    int _key;
    Action<int>? _onCompleteOffer;
    Action? _onClose;

    bool isArranged;

    /// <summary>
    /// Lays out what it sells, unshown, so that its pictures can be readied before it opens. Showing it
    /// first does it for any caller that has not.
    /// </summary>
    public void Arrange()
    {
        if (isArranged)
            return;
        isArranged = true;
        OnArrange();
    }

    public virtual void Init(Action? onClose, Action<int>? onCompleteOffer, int key)
    {
        Arrange();
        isArranged = false;
        (_onCompleteOffer, _key) = (onCompleteOffer, key);
        ReInit(onClose);
    }

    protected virtual void OnArrange() { }

    public virtual void ReInit(Action? onClose) => _onClose = onClose;

    public abstract void OnClick_BuyOffer();

    public void OnClick_Close()
    {
        Dismiss();
        _onClose?.Invoke();
    }

    protected void Complete() => _onCompleteOffer?.Invoke(_key);

    /// <summary>A window with the goods on a coloured stage, and the pitch under them.</summary>
    protected Stack Frame(PackLook look, SceneObject[] stage, params SceneObject[] below) =>
        Kit.Popup(
            this,
            look.TitleKey,
            OnClick_Close,
            [Kit.Card(look.Tone, stage), Kit.Text(look.PitchKey), .. below]
        );
}
