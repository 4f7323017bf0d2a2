/*
 * Unlocks menu buttons for the story's tutorials and points the hand at them. Most methods set the
 * button's flag and then call PointAt, which shows the button, stores the follow-up in
 * _onOpenScene and starts the hand. The menu's screen handlers pass that field on when they open a
 * screen. The field holds one callback, so a new tutorial replaces one still waiting.
 */
namespace Vexlor.Game.Home;

// Each of these points the hand at a button, and runs its follow-up once that button's screen is open.
partial class BottomPanel
{
    /// <summary>Where an unlock's note stands: under the middle, clear of the bar, the rail and the hand.</summary>
    const float NoteHeight = -330;

    // What each new button is for, in a line beside the hand.
    static readonly Template<TutStepBase> VexlorNote = Note("Tut_unlock_vexlor");
    static readonly Template<TutStepBase> MapNote = Note("Tut_unlock_map");
    static readonly Template<TutStepBase> StoreNote = Note("Tut_unlock_store");
    static readonly Template<TutStepBase> ArenaNote = Note("Tut_unlock_arena");
    static readonly Template<TutStepBase> BagNote = Note("Tut_unlock_bag");
    static readonly Template<TutStepBase> JourneyNote = Note("Tut_unlock_journey");
    static readonly Template<TutStepBase> EvolutionNote = Note("Tut_unlock_evolve");
    static readonly Template<TutStepBase> FusionNote = Note("Tut_unlock_fusion");

    static Template<TutStepBase> Note(string key) => TutStepBase.Saying(key, NoteHeight);

    public void ShowTutUpgrade(Action? otherAction = null, Action? onReturnHome = null)
    {
        // PointAt shows the button only for now; the flag is what keeps it shown when
        // RefreshBottomBar next runs.
        Flags.ShowUpgradeBtn = true;
        // Set on each call, so leaving out onReturnHome hands over null.
        Gui.HomeScreen.SetEventReturnToHome(onReturnHome);
        PointAt(btnUpgrade, otherAction, VexlorNote);
    }

    public void ShowTutMap(Action? otherAction = null)
    {
        Flags.ShowMapBtn = true;
        PointAt(_btnMap, otherAction, MapNote);
    }

    public void ShowTutShopIAP(Action? otherAction = null)
    {
        Flags.ShowStoreBtn = true;
        RefreshButtonShop();
        Gui.topPanel.SetButtons();
        PointAt(_btnStore, otherAction, StoreNote);
    }

    public void ShowTutPvP(Action? otherAction = null)
    {
        Flags.ShowBattleBtn = true;
        PointAt(_btnBattle, otherAction, ArenaNote);
    }

    /// <summary>
    /// Points at the bag, as ShowTutEgg does, and adds only the action for the return home.
    /// </summary>
    public void ShowTutBike(Action? otherAction = null, Action? onReturnHome = null)
    {
        Gui.HomeScreen.SetEventReturnToHome(onReturnHome);
        ShowTutEgg(otherAction);
    }

    public void ShowTutRod(Action? otherAction = null, Action? onReturnHome = null) =>
        ShowTutBike(otherAction, onReturnHome);

    public void ShowTutEgg(Action? otherAction = null)
    {
        Flags.ShowBagBtn = true;
        PointAt(btnBag, otherAction, BagNote, mirrored: false);
    }

    public void ShowTutDailyRewardAndAchivement(Action? otherAction = null)
    {
        Flags.ShowJourneyBtn = true;
        PointAt(_btnJourney, otherAction, JourneyNote);
    }

    public void ShowTutGacha(Action? otherAction = null)
    {
        // The flag isn't enough for later refreshes: RefreshGachaBtn also needs the server's
        // switch to be on.
        Flags.ShowGachaBtn = true;
        PointAt(_btnGacha, otherAction);
    }

    public void ShowTutMonopoly(Action? otherAction = null)
    {
        Flags.ShowMonopolyBtn = true;
        PointAt(_btnMonopoly, otherAction);
    }

    /// <summary>
    /// Sets no flag, so it counts on ShowUpgradeBtn being set already; without it the next refresh
    /// would hide the button. The follow-up carries the lesson on inside the upgrade screen.
    /// </summary>
    public void ShowTutEvo() =>
        PointAt(btnUpgrade, () => Gui.UpgradeScreen.ShowTutEvol(), EvolutionNote);

    public void ShowTutFusion() =>
        PointAt(btnUpgrade, () => Gui.UpgradeScreen.ShowTutFusion(), FusionNote);

    /// <summary>
    /// Needs no flag, since RefreshBottomBar doesn't touch the home button.
    /// </summary>
    public void ShowTutHome(Action? otherAction = null) => PointAt(btnHome, otherAction);

    void PointAt(
        Button button,
        Action? followUp,
        Template<TutStepBase>? note = null,
        bool mirrored = true
    )
    {
        // Forces the button on whatever its flag says, so that the hand has a visible target.
        button.SetActive(true);

        // Cleared first, since a follow-up may start the next tutorial.
        _onOpenScene = () =>
        {
            _onOpenScene = null;
            followUp?.Invoke();
        };
        // The follow-up is stored before the hand appears, so a tap on the button finds it in
        // place.
        Gui.tutBase.Show(button, _tut: note, flip: mirrored);
    }
}
