namespace Vexlor.Game.Quests;

/// <summary>Where the story's regular voices stand in the dialogue box, and the colour of their name plates.</summary>
static class Speakers
{
    public static readonly Tone Friend = new("friend", Color.Hex(0x00cbff));
    public static readonly Tone Stranger = new("stranger", Color.Hex(0x43d768));
    public static readonly Tone Villain = new("villain", Color.Hex(0xe53b42));

    public enum Side
    {
        Unseen,
        Player,
        Npc,
    }

    public static (Side Side, Tone Plate) Of(string speaker) =>
        speaker switch
        {
            "pup" => (Side.Player, Friend),
            "rockford" or "ruler" or "stagehand" => (Side.Npc, Stranger),
            "boss" => (Side.Npc, Villain),
            _ => (Side.Unseen, Friend),
        };
}
