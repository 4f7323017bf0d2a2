/*
 * Looks everything up in the config tables and asset store on each read, keeping only id, level
 * and rank. Stage, derived from the level, picks the form's name, description, pictures, model and
 * voice; rank affects the stats alone.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>How a species is named and pictured at a level, counted from 0, and what it brings to a fight at a rank.</summary>
public readonly record struct MonsterLook(int Id, int Level, int Rank = 0)
{
    public int Stage => Tables.GetEvolutionLevel(Id, Level);
    public int Type => Tables.GetMonsterType(Id);
    public int Tier => Tables.GetMonsterTier(Id);
    public bool IsLegend => Tables.GetMonsterDataConfig(Id).isLegend;
    public string Name => Tables.GetMonsterDataConfig(Id).names[Stage];
    /// <summary>
    /// The forms' texts share one entry, parted by '@': stage 1 of "a@b@c" gives "b". Too few parts
    /// for the stage throws.
    /// </summary>
    public string Description => Tables.GetDialogText($"Monster_Des_{Id}").Split('@')[Stage];
    public Sprite Portrait => AssetsSO.Instance.GetMonsterAsset(Id).icons[Stage];
    public string Model => AssetsSO.Instance.GetMonsterAsset(Id).models[Stage];
    public Sprite TypeIcon => AssetsSO.Instance.GetGenerationAsset(Type).icon;

    public float Attack => Tables.GetAttackStat(Id, Level, Rank);
    public float Health => Tables.GetHealthStat(Id, Level, Rank);
    public float Speed => Tables.GetSpeedStat(Id, Level, Rank);
    public float Crit => Tables.GetCritStat(Id, Level, Rank);

    static DataConfigManager Tables => DataConfigManager.Instance;

    public void PlayVoice() =>
        AssetsSO.Instance.GetMonsterPrefab(Id, Stage).Prototype.PlayVoiceSfx();
}
