/*
 * Builds the character creation screen and switches its parts. The template makes the three panels
 * first and then lays them over one another under the titles and the stage. Each choice has a
 * highlight kept in a list, and Mark shows the one at a given index, so the order in which buttons
 * are built must match the numbers used by the selection code. ShowPanelOf and ShowArrows bring
 * the controls in line with the current step.
 */
namespace Vexlor.Game.Home;

partial class CustomizeScreen
{
    /// <summary>
    /// Buttons of both figures together, so it is also the end of the second group's range.
    /// </summary>
    const int Outfits = 7;
    const float OutfitSize = 116;
    const float SwatchSize = 84;
    const float PanelHeight = 430;

    readonly List<Image> colorSelections = [];
    readonly List<Image> playerSelections = [];
    readonly List<Image> genderSelections = [];
    readonly List<Image> monsterSelections = [];
    Image backdrop = null!;
    RawImage rawImage = null!;
    UiElement[] titles = [];
    UiElement[] steps = [];
    UiElement[] panels = [];
    UiElement arrows = null!;
    Button leftArrow = null!;
    Button rightArrow = null!;
    UiElement genderAreas = null!;
    Button backBtn = null!;
    Button nextBtn = null!;
    Button playBtn = null!;
    Label monsterName = null!;
    Label monsterDes = null!;
    TextInput nameInput = null!;
    Label titleValidate = null!;
    UiElement messageBox = null!;

    public static readonly Template<CustomizeScreen> Template = new(screen =>
    {
        screen.titles = [Title("Create_look"), Title("Create_starter"), Title("Create_name")];
        // The gold marks are kept here and placed below inside muted tags, so hiding a gold one
        // leaves the muted tag in view.
        screen.steps = [.. screen.titles.Select(_ => new Image(Skins.Tag(Tone.Gold)).Fill())];
        screen.panels = [screen.OutfitPanel(), screen.StarterPanel(), screen.NamePanel()];
        var root = Kit.Overlay(
                CanvasOrder.Story,
                screen.backdrop = Kit.Backdrop(Tone.Info),
                screen.StagePicture().Pin(Anchor.Top, y: -110).FillWidth(),
                Kit.Column(
                        Kit.Stack(screen.titles),
                        Kit.Row([
                            .. screen.steps.Select(mark =>
                                new Image(Skins.Tag(Tone.Muted), mark).Size(110, 44)
                            ),
                        ]),
                        Kit.Spacer(),
                        Kit.Stack([.. screen.panels.Select(panel => panel.Grow())])
                            .Height(PanelHeight),
                        Kit.Row(
                            screen.backBtn = Kit.Button(Tone.Neutral, "Back", screen.OnClick_Back)
                                .Large(),
                            screen.nextBtn = Kit.Button(Tone.Main, "Next", screen.OnClick_Next)
                                .Large(),
                            screen.playBtn = Kit.Button(
                                    Tone.Confirm,
                                    "Create_play",
                                    screen.OnClick_Play
                                )
                                .Large()
                        )
                    )
                    .Padding(Theme.Margin, 60, Theme.Margin, 50)
                    .Fill()
            )
            .Named("Character creation");
        // The condition is a function because the step changes after the screen is built; the
        // swipe view has to ask for it anew.
        root.Add(new SwipeViewCharacter(() => screen.currentStep == OutfitStep));
        return root;
    });

    static Image Title(string key) => Kit.Ribbon(Kit.Text(key, TextStyle.Title)).PoppingIn();

    static void Mark(IReadOnlyList<UiElement> marks, int chosen)
    {
        // An index outside the list, such as NoGender, hides them all.
        for (int i = 0; i < marks.Count; i++)
            marks[i].SetActive(i == chosen);
    }

    /// <summary>
    /// Adds the mark and returns it, so that it can be listed in the middle of a layout expression.
    /// </summary>
    static Image Keep(List<Image> marks, Image mark)
    {
        marks.Add(mark);
        return mark;
    }

    Stack StagePicture() =>
        Kit.Stack(
            Kit.Rays(1500, Color.White.WithAlpha(0.3f)),
            new UiParticles(CareEffects.Motes).Pin(Anchor.Center),
            rawImage = new StageImage().Size(900, 1200),
            genderAreas = Kit.Row(
                    new GenderView(() => Pick(Male)).Named("Boy model").Size(400, 700),
                    new GenderView(() => Pick(Female)).Named("Girl model").Size(400, 700)
                )
                .Pin(Anchor.Center, y: -80),
            arrows = Kit.Layer(
                leftArrow = Kit.IconButton(Tone.Gold, "control/left", LeftBtnClicked)
                    .Pin(Anchor.Left, 20, 60),
                rightArrow = Kit.IconButton(Tone.Gold, "control/right", RightBtnClicked)
                    .Pin(Anchor.Right, -20, 60)
            )
        );

    // A press on the chosen model is the start of a drag that turns it.
    void Pick(int gender)
    {
        // Before the first choice the gender is NoGender, so either figure would count as a
        // change. Otherwise the other figure comes back in the outfit it last wore.
        if (gender != currentGender)
            OnClick_SelectPlayer(chosenOutfits[gender]);
    }

    /// <summary>
    /// The male group is built first, which puts its mark at index 0, the value of Male. The outfit
    /// marks follow in one run over both groups, so a mark's index equals its button's id.
    /// </summary>
    Image OutfitPanel() =>
        Kit.Panel(
            Kit.Row(
                OutfitGroup("control/boy", "Create_boy", OnClick_Male, 0, FirstFemaleButton),
                OutfitGroup(
                    "control/girl",
                    "Create_girl",
                    OnClick_Female,
                    FirstFemaleButton,
                    Outfits
                )
            ),
            Kit.Row([.. AssetsSO.Instance.skinColorAssetSO.skinColorAssets.Select(Swatch)])
                .Gap(Theme.LargeGap)
                .Grow()
        );

