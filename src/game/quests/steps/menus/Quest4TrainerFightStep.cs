/*
 * Offers the evolution tutorial at the start if the starter can evolve, then moves through two
 * fights. The first leads into a camera sequence, and the second into the loan of a bicycle and a
 * tutorial on using it.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Evolve the starter, beat two trainers, and ride off on a bicycle.</summary>
public sealed class Quest4TrainerFightStep : BaseQuestStep
{
    static readonly TimeSpan BikeLoan = TimeSpan.FromHours(72);

    public CameraQuest4Controller cameraIntro = null!;
    public SceneObject bike = null!;

    public override void StartQuest()
    {
        base.StartQuest();
        if (User.HasDefaultMonsterToEvol())
            ShowTutEvol();
    }

    public void ShowTutEvol()
    {
        if (!Flags.TutEvo)
            return;
        // Cleared before the tutorial opens, so later calls return early.
        Flags.TutEvo = false;
        ShowMenuTutorial(Menu.ShowTutEvo);
    }

    public void OnCompleteFight1()
    {
        // Counted before the camera plays; the step's progress is updated only when the sequence
        // reports its end.
        CountStage();
        cameraIntro.PlayCamera();
    }

    public void OnCompleteCameraIntroSequence() => UpdateQuestStepProgress();

    public void OnCompleteFight2()
    {
        // The bike in the scene disappears as the player receives one for 72 hours.
        bike.SetActive(false);
        Lend(EquipmentIds.Bicycle, BikeLoan, onContinue: ShowBikeTut);
        Advance();
    }

    public void ShowBikeTut() =>
        Menu.ShowTutBike(() => Gui.BagScreen.ShowBikeTut(CountStage), UpdateQuestStepProgress);
}
