namespace Vexlor.Game.Home;

/// <summary>The monster screen: the player's own, the dex of all, and fusion.</summary>
public sealed partial class UpgradeScreen : BaseScreen, IListSource<UpgradeMonsterCard>
{
    /// <summary>A tall form is drawn smaller, so that its head stays under the name above it.</summary>
    const float RoomUnderTitle = 1.3f;

    const int MonsterTab = 0,
        DexTab = 1,
        FusionTab = 2;
    const int NoSelection = -1;

    const float NoteHeight = -130;

    static readonly Template<TutStepBase> prfTutChoseMonsterUpgradeFirst = TutStepBase.Saying(
        "Tut_choose_monster",
        NoteHeight
    );

    /// <summary>The evolution's lesson comes to the same card as the feeding's: its words read as that lesson again.</summary>
    static readonly Template<TutStepBase> EvolvingNote = TutStepBase.Saying(
        "Tut_choose_evolving",
        NoteHeight
    );

    List<UserMonsterDataRuntime> _listCachedVexlorDatas = [];

    public static int selectedUniqueID { get; private set; } = NoSelection;

    static DataRuntimeManager Player => DataRuntimeManager.Instance;
    static CharacterView Preview => GameplaySceneManager.Instance.characterView;

    public void OnClick_BackBtn() => GuiManager.Current.GoBackHome();

    public void OnClick_Vexlor()
    {
        ShowTab(MonsterTab);
        OnClick_LoadAll();
    }

    public void OnClick_Fusion()
    {
        ShowTab(FusionTab);
        fusionScreen.LoadScreen();
    }

    public void OnClick_LoadAll() => OnClick_LoadTypeCards(TypeFilter.All);

    public void OnClick_LoadTypeCards(int type)
    {
        if (vexdexMainPanel.ActiveSelf)
            LoadDex(type);
        else
            LoadMonsters(type);
    }

    public void SelectMonster(UpgradeMonsterCard card) => Select(card.Data);

    /// <summary>Back from the evolution display, which has had the stage.</summary>
    public void ReturnUpgradePanel()
    {
        if (Player.UserData.GetUnlockedMonter(selectedUniqueID) is { } monster)
            Select(monster);
    }

    /// <summary>A change of balance can light or clear the dot of any card.</summary>
    public void RefreshCards() => vexlorView.Refresh();

    public void ShowTutUpgrade(Action? onClickUpgrade)
    {
        if (vexlorView.Cells is [var first, ..] && first.Data.CanUpgrade())
            PointAt(
                first,
                () => vexlorPanel.ShowTutUpgrade(onClickUpgrade),
                prfTutChoseMonsterUpgradeFirst
            );
        else
            onClickUpgrade?.Invoke();
    }

    public void ShowTutEvol()
    {
        if (vexlorView.Cells is [var first, ..] && (first.Data.CanUpgrade() || first.Data.CanEvo()))
            PointAt(first, vexlorPanel.ShowTutEvo, EvolvingNote);
    }

    public void ShowTutFusion()
    {
        vexlorPanel.ShowTutFusion();
        fusionBtnLocker.SetActive(false);
    }

    public int GetItemCount() => _listCachedVexlorDatas.Count;

    public void SetCell(UpgradeMonsterCard cell, int index) =>
        cell.Init(_listCachedVexlorDatas[index], SelectMonster);

    public void RefreshCell(UpgradeMonsterCard cell) => cell.Refresh();

    /// <summary>
    /// Meshes in the background, behind a loading screen, the monster that the screen shows first,
    /// so that its stage and its card are ready when the screen opens.
    /// </summary>
    public static void PrepareFirstLook()
    {
        if (FirstLook is { } look)
            ModelLibrary.Prepare(ModelLibrary.Get(look.Model), ModelDetail.Finest);
    }

    /// <summary>
    /// Takes the first card's portrait once its mesh is ready, for a loading screen to wait on. The
    /// first portrait also readies the shaders that every later one is drawn with.
    /// </summary>
    public static async Task TakeFirstPortraitAsync()
    {
        const int PatienceFrames = 120;
        if (Snapshots.Developer is null || FirstLook is not { } look)
            return;
        var model = ModelLibrary.Get(look.Model);
        for (int frame = 0; frame < PatienceFrames; frame++)
        {
            if (
                ModelLibrary.MeshIfMade(model, ModelDetail.Finest) is not null
                && look.Portrait.Prepare()
            )
                return;
            await MainThread.NextFrame();
        }
    }

    static MonsterLook? FirstLook =>
        GrowthRules.InListOrder(Player.UserData.unlockedMonsters).FirstOrDefault()?.Look();

    protected override void OnEnable()
    {
        selectedUniqueID = NoSelection;
        base.OnEnable();
        OnClick_Vexlor();
        fusionBtnLocker.SetActive(Player.OtherData.TutFusion);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (GameplaySceneManager.InstanceOrNone?.characterView is not { IsAlive: true } preview)
            return;
        preview.EndViewMonster();
        preview.EndViewEgg();
    }

    /// <summary>
    /// The note says to tap the partner, and keeps off the partner's stage too: among the words of a page that has
    /// words from its stats to its cards, the spot with the fewest lay across the partner that it spoke of.
    /// </summary>
    void PointAt(UpgradeMonsterCard card, Action next, Template<TutStepBase> note) =>
        GuiManager.Current.tutBase.Show(
            card.button,
            next,
            note,
            card.card,
            flip: false,
            inSight: vexlorPanel.Stage
        );

    void ShowTab(int tab)
    {
        bottomController.SelectPanelNumber(tab);
        dexDetail.SetActive(false);
        vexlorMainPanel.SetActive(tab == MonsterTab);
        vexdexMainPanel.SetActive(tab == DexTab);
        fusionScreen.SetActive(tab == FusionTab);
        notifyVexdex.SetActive(Player.OtherData.NotifyMonsterDex);
        if (tab == MonsterTab)
            return;
        Preview.EndViewMonster();
        backdrop.Sprite = Skins.Backdrop(tab == DexTab ? Tone.Info : Tone.Epic);
    }

    void LoadMonsters(int type)
    {
        _listCachedVexlorDatas =
        [
            .. GrowthRules.InListOrder(
                Player.UserData.unlockedMonsters.Where(monster =>
                    TypeFilter.Admits(type, monster.GetMonsterType())
                )
            ),
        ];
        typeImages.Show(type);
        noMonsters.SetActive(_listCachedVexlorDatas.Count == 0);
        vexlorView.Initialize(this);
        if (_listCachedVexlorDatas is [var first, ..])
            Select(first);
    }

    void Select(UserMonsterDataRuntime monster)
    {
        selectedUniqueID = monster.uniqueID;
        RefreshCards();
        notifyVexdex.SetActive(Player.OtherData.NotifyMonsterDex);
        backdrop.Sprite = Skins.Backdrop(Tone.OfElement(monster.GetMonsterType()));
        Preview.StartViewMonster(monster.id, monster.level, room: RoomUnderTitle);
        vexlorPanel.Init(monster);
    }
}
