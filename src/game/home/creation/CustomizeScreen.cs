/*
 * Runs character creation as a row of steps and keeps the choices in its current properties. Init
 * resets them and opens the first step; Next and Back go through ShowStep, which shows the step's
 * controls and stages its figures. Clicks end in SelectOutfit, SelectMonster or OnSelect_Color,
 * which store the choice, pass it to the customizeView and move the highlight. When a name is
 * accepted the callback given to Init is called, and CompleteCustomize then puts the screen to
 * rest.
 */
namespace Vexlor.Game.Home;

/// <summary>Character creation: a look, a starter and a name. Whoever opens it stores the choices.</summary>
public sealed partial class CustomizeScreen : Component
{
    public const int FIRE_MONSTER_ID = SpeciesIds.FireStarter;
    public const int WATER_MONSTER_ID = SpeciesIds.WaterStarter;
    public const int GRASS_MONSTER_ID = SpeciesIds.GrassStarter;

    /// <summary>
    /// The numbers are counted with: Next and Back add or take 1, and the panels are found by the
    /// distance from OutfitStep.
    /// </summary>
    const int GenderStep = 0,
        OutfitStep = 1,
        StarterStep = 2,
        NameStep = 3;
    /// <summary>
    /// Male and Female are also indexes into chosenOutfits and the gender marks, so they must stay
    /// 0 and 1.
    /// </summary>
    const int NoGender = -1,
        Male = 0,
        Female = 1;
    const int FirstOutfit = EquipmentIds.DefaultMaleOutfit;
    /// <summary>
    /// Buttons below this number are male outfits and the rest are female. Button numbers start at
    /// 0, while currentSkin holds the equipment id, which is FirstOutfit higher.
    /// </summary>
    const int FirstFemaleButton = EquipmentIds.DefaultFemaleOutfit - FirstOutfit;
    const int OpenedCheckpoint = 2;
    const float MusicVolume = 0.35f;
    const float ChosenColorScale = 1.3f;

    /// <summary>In the order in which the right arrow goes round them.</summary>
    static readonly int[] Starters = [WATER_MONSTER_ID, FIRE_MONSTER_ID, GRASS_MONSTER_ID];

    Action? _onCompleteCustomize;

    public int currentColor { get; set; }
    public int currentStep { get; set; }
    public int currentGender { get; set; }
    public int currentSkin { get; set; }
    public string currentName { get; set; } = "";
    public int currentMonster { get; set; }

    public CustomizeView customizeView => GameplaySceneManager.Instance.customizeView;

    bool IsMale => currentGender == Male;

    /// <summary>The outfit's button last chosen for each figure, which it keeps while the other is looked at.</summary>
    readonly int[] chosenOutfits = new int[2];

    static AudioManager Audio => AudioManager.Instance;

    public void Init(Action? onStartCustomize, Action? onCompleteCustomize)
    {
        _onCompleteCustomize = onCompleteCustomize;
        rawImage.SetActive(true);
        // The names must be loaded before ShowStep, whose default outfit already asks for a
        // suggested name.
        LoadNameData();
        (customizeView.monsterName, customizeView.monsterDes) = (monsterName, monsterDes);
        customizeView.Show();
        (currentColor, currentGender, currentSkin) = (0, NoGender, 0);
        (chosenOutfits[Male], chosenOutfits[Female]) = (0, FirstFemaleButton);
        (currentName, currentMonster) = ("", FIRE_MONSTER_ID);
        ShowStep(GenderStep);

        Audio.TweeningBGMusicVolumn(MusicVolume, 1);
        Audio.PlayOpeningMusic();
        onStartCustomize?.Invoke();
        FirebaseManager.Instance.Event_OpenGame(OpenedCheckpoint);
    }

    public void CompleteCustomize()
    {
        // The list is only cleared, so the screen needs a new Init before it can suggest names
        // again.
        _listName.Clear();
        rawImage.SetActive(false);
        ShowButtons(back: false, next: false, play: false);
    }

    public void OnClick_Next()
    {
        customizeView.ModelLookAtCamera();
        // Stops at the name step, which ends through play and not through Next.
        ShowStep(Math.Min(currentStep + 1, NameStep));
    }

    public void OnClick_Back()
    {
        ShowMessage(null);
        ShowStep(Math.Max(currentStep - 1, GenderStep));
        customizeView.DespawnMonster();
    }

    public void OnClick_Male() => OnClick_SelectPlayer(chosenOutfits[Male]);

    public void OnClick_Female() => OnClick_SelectPlayer(chosenOutfits[Female]);

    /// <param name="id">The outfit's button. The outfit decides the gender.</param>
    public void OnClick_SelectPlayer(int id)
    {
        // Played here and not in SelectOutfit, so the default outfit put on by ShowStep makes no
        // click.
        Audio.PlaySoundBtnSelect();
        SelectOutfit(id);
    }

    public void OnSelect_Color(int id)
    {
        currentColor = id;
        MarkColor();
        customizeView.SetSkinColor(id);
    }

    public void OnSelect_Fire() => SelectMonster(FIRE_MONSTER_ID);

    public void OnSelect_Water() => SelectMonster(WATER_MONSTER_ID);

