using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>How a player or a rival is shown to others.</summary>
sealed record Contender(string Name, int Avatar, int Skin, LineupCard[] Lineup)
{
    // The game's avatars are the rivals' faces and then one for each outfit. Its skins are the
    // outfits, by equipment id, and the rivals' bodies from FirstRivalSkin on.
    const int FirstOutfit = 3;
    const int LastOutfit = 11;
    const int FirstRivalSkin = 200;
    static readonly int FirstOutfitAvatar = Enum.GetValues<Rival.Look>().Length;

    public static Contender Of(SqliteConnection db, long id)
    {
        if (Rivals.Find(id) is { } rival)
            return new(rival.Name, (int)rival.Face, FirstRivalSkin + (int)rival.Face, rival.Lineup);

        var (name, worn) = Profiles.Appearance(db, id);
        var outfit = worn is >= FirstOutfit and <= LastOutfit ? (int)worn : FirstOutfit;
        return new(
            string.IsNullOrEmpty(name) ? $"Trainer {id}" : name,
            FirstOutfitAvatar + outfit - FirstOutfit,
            outfit,
            LineupEndpoints.Lineup.Read(db, id)
        );
    }
}
