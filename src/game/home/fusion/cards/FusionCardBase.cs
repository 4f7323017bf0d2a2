namespace Vexlor.Game.Home;

/// <summary>A monster's card on the fusion screen, in the list or in a slot.</summary>
public abstract class FusionCardBase : Component
{
    public MonsterTile card = null!;
    public Button button = null!;
    Action<FusionCardBase>? _onClick;

    public UserMonsterDataRuntime Data { get; private set; } = null!;

    public void Init(UserMonsterDataRuntime data, Action<FusionCardBase>? onClick)
    {
        (Data, _onClick) = (data, onClick);
        Refresh();
    }

    public virtual void Refresh() => card.Show(Data);

    public void OnClick() => _onClick?.Invoke(this);
}
