namespace Vexlor.Game.World;

// TODO: declared only
public class GameplaySceneManager : SceneManager<GameplaySceneManager>
{
    public static float worldSpeed = 1;
    public GuiManager guiManager = null!;
    public BattleState battleState = new();
    public PlayerController player = null!;

    public void ChangeCharacter() { }
}
