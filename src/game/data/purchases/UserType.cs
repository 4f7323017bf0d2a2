namespace Vexlor.Game.Data;

/// <summary>The classes of player that offers are chosen for: by adverts watched, then by money spent.</summary>
public enum UserType
{
    UserFree,
    UserReward1,
    UserReward2,
    UserIAP1,
    UserIAP2,
}
