namespace Vexlor.Game.Quests;

/// <summary>
/// How near the player comes to talk to someone, or to be challenged by them: the same for everyone. The camera
/// looks down from the south, so a player standing two steps in front of a person is drawn over their feet and
/// seems to touch them, while one behind them must come right up. The round zone therefore sits to the south of
/// the person: it reaches about 1.35 from their middle to the player's to the north, 1.9 to either side, and 2.75
/// to the south, where the player's head first meets their feet.
/// </summary>
public static class TalkReach
{
    public const float Radius = 1.75f;

    /// <summary>From the person's feet: their waist, towards the camera. Their object is never turned.</summary>
    public static readonly Vector3 Center = new(0, 0.6f, -0.7f);

    /// <summary>
    /// How far beyond where two figures are drawn touching the player may stand and still seem to touch them, in
    /// metres. Behind someone, across the corner, the zone falls short of that: there the talk button is offered
    /// all the same.
    /// </summary>
    public const float TouchingSlack = 0.3f;

    public static SphereCollider Zone() => new() { Radius = Radius, Center = Center };
}
