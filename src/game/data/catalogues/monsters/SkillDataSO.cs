namespace Vexlor.Game.Data;

/// <summary>How an active skill looks.</summary>
public class SkillDataSO
{
    public int skillID;
    public Sprite skillIcon = null!;
    public AssetReference<ITemplate<Component>> skillVfxAddres;
}