    public void OnSelect_Grass() => SelectMonster(GRASS_MONSTER_ID);

    // On the outfit step the arrows go to the figure on their side, keeping its outfit.
    public void LeftBtnClicked() => Browse(Male, starterStride: -1);

    public void RightBtnClicked() => Browse(Female, starterStride: 1);

    /// <summary>
    /// Adding the length keeps the index from going below 0: left from Water gives (0 - 1 + 3) % 3
    /// = 2, Grass, and right from Grass gives (2 + 1 + 3) % 3 = 0, Water. On the name step a call
    /// does nothing.
    /// </summary>
    void Browse(int gender, int starterStride)
    {
        if (currentStep == OutfitStep)
            Pick(gender);
        else if (currentStep == StarterStep)
            SelectMonster(
                Starters[
                    (Array.IndexOf(Starters, currentMonster) + starterStride + Starters.Length)
                        % Starters.Length
                ]
            );
    }

    void ShowStep(int step)
    {
        // The outfit says the gender, so that step only sets the default.
        if (step == GenderStep)
        {
            // Button 0 is the default male outfit, and through it the gender, a name and the marks
            // are set as well.
            SelectOutfit(0);
            step = OutfitStep;
        }

        // Set before the panels are shown, because the arrows read it.
        currentStep = step;
        ShowPanelOf(step);
        ShowButtons(back: step != OutfitStep, next: step != NameStep, play: step == NameStep);
        // Reports 3 for the outfit step, 4 for the starter and 5 for the name; Init itself reports
        // 2.
        FirebaseManager.Instance.Event_OpenGame(OpenedCheckpoint + step);
        if (step == OutfitStep)
            StageOutfits();
        else if (step == StarterStep)
            StageStarters();
        else
            StagePair();
    }

    void StageOutfits()
    {
        // Chosen again because the starter step has painted the backdrop in an element's colour.
        // This also draws a new suggested name.
        SelectGender(currentGender);
        customizeView.DespawnAllMonster();
        customizeView.MoveToSelectionPanel(currentGender, 0.3f);
        customizeView.ShowPlayer(NoGender, 0.5f);
        MarkColor();
    }

    void StageStarters()
    {
        customizeView.HidePlayer();
        customizeView.DespawnMonster();
        customizeView.SpawnAllMonster(FIRE_MONSTER_ID, WATER_MONSTER_ID, GRASS_MONSTER_ID);
        // Brings back the starter chosen before, or Fire on the first visit, with its mark and
        // backdrop.
        SelectMonster(currentMonster);
        customizeView.ResetPlayerPosWhenBack();
    }

    void StagePair()
    {
        customizeView.DespawnAllMonster();
        customizeView.ShowPlayer(currentGender, 0.7f);
        customizeView.SpawnMonster(currentMonster, update: true, isMale: true);
        customizeView.SetPlayerMid();
        // Usually holds the name suggested with the gender, so the field opens filled. If the
        // player emptied it and left the step, a new one is suggested on return.
        nameInput.Text = currentName;
        if (currentName == "")
            OnClick_RandomName();
    }

    void SelectGender(int gender)
    {
        // Set first, since IsMale is read from it in the lines below.
        currentGender = gender;
        // Each choice of outfit comes through here, so the suggestion fits the figure and replaces
        // the name held before.
        currentName = NameRules.Suggest(_listName, IsMale);
        if (IsMale)
            customizeView.SelectMale();
        else
            customizeView.SelectFemale();
        Mark(genderSelections, gender);
        Paint(IsMale ? Tone.Info : Tone.Premium);
        ShowArrows();
    }

    void SelectOutfit(int button)
    {
        currentSkin = FirstOutfit + button;
        // Remembered for its own figure only, so going to the other one and back finds the same
        // outfit.
        chosenOutfits[button < FirstFemaleButton ? Male : Female] = button;

        // The new model comes first, so that it is the one that grows to the chosen size.
        customizeView.ChangedPlayer(currentSkin, isMale: button < FirstFemaleButton);
        SelectGender(button < FirstFemaleButton ? Male : Female);
        // The model has just been changed, so the chosen colour is applied to it again.
        customizeView.SetSkinColor(currentColor);
        customizeView.ModelLookAtCamera();
        Mark(playerSelections, button);
    }

    void SelectMonster(int id)
    {
        Audio.PlaySoundBtnSelect();
        currentMonster = id;
        if (id == WATER_MONSTER_ID)
            customizeView.SelectWater();
        else if (id == FIRE_MONSTER_ID)
            customizeView.SelectFire();
        else
            customizeView.SelectGrass();
        // Looked up in Starters and not taken from the id, as marks are numbered by button.
        Mark(monsterSelections, Array.IndexOf(Starters, id));
        Paint(Tone.OfElement(DataConfigManager.Instance.GetMonsterType(id)));
    }

    void MarkColor()
    {
        Mark(colorSelections, currentColor);
        foreach (var mark in colorSelections)
        {
            var button = mark.Parent!;
            button.KillTweens();
            // Mark has just switched the highlights, so the one still active is the choice. The
            // loop covers the other swatches too, which brings the last choice back to size 1.
            button.TweenScale(mark.ActiveSelf ? ChosenColorScale : 1, 0.2f);
        }
    }
}
