using static Vexlor.Game.Battle.CurrentBattle;
using static Vexlor.Game.BattleUI.BattleContext;

namespace Vexlor.Game.BattleUI;

/// <summary>One row of any of the arena's lists.</summary>
public sealed partial class Opponent : Component
{
    const int ArenaMap = 14;
    const int SparklingPlaces = 3;
    const int Never = -1;

    /// <summary>Stands for the opponent during one battle. It has no body: the battle brings its own.</summary>
    static readonly Template<NpcController> npcPrefab = new(npc =>
    {
        npc.npcDataRuntime = new();
        return new SceneObject("Arena opponent");
    });

    public OpponentPvPData data;
    public readonly List<Zel.MonsterCardData> opponentMonsters = [];
    public float powerPvp;

    public void Init(OpponentPvPData data, bool canInteract, bool isPlayer)
    {
        playerBG.SetActive(isPlayer);
        Fill(data, canInteract);
        if (isPlayer)
            SayIfUndefended();
    }

    /// <summary>The player's own row, over a list.</summary>
    public void InitOwn(OpponentPvPData data)
    {
        Init(data, canInteract: false, isPlayer: false);
        SayIfUndefended();
    }

    /// <summary>
    /// The player's row gives the power of the defence that others fight: with none set, a bare 0,
    /// beside the team that the player fights with, read as a fault.
    /// </summary>
    void SayIfUndefended()
    {
        if (opponentMonsters.Count == 0)
            powerTxt.Text = DataConfigManager.Instance.GetLocalize("Arena_no_defence_short");
    }

    /// <summary>A battle of the history, from the player's side.</summary>
    public void Init(OpponentPvPData data, bool isWin, int bonusPoint, bool canInteract)
    {
        Fill(data, canInteract);
        winLoseUI.ShowOnly(isWin ? 0 : 1);
        bonusPointTxt?.Text = isWin
            ? $"<color=green>+{bonusPoint}</color>"
            : $"<color=red>{bonusPoint}</color>";
        bgImg?.Sprite = isWin ? winSprite : loseSprite;
    }

    /// <param name="showIdx">A place from 0. The last badge serves every place below it.</param>
    public void RankChecking(int showIdx)
    {
        int badge = Math.Clamp(showIdx, 0, rankingImgs.Length - 1);
        fx_Star.SetActive(badge < SparklingPlaces);
        rankingImgs.ShowOnly(badge);
        backgrounds.ShowOnly(badge);
        statBGs.ShowOnly(badge);
    }

    public void CacheMonsterLineup(List<Monsters>? monsters)
    {
        if (monsters is null)
            return;

        opponentMonsters.Clear();
        foreach (var monster in monsters)
            opponentMonsters.Add(new(monster.Id, monster.level, monster.rank, monster.uniqueID));
    }

    public void OnClick_ShowInfo()
    {
        var arena = PvPScreen.Instance;
        arena.opponentInfoUI.InitLineupCard(opponentMonsters);
        arena.opponentInfoUI.InitOpponentInfo(data);
        arena.OnClick_ShowOpponentInfo();
    }

    public void OnClick_Battle()
    {
        if (Encounter.isPvPBattle)
            return;

        var lobby = PvPScreen.Instance.chooseOpponentUI;
        if (lobby.TicketCount > 0)
        {
            Encounter.isPvPBattle = true;
            PreloadOpponentData();
            Hub.ChangeState(GameplaySceneManager.GameState.Battle);
        }
        else
        {
            lobby.TicketOutTween();
            Hub.guiManager.Notify("not_enough_ticket");
        }
        Remote.EventPVP("battlePvPInteract");
    }

    public void PreloadOpponentData()
    {
        var npc = npcPrefab.Instantiate(Hub.worldMapController.mainMapController, active: false);
        npc.id = data.playerId;
        npc.data = new(
            data.skinID,
            data.name,
            ArenaMap,
            hardMode: Teams.enemyAI.GetPVPAILevel(),
            battleTyle: (int)PvPScreen.Instance.battleType + 1,
            battleDamageBarId: 0
        );
        OpponentDefenseLineup(npc.data.monsters);
        Encounter.PreLoadData(npc, GameplaySceneManager.BattleMode.Trainer, npc.data, canRun: true);
    }

    public void OpponentDefenseLineup(List<MonsterOnMapConfig> monsters)
    {
        foreach (var monster in opponentMonsters)
            monsters.Add(new(monster.id, monster.level, monster.rank, Never, Never));
    }

    void Fill(OpponentPvPData shown, bool canInteract)
    {
        data = shown;
        CacheMonsterLineup(data.monsterList);
        powerPvp = ArenaParts.PowerOf(opponentMonsters);

        // There is nobody to fight in an empty line-up.
        btn?.Interactable = canInteract && opponentMonsters.Count > 0;
        btn?.Name = $"Battle {data.name}";
        rankTxt.Text = $"{data.rank + 1}";
        opponentNameTxt.Text = data.name ?? "";
        powerTxt.Text = ArenaParts.Figure(powerPvp);
        rankingPointTxt.Text = ArenaParts.Figure(data.rankingPoint);
        avtImg.ShowOrHide(AssetsSO.Instance.avatarAssetSO.GetAvatarPvp(data.avtId));
        RankChecking(data.rank);
    }
}
