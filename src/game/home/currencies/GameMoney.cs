namespace Vexlor.Game.Home;

/// <summary>Keeps the label that it is on counting towards one of the player's balances.</summary>
public sealed class GameMoney(GameMoney.Type type) : Component
{
    const float CountSeconds = 0.5f;

    int _currency;
    Tween? _currencyTweener;

    public enum Type
    {
        Coin,
        Food,
        Diamond,
    }

    int Balance =>
        type switch
        {
            Type.Coin => DataRuntimeManager.Instance.UserData.Coin,
            Type.Food => DataRuntimeManager.Instance.UserData.Food,
            _ => DataRuntimeManager.Instance.UserData.Diamond,
        };

    ref Action<int>? BalanceChanged =>
        ref type == Type.Coin
            ? ref DataRuntimeManager.coinChangedCallback
            : ref type == Type.Food
                ? ref DataRuntimeManager.foodChangedCallback
                : ref DataRuntimeManager.diamondChangedCallback;

    /// <summary>A label that follows a balance.</summary>
    public static Label Label(Type type, TextStyle? style = null)
    {
        var amount = Kit.Label(style ?? TextStyle.Value).Named($"{type} balance");
        amount.Add(new GameMoney(type));
        return amount;
    }

    public void MoneyChangedFunc(int _values)
    {
        _currencyTweener?.Complete();
        _currencyTweener = Tween.Count(_currency, Balance, CountSeconds, Write).WithTarget(this);
        _currency = Balance;
    }

    protected override void OnEnable()
    {
        BalanceChanged += MoneyChangedFunc;

        // A count left over from before would end on a balance that is out of date.
        _currencyTweener?.Kill();
        Write(_currency = Balance);
    }

    protected override void OnDisable() => BalanceChanged -= MoneyChangedFunc;

    void Write(int amount) => ((Label)Object).Text = GameplaySceneManager.FormatNumber(amount);
}
