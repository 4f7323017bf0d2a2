namespace Vexlor.Game.Data;

public class AvatarAssetSO
{
    /// <summary>The faces of speakers, by "speaker_mood".</summary>
    public Dictionary<string, Sprite> avatarDictionary = [];
    public List<Sprite> avatarPvp = [];

    public Sprite? GetAvatarPvp(int id) => avatarPvp.ElementAtOrDefault(id);
}
