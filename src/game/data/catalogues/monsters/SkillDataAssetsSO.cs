/*
 * Lists the looks of skills, where each entry carries its own id in skillID.
 */
namespace Vexlor.Game.Data;

public class SkillDataAssetsSO
{
    public List<SkillDataSO> listSkillDataSO = [];
}
