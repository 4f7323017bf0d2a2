/*
 * Shows the owned monsters as a filtered, sorted list of cards and hands the picked ones to the
 * fusion panel, which holds the choice. Init stores that panel before anything is loaded, since
 * both the sorting and the cells need it. ReloadMonsters renews the can-be-fused marks and then
 * arranges, while a new filter or a new choice needs only Arrange. Arrange fills the cached list,
 * which the recycling list reads back through GetItemCount and SetCell. While the tutorial runs,
 * its hints lead from the starter to a copy and on to the fuse button.
 */
namespace Vexlor.Game.Home;

/// <summary>The owned monsters, ordered so that those which can be fused next come first.</summary>
public sealed class FusionMonsterPanel : Component, IListSource<FusionMonsterCard>
{
    /// <summary>
    /// ShowTutFusion compares this with uniqueID to tell the monster to be raised from its copies,
    /// which share its id.
    /// </summary>
    const int StarterUniqueId = 20;

    static readonly Template<TutStepBase> TargetHint = TutStepBase.Saying("Tut_fusion_target", 20);

    // Under the first row of cards, where the twin is picked; the slots that it fills are kept in sight.
    static readonly Template<TutStepBase> ResourceHint = TutStepBase.Saying(
        "Tut_fusion_resource",
        -600
    );

    TypeFilter typeImages = null!;
    RecyclingList<FusionMonsterCard> list = null!;
    UiElement emptyNote = null!;
    FusionPanel fusionPanel = null!;
    List<UserMonsterDataRuntime> _listCachedVexlorDatas = [];
    int myType = TypeFilter.All;

    public static readonly Template<FusionMonsterPanel> Template = new(panel =>
        Kit.Column(
                panel.typeImages = new(panel.OnClick_LoadTypeCards),
                Kit.Tray(
                        panel.list = Kit.List(
                            FusionMonsterCard.Template,
                            OwnedMonsterViews.CardHeight,
                            OwnedMonsterViews.Columns
                        ),
                        panel.emptyNote = Kit.EmptyNote("Upgrade_none").Hidden()
                    )
                    .Grow()
            )
            .Gap(Theme.SmallGap)
    );

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;
    static bool IsTeaching => DataRuntimeManager.Instance.OtherData.TutFusion;
    static TutBase Tutorial => GuiManager.Current.tutBase;

    public void Init(FusionPanel panel)
    {
        fusionPanel = panel;
        LoadVexlorCards();
        // A hint left over from before is taken down first. The new one waits a moment, because it
        // looks for its card among the cells that the list has made.
        Tutorial.Hide();
        if (IsTeaching)
            Timer.Schedule(this, 0.2f, ShowTutFusion);
    }

    public void LoadVexlorCards()
    {
        myType = TypeFilter.All;
        ReloadMonsters();
    }

    public void OnClick_LoadTypeCards(int type)
    {
        // Choosing the filter already in force would only rebuild the same list.
        if (type == myType)
            return;
        myType = type;
        Arrange();
    }

    /// <summary>After the owned monsters have changed.</summary>
    public void ReloadMonsters()
    {
        // The answer takes a pass over every monster, and is the same for all of one species and rank.
        foreach (var alike in User.unlockedMonsters.GroupBy(monster => (monster.id, monster.rank)))
        {
            bool hasResources = DataConfigManager.Instance.CanFusion(alike.First());
            foreach (var monster in alike)
                monster.SetCanFusionBegin(hasResources);
        }
        // The marks must all be set before this, because without a target Arrange sorts by
        // CanFusionBegin.
        Arrange();
    }

    /// <summary>After the choice has changed. The tutorial's cards keep their places.</summary>
    public void SortFusionCard()
    {
        if (IsTeaching)
            list.Refresh();
        else
            Arrange();
    }

    /// <summary>Whether its card can be tapped.</summary>
    public bool CanFushion(UserMonsterDataRuntime monster) =>
        fusionPanel.CheckForSelected(monster) || fusionPanel.CheckForCanClick(monster);

    public int GetItemCount() => _listCachedVexlorDatas.Count;

    public void SetCell(FusionMonsterCard cell, int index)
    {
        // A recycled cell may have shown another monster, so it is set up again in full. The index
        // counts into the list as Arrange last left it.
        cell.fusionPanel = fusionPanel;
        cell.Init(_listCachedVexlorDatas[index], SelectMonster);
    }

    public void RefreshCell(FusionMonsterCard cell) => cell.Refresh();

    void SelectMonster(FusionCardBase card) => fusionPanel.AddMonster(card.Data);

    void Arrange()
    {
        // This query is lazy and runs once, in whichever of the two orderings below is chosen.
        var shown = User.unlockedMonsters.Where(monster =>
            TypeFilter.Admits(myType, monster.GetMonsterType())
        );
        // False sorts before true, hence the descending order on conditions. With a target, the
        // target leads, then come the cards that can be tapped. Chosen material counts among
        // these, so it stays in front even when its slots are full. After that comes higher rank,
        // then lower level: of two copies of one rank, level 1 stands before level 30. Without a
        // target, the tutorial's species leads while teaching, then the monsters marked as ready,
        // then the strongest.
        _listCachedVexlorDatas = fusionPanel.TargetMonsterData is { } target
            ?
            [
                .. shown
                    .OrderByDescending(monster => monster == target)
                    .ThenByDescending(CanFushion)
                    .ThenByDescending(monster => monster.rank)
                    .ThenBy(monster => monster.level),
            ]
            :
            [
                .. shown
                    .OrderByDescending(monster =>
                        IsTeaching && monster.id == User.FirstMonsterFollow
                    )
                    .ThenByDescending(monster => monster.CanFusionBegin())
                    .ThenByDescending(monster => monster.Power()),
            ];
        typeImages.Show(myType);
        emptyNote.SetActive(_listCachedVexlorDatas.Count == 0);
        // The list takes its count and cells from this panel, so the cached list has to be
        // complete by now.
        list.Initialize(this);
    }

    void ShowTutFusion()
    {
        // The query is lazy: it runs here to find the starter and again in PointAtCopy, where it
        // sees the cells as they are by then.
        var cards = list.Cells.Where(card => card.Data.id == User.FirstMonsterFollow);
        // The lesson begins only while no target is chosen and the starter, still at rank 0, is
        // among the cells. Otherwise no hint appears and TutFusion stays set.
        if (
            fusionPanel.TargetMonsterData is not null
            || cards.FirstOrDefault(card => card.Data is { rank: 0, uniqueID: StarterUniqueId })
                is not { } starter
        )
            return;
        Tutorial.Show(starter.button, PointAtCopy, TargetHint, starter.card, flip: false);

        void PointAtCopy()
        {
            // With no second card of the species that can be clicked, the lesson stops here.
            // TutFusion then stays set, as it is the action of the fuse button's hint that clears
            // it.
            if (cards.FirstOrDefault(card => card != starter && card.CanClick) is { } copy)
                Tutorial.Show(
                    copy.button,
                    fusionPanel.ShowTutFusion,
                    ResourceHint,
                    copy.card,
                    inSight: fusionPanel.RecipeArea
                );
        }
    }
}
