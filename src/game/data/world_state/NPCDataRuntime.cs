namespace Vexlor.Game.Data;

/// <summary>A person, a trainer or a spot where wild monsters appear.</summary>
public sealed class NPCDataRuntime : KeyedRecord
{
    public bool fighted;
    public bool giftClaimed;
    public int fightCount;
    public int winCount;
    public string respawnTime = "";
    public string despawnTime = "";

    /// <summary>A wild monster is here now.</summary>
    public bool isAppear;

    /// <summary>-1 until a monster has been drawn.</summary>
    public int currentMonsterTier = -1;
    public int currentMonsterIndex;

    /// <summary>No longer stands in the player's way.</summary>
    public bool canPass;
    public bool isVisible = true;

    /// <summary><see cref="isVisible"/> has taken its first value from the layout.</summary>
    public bool hasInit;

    public DateTime RespawnTime
    {
        get => DateText.Read(respawnTime);
        set => respawnTime = DateText.Write(value);
    }

    public DateTime DespawnTime
    {
        get => DateText.Read(despawnTime);
        set => despawnTime = DateText.Write(value);
    }
}
