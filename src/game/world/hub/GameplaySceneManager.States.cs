namespace Vexlor.Game.World;

partial class GameplaySceneManager
{
    public readonly NoneState noneState = new();
    public readonly BasicMovementState basicMovementState = new();
    public readonly FishingState fishingState = new();
    public readonly BattleState battleState = new();
    public readonly SurfingState surfingState = new();
    public readonly SkatingState skatingState = new();
    public readonly ConnectingState connectingState = new();

    public enum GameState
    {
        None,
        BasicMovement,
        Fishing,
        Battle,
        Connecting,
        Surfing,
        Skating,
    }

    public enum BattleMode
    {
        Trainer,
        Monster,
        Unavoidable,
    }

    public GameState state { get; private set; }

    /// <summary>Game seconds since the world was last left for a battle and came back; endless before the first.</summary>
    public float SecondsSinceBattle => Time.Seconds - leftBattleAt;

    float leftBattleAt = float.NegativeInfinity;

    /// <summary>
    /// How fast the world runs, as the keys set it, which a battle's own speed leaves alone: the world came back
    /// from every battle at the everyday pace, with nothing to say so, and a player who had sped it up found
    /// their pushes carrying them a third as far.
    /// </summary>
    float worldPace = 1;

    public IState cState =>
        state switch
        {
            GameState.BasicMovement => basicMovementState,
            GameState.Fishing => fishingState,
            GameState.Battle => battleState,
            GameState.Connecting => connectingState,
            GameState.Surfing => surfingState,
            GameState.Skating => skatingState,
            _ => noneState,
        };

    static bool IsRiding => Place.IsSurfing || Place.isSkating;

    bool IsRoaming => state is GameState.BasicMovement or GameState.Surfing or GameState.Skating;

    /// <returns>False when that is the state already, which then goes on undisturbed.</returns>
    public bool ChangeState(GameState next)
    {
        if (next == state)
            return false;

        cState.OnEnd();
        if (state == GameState.Battle)
        {
            leftBattleAt = Time.Seconds;
            if (Time.Scale != 0)
                Time.Scale = worldPace;
        }
        state = next;
        if (next == GameState.BasicMovement)
            Place.IsSurfing = Place.isSkating = false;
        Place.IsSurfing |= next == GameState.Surfing;
        Place.isSkating |= next == GameState.Skating;
        cState.OnBegin();
        return true;
    }

    /// <summary>Goes back to walking, or to the board or the skates that the player was on.</summary>
    public void ResumeState()
    {
        ChangeState(
            Place.IsSurfing ? GameState.Surfing
            : Place.isSkating ? GameState.Skating
            : GameState.BasicMovement
        );
        if (IsRiding)
            monster.SetActive(false);
    }

    public void NoneState() => ChangeState(GameState.None);

    public void ReturnFromBattle()
    {
        guiManager.ShowHomeScreen();
        newBattle.battleTurnbaseManager.DestroyObj();
        ResumeState();
    }

    /// <summary>The one that suits the map.</summary>
    internal void UseWalkingCamera()
    {
        if (IsInHouse)
            cameraController.SetInHouseCamera(0);
        else
            cameraController.SetBasicCamera(0);
    }
}