    /// <summary>
    /// The end is not included: a group from 0 until 3 gets buttons 0, 1 and 2. The difference is
    /// also its share of the width, so buttons keep a like size in groups of unlike length.
    /// </summary>
    Image OutfitGroup(string icon, string key, Action onClick, int from, int until) =>
        Kit.Well(
                Kit.Tappable(
                        onClick,
                        Keep(genderSelections, new Image(Skins.Tag(Tone.Gold)).Fill()),
                        Kit.Row(Kit.Icon(icon, Theme.SmallIcon), Kit.Text(key, TextStyle.Value))
                            .Gap(Theme.SmallGap)
                    )
                    .Height(68),
                Kit.Row([.. Enumerable.Range(from, until - from).Select(OutfitButton)]).Gap(12)
            )
            .Padding(14)
            .Grow(until - from);

    Button OutfitButton(int id)
    {
        // Relies on the outfit ids running on without gaps from the default male one.
        var tile = Kit.Tile(OutfitSize)
            .Show(AssetsSO.Instance.GetEquipmentAsset(FirstOutfit + id).icon);
        playerSelections.Add(tile.Selection);
        return Kit.Tappable(() => OnClick_SelectPlayer(id), tile).Named($"Outfit_{id}");
    }

    /// <summary>
    /// The id is the colour's position in the asset list. The highlight reaches 7 past the edge and
    /// shows as a ring round the other circles. It must stay a direct child of the button, because
    /// MarkColor scales the button through the mark's parent.
    /// </summary>
    Button Swatch(SkinColorAsset skin, int id) =>
        Kit.Tappable(
                () => OnSelect_Color(id),
                Keep(colorSelections, new Image(Sprite.Circle).Tinted(Tone.Main.Color).Fill(-7)),
                new Image(Sprite.Circle).Tinted(Theme.Ink).Fill(),
                new Image(Sprite.Circle).Tinted(skin.maleFace.Color).Fill(5)
            )
            .Named($"Skin_{id}")
            .Size(SwatchSize);

    /// <summary>
    /// The buttons stand in the order of Starters, because SelectMonster finds the mark to show by
    /// the monster's index there. Changing one order means changing the other. The two labels are
    /// passed to the customizeView in Init.
    /// </summary>
    Image StarterPanel() =>
        Kit.Panel(
            Kit.Row(
                    StarterButton(Element.Water, OnSelect_Water),
                    StarterButton(Element.Fire, OnSelect_Fire),
                    StarterButton(Element.Grass, OnSelect_Grass)
                )
                .Gap(Theme.LargeGap),
            monsterName = Kit.Label(TextStyle.Title).Tinted(Theme.Highlight),
            monsterDes = Kit.Label().Grow()
        );

    Button StarterButton(Element element, Action onClick)
    {
        // The tone's name also picks the element's icon and names the button, so the three can't
        // drift apart.
        var tone = Tone.OfElement((int)element);
        var tile = Kit.Tile(140).Show(Sprite.Icon($"element/{tone.Name}"), tone: tone);
        monsterSelections.Add(tile.Selection);
        return Kit.Tappable(onClick, tile).Named($"Starter_{tone.Name}");
    }

    Image NamePanel()
    {
        nameInput = Kit.TextField("Create_name_placeholder", OnNameChanged).Named("Name field");
        nameInput.CharacterLimit = NameRules.LongestName;
        // Submitting the field does the same as the play button, with the same checks.
        nameInput.Submitted += _ => OnClick_Play();
        nameInput.LimitReached += OnNameTooLong;
        titleValidate = Kit.Label(TextStyle.Value);
        messageBox = Kit.Badge(
            Tone.Danger,
            Kit.Icon("control/warning", Theme.SmallIcon),
            titleValidate.OneLine()
        );
        // The message starts hidden in a row of fixed height, so the name field doesn't jump when
        // a warning comes up.
        return Kit.Panel(
            Kit.Text("Create_name_hint").Grow(),
            Kit.Row(
                nameInput.Grow(),
                Kit.IconButton(Tone.Info, "menu/dice", OnClick_RandomName).Named("Random name")
            ),
            Kit.Stack(messageBox.Padding(Theme.Margin, Theme.SmallGap).PoppingIn().Hidden())
                .Height(90)
        );
    }

    void ShowPanelOf(int step)
    {
        // The lists have no entry for the gender step: OutfitStep gives 0, StarterStep 1 and
        // NameStep 2.
        Mark(titles, step - OutfitStep);
        Mark(steps, step - OutfitStep);
        Mark(panels, step - OutfitStep);
        arrows.SetActive(step != NameStep);
        genderAreas.SetActive(step == OutfitStep);
        // Reads currentStep and not the argument, so the caller must have set that first.
        ShowArrows();
    }

    /// <summary>On the look's step an arrow goes to the figure on its side: the chosen one's has nowhere to go.</summary>
    void ShowArrows()
    {
        bool isLook = currentStep == OutfitStep;
        // On the starter step both stay live, since the choice goes round in a circle.
        leftArrow.Interactable = !(isLook && IsMale);
        rightArrow.Interactable = !(isLook && !IsMale);
    }

    void ShowButtons(bool back, bool next, bool play)
    {
        backBtn.SetActive(back);
        nextBtn.SetActive(next);
        playBtn.SetActive(play);
    }

    void Paint(Tone tone) => backdrop.Sprite = Skins.Backdrop(tone);
}
