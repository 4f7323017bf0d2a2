namespace Vexlor.Game.Data;

/// <summary>The items that rules refer to by id.</summary>
public static class ItemIds
{
    public const int WorldMap = 0;
    public const int Orb = 13;
    public const int SproutBall = 70;
    public const int WingBall = 71;
    public const int CrownBall = 72;
    public const int FlamePass = 130;
    public const int GhostPass = 131;
    public const int IcePass = 132;
    public const int Artifact = 133;
    public const int NormalBox = 134;
    public const int EpicBox = 135;
    public const int LegendBox = 136;

    /// <summary>The first of nine eggs.</summary>
    public const int FirstEgg = 140;
    public const int PartnerEgg = 147;

    /// <summary>An egg's fragment has the egg's id plus this.</summary>
    public const int FragmentOffset = 40;

    /// <summary>The first of the five shards that open the ice gate.</summary>
    public const int FirstShard = 150;
    public const int NormalCore = 205;
    public const int RareCore = 206;
    public const int EpicCore = 207;
    public const int ArenaCoin = 208;
}
