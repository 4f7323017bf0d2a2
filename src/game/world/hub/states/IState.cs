namespace Vexlor.Game.World;

/// <summary>What the hub does with the player and the follower for a while.</summary>
public interface IState
{
    void OnBegin();
    void OnUpdate() { }
    void OnEnd() { }

    /// <summary>A body was replaced: take up the new one without starting over.</summary>
    void OnRefresh() { }
}
