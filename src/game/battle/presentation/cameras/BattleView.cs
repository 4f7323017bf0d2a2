namespace Vexlor.Game.Battle;

/// <summary>The battle's cameras, by the indexes that select them.</summary>
public enum BattleView
{
    None = -1,
    Intro = 0,
    PlayerThrow = 1,
    Single = 2,
    Cinematic = 3,
    Swap = 4,
    EnemyThrow = 5,
    Catching = 6,
    Caught = 7,
    ReadyToCatch = 8,
    WildIntro = 10,
    Double = 12,
    Skill = 13,
    SingleCloseUp = 14,
    DoubleCloseUp = 15,
    Pick = 20,
}
