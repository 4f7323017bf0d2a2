namespace Vexlor.Game.World;

/// <summary>A person or a wild-monster spot of a map.</summary>
public class NPCDataConfig
{
    /// <summary>The key of its saved record, unique on its map or floor.</summary>
    public int id;
    public GiftType giftType;
    public MissionType missionType;
    public NPCMiniGame miniGame;
    public bool surfing;

    /// <summary>From 0 up, the first monster of its team walks with it.</summary>
    public int monsterID;
    public Vector3 localPosition;
    public Vector3 localEulerAngles;
    public Vector3 localModelScale = Vector3.One;

    /// <summary>The centre of its trigger.</summary>
    public Vector3 center;

    /// <summary>The size of a box trigger, as gatekeepers and following trainers have.</summary>
    public Vector3 size;
    public float beginRadius;

    /// <summary>The radius of a following monster's trigger once it has been fought.</summary>
    public float endRadius;
    public PatrolPathDataConfig patrolPathData = new();
    public NPCType npcType;
    public string specialActionKey = "";
    public EnemyDataConfig npcDataConfig = new();

    /// <summary>The way the player is made to walk while being held back.</summary>
    public Vector3 fallbackVector;
    public int miniGameKey;

    /// <summary>The species and the level of a gifted monster.</summary>
    public Vector2 monsterGiftId;
    public bool isVisible;

    /// <summary>Small talk, or a gatekeeper's lines when the player may pass.</summary>
    public List<string> dialogue_1_Contents = [];

    /// <summary>A trainer's challenge, or a gatekeeper's refusal.</summary>
    public List<string> dialogue_2_Contents = [];

    /// <summary>What a trainer says on winning.</summary>
    public List<string> dialogue_3_Contents = [];

    /// <summary>What a trainer says on losing.</summary>
    public List<string> dialogue_4_Contents = [];
    public QuestPassedData questPassedData = new();
}
