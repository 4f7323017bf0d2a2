namespace Vexlor.Game.Home;

// TODO: declared only
public sealed partial class BagPocketDexPanel : Component
{
    public static readonly Template<BagPocketDexPanel> Template = new(_ =>
        Kit.Layer(Kit.Backdrop(), new Podium(1200))
    );

    public void Init(int _id, int _level) =>
        GameplaySceneManager.Instance.characterView.StartViewMonster(_id, _level, isEvoLevel: true);
}
