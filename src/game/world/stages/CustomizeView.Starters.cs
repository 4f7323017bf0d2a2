/*
 * Brings in the starters, either three on the stand or a single one beside the player, and runs
 * the choice between them. The three are listed in the order of their marks, and the choice pairs
 * the two lists by place. The starters are not children of the turntable: it turns the marks, and
 * OnFrame moves each starter after its mark, so they travel round without being turned by it.
 */
namespace Vexlor.Game.World;

partial class CustomizeView
{
    /// <summary>
    /// The size before any choice; after one, the chosen starter goes to 0.55 and the others to
    /// 0.4.
    /// </summary>
    const float StarterScale = 0.65f;
    const float TurntableSeconds = 0.35f;

    public MonsterController? monster;

    /// <summary>Fire, water, grass.</summary>
    public readonly List<MonsterController> monsters = [];

    /// <summary>Where the chosen starter stands beside the player, from the middle of the stage.</summary>
    public Vector3 monsterPos = new(-0.17f, 0, 0.1f);
    public Vector3 monsterFwd = Vector3.UnitZ;

    /// <summary>The labels, on the screen that shows this stage, which introduce the chosen starter.</summary>
    public Label? monsterName;
    public Label? monsterDes;

    /// <summary>
    /// Built at first use, after the template has set the marks. The order must match that of
    /// monsters, and differs from rots, where grass comes before water.
    /// </summary>
    Shadow[] StarterMarks => field ??= [firePos, waterPos, grassPos];

    /// <param name="update">At its own mark, in place of the chosen model's.</param>
    public void SpawnMonster(int id, bool update, bool isMale)
    {
        DespawnMonster();
        monster = BringStarter(id, ChosenScale);
        monster.PlayVoiceSfx();
        if (update)
            monster.Object.Position = Object.Position + monsterPos;
        else if ((isMale ? male : female) is { Object: var model })
            (monster.Object.Position, monster.Object.Forward) = (model.Position, model.Forward);
    }

    public void DespawnMonster()
    {
        Stage.Dismiss(monster);
        monster = null;
    }

    public void SpawnAllMonster(int fireID, int waterID, int grassID)
    {
        ShowPanels(false);
        // This also switches the stand off, so it must come before the stand is switched on.
        DespawnAllMonster();
        monsterPanel.SetActive(true);
        monsters.AddRange(
            new[] { fireID, waterID, grassID }.Select(id => BringStarter(id, StarterScale))
        );
        // Puts the starters on their marks at once instead of at the next frame.
        OnFrame();
    }

    public void DespawnAllMonster()
    {
        monsterPanel.SetActive(false);
        monsters.ForEach(Stage.Dismiss);
        monsters.Clear();
    }

    public void SelectFire() => SelectStarter(firePos, rots[0], "LIZE", "Choose_ Lize");

    public void SelectWater() => SelectStarter(waterPos, rots[2], "MERMEW", "Choose_Mermew");

    public void SelectGrass() => SelectStarter(grassPos, rots[1], "ZUKU", "Choose_Zuku");

    MonsterController BringStarter(int id, float scale)
    {
        var starter = Stage.Bring(AssetsSO.Instance.GetMonsterPrefab(id, 0), stage, ModelScale);
        (starter.Object.Forward, starter.Object.LocalScale) = (monsterFwd, new(scale));
        return starter;
    }

    void SelectStarter(Shadow chosen, Quaternion turn, string name, string descriptionKey)
    {
        // While no starters are spawned this loop does nothing, yet the stand still turns and the
        // labels change.
        foreach (var (starter, mark) in monsters.Zip(StarterMarks))
        {
            if (mark == chosen)
            {
                starter.StartViewAction();
                mark.Select(starter);
            }
            else
            {
                mark.Deselect(starter);
            }
        }
        monsterRoot.KillTweens();
        monsterRoot.TweenLocalRotation(turn, TurntableSeconds);
        monsterName?.Text = name;
        monsterDes?.Text = DataConfigManager.Instance.GetLocalize(descriptionKey);
    }
}
